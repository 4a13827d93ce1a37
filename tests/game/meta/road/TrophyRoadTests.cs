/*
 * Checks the trophy road: the bar's movement after a race, the placing of stops, the claiming of
 * rewards and league ascents, vehicle cards, the arrows back to the counter and the developer's
 * trophy field. ReturnFromRaceWith brings the player to the road with a change in trophies, while
 * a tap on League opens it from home. Positions are compared with the road's own GetY, GetHeight
 * and GetGlobalY, so the tests do not depend on fixed coordinates. What was claimed is read from
 * the savegame.
 */
namespace Kelvrano.Game.Tests;

public sealed class TrophyRoadTests
{
    private const string RoadScreen = "league_progression_screen";

    private static Savegame Save => Savegame.Instance;
    private static UIScreenLeagueProgression Road => Menu.Screen<UIScreenLeagueProgression>();

    /// <summary>
    /// The record bar never falls: 35 + 20 sets a record of 55, while 55 - 15 = 40 leaves it at 55.
    /// </summary>
    [Theory]
    [InlineData(35, 20, 55)]
    [InlineData(55, -15, 55)]
    public void After_a_race_the_bar_moves_ignores_the_back_key_and_goes_home(int before, int change, int record)
    {
        using var game = Play.AtHome(save => save.WithTrophies(before));
        // Input comes before the bar has begun to move, so no popup may open and the bar must
        // still stand at the old height.
        game.ReturnFromRaceWith(change).Wait(0.3f).Back().Tap("road_0060/Details");
        Assert.False(PopupManager.Instance!.IsAnyPopupShowing());
        Assert.Equal(Road.GetHeight(before), Road.trophiesBar.Rect.Height, 0.1f);

        // The bar has arrived by now, but the back key is still ignored. The road goes home by
        // itself within the next second.
        game.Wait(1.3f).Back();
        Assert.Equal(RoadScreen, game.Screen);
        Assert.StartsWith($"{before + change}<", Road.lbTrophiesCount.Text);
        Assert.Equal(Road.GetGlobalY(before + change), Road.trophiesCount.Position.Y, 0.1f);
        Assert.Equal(Road.GetHeight(record), Road.trophiesRecordBar.Rect.Height, 0.1f);
        Assert.Equal("home_screen", game.Wait(1).Screen);
    }

    [Fact]
    public void Trophies_lie_in_proportion_between_the_stops_and_end_at_the_last()
    {
        using var game = Play.AtHome();
        game.Tap("League").Wait(0.5f);
        Assert.Equal(0, Road.GetHeight(0));
        Assert.True(Road.GetY(60) > Road.GetY(30));
        Assert.Equal((Road.GetY(30) + Road.GetY(60)) / 2, Road.GetY(45), 0.1f);
        Assert.Equal(Road.rewardItems[^1].Rect.AnchoredPosition.Y, Road.GetY(99_999));
        // The starting count is left out and the end is included, so a reward at 30 is not passed
        // a second time.
        Assert.Equal([60, 90], Road.GetPassedRewards(30, 90).Select(stop => stop.Trophies));
        Assert.Equal("road_0150", Assert.Single(Road.rewardItems, stop => stop.Trophies == 150).reward!.rewardID);
    }

    [Fact]
    public void Several_rewards_and_a_new_league_are_claimed_in_a_row_and_once_each()
    {
        using var game = Play.AtHome(save => save.WithTrophies(65));
        var claimedBefore = Save.TrophyRewardMilestones.Value;
        // Going from 65 to 155 passes three stops. Two are collected here, and the one at 150
        // waits for the league ascent.
        game.ReturnFromRaceWith(trophies: 90).CollectRewards().CollectRewards();
        Assert.True(Save.IsVehicleOwned("Boat_001"));

        var ascent = PopupManager.Get<UIPopupLeagueAscendReward>();
        game.WaitUntil(ascent.IsShowing, "the ascent").Back();
        // Pressing OK this early must do nothing, and the back key must not close the ascent
        // either, or the reward would be skipped or given too soon.
        ascent.Pressed_OK();
        Assert.False(Save.IsLeagueRewardOwned("road_0150"));
        game.Wait(3).Back();
        Assert.Equal("2", game.TextOf("NewLeague"));

        // The position is taken once, so that the second tap lands on the same spot even if the
        // button is gone. Three claims in total show that it gave nothing extra.
        var button = game.Find("Ascent/OK").WorldArea.Center;
        game.TapAt(button).TapAt(button).Back().CollectRewards().Wait(3);
        Assert.Equal("home_screen", game.Screen);
        Assert.Null(Blackboard.Instance.rewardsProgression.GetFirstUnclaimedReward());
        Assert.Equal(claimedBefore + 3, Save.TrophyRewardMilestones.Value);
    }

    [Fact]
    public void A_stop_gives_only_a_reward_that_is_reached_and_not_yet_owned()
    {
        using var game = Play.AtHome();
        Save.SetPlayerTrophies(40);
        var coins = Save.SoftCurrency.Value;
        game.ReturnFromRaceWith(trophies: 0).Wait(3);
        Assert.False(game.Sees("road_0060/Claim"));
        // Calling ClaimReward directly goes around the missing button, so the method itself has to
        // refuse a stop at 60 with 40 trophies.
        Road.ClaimReward(Road.rewardItems[2]);

        game.Tap("road_0030/Claim");
        // The reward from the tap is still being shown, so this second claim must add nothing to
        // the 100 coins.
        Road.ClaimReward(Road.rewardItems[1]);
        game.CollectRewards().WaitFor("road_0030/Claimed");
        Assert.False(game.Sees("road_0030/Claim"));
        Assert.Equal((coins + 100, false), (Save.SoftCurrency.Value, Save.IsLeagueRewardOwned("road_0060")));
        Assert.Equal("home_screen", game.Tap("Back").Screen);
    }

    [Fact]
    public void Vehicles_open_their_card_unless_their_league_is_still_ahead()
    {
        using var game = Play.AtHome();
        game.Tap("League").Tap("League1/Sport_001/TokenButton");
        Assert.True(game.Sees("The Redline"));
        Assert.False(game.Sees("UIPopupFER/Upgrade"));

        // The vehicle shown for league 2 stays closed while that league is ahead, yet the reward
        // at 180 in the same league opens its card, marked as not owned.
        game.Back().ScrollTo("League2").TapAt(game.Find("League2/Dirt_004").WorldArea.Center);
        Assert.False(game.Sees("UIPopupFER"));
        game.ScrollTo("road_0180").Tap("road_0180/Details");
        Assert.True(game.Sees("UIPopupFER/NotOwned"));
    }

    [Fact]
    public void An_arrow_leads_back_to_the_counter_when_it_is_scrolled_away()
    {
        using var game = Play.AtHome(save => save.WithTrophies(300));
        game.Tap("League").Wait(0.5f);
        // With 300 trophies the counter lies between these two stops, so each scroll hides it on a
        // different side and brings up the opposite arrow.
        foreach (var (stop, arrow) in new[] { ("League4", "CenterBottom"), ("road_0090", "CenterTop") })
        {
            game.ScrollTo(stop).Tap(arrow).Wait(1);
            Assert.True(game.Sees("TrophiesCount"));
            Assert.False(game.Sees("CenterTop") || game.Sees("CenterBottom"));
        }
    }

    [Fact]
    public void Only_a_developer_can_set_the_trophies()
    {
        using (var player = Play.AtHome())
            Assert.False(player.Tap("League").Wait(0.5f).Sees("SetTrophies"));
        using var game = Play.AsDeveloper();
        // 260 trophies lie in the third league, so its claim button shows that the road was
        // rebuilt for the new number.
        game.Tap("League").Type("SetTrophies", "260").Key(Key.Enter).WaitFor("League3/Claim");
        Assert.Equal(260, Save.GetPlayerTrophies());
    }
}
