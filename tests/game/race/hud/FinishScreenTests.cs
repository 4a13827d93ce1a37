/*
 * Checks the results screen against the payout, mostly by reading labels and rows after a race.
 * The shared helper starts a race from home, places the player and brings the others in, then
 * waits until the screen is ready. Rows are in finishing order, so row 0 is the winner. The tests
 * vary the match to cover promotion, full chest slots, events, online play, tied times, opponents'
 * decks and rating.
 */
namespace Kelvrano.Game.Tests;

public class FinishScreenTests
{
    private static readonly RaceSetup Match = new() { Level = "r0r0o0o0r0r0", Arrange = save => save.SetPlayerTrophies(300) };

    /// <summary>
    /// The rest must finish before the rows can be complete, and the last wait lets the rows slide
    /// and fade into place.
    /// </summary>
    private static Player Finished(RaceSetup setup, int position) =>
        Play.AtHome().StartRace(setup).FinishIn(position).BringTheRestHome().WaitFor("Continue").Wait(1.5f);

    private static List<UIRaceEndPosInfo> Rows(Player game) => game.Race.hud.stateFinish.raceEndPosInfos;

    [Fact]
    public void A_win_shows_what_was_paid_and_continues_to_the_menu()
    {
        using var game = Finished(Match, 0);
        // The trophies shown are those held before the race, with the gain beside them: 300 and
        // +30.
        Assert.Equal(["1", "League 3", "300", "+30", "+ 70"],
            new[] { "FinalPlace", "League", "TrophiesHeld", "TrophiesWon", "CoinsWon" }.Select(game.TextOf));
        Assert.True(game.Sees("Victory!"));
        Assert.Same(Rows(game)[0].spChest.Sprite, game.Find("ChestWon").Require<Image>().Sprite);
        Assert.False(game.Sees("SlotsFull") || game.Sees("RaceTime"));

        // The later rows are copies of the winner's, and must keep nothing of it.
        Assert.Equal(["30", "14", "0", "-8"], Rows(game).Select(row => row.lbTrophies.Text));
        Assert.Equal([true, false, false, false], Rows(game).Select(row => row.goChest.Active));
        Assert.Equal([true, false, false, false], Rows(game).Select(row => row.nodePlayerHighlight.Active));
        // A row at offset 0 with full alpha has finished its entrance.
        Assert.All(Rows(game), row => Assert.Equal((0, 1), (row.canvasGroup.Rect.AnchoredPosition.X, row.canvasGroup.Alpha)));
        game.Tap("Continue").WaitForScene(SceneNames.Menu);
    }

    [Fact]
    public void A_win_that_brings_promotion_shows_the_same_coins_on_its_row_as_on_its_card()
    {
        // The win lifts 240 trophies to 270 and changes the league. Both places must still show
        // the 70 coins paid, not a sum worked out again for the new league.
        using var game = Finished(Match with { Arrange = save => save.SetPlayerTrophies(240) }, 0);
        Assert.Equal(("+ 70", "70"), (game.TextOf("CoinsWon"), Rows(game)[0].lbCoins.Text));
    }

    [Fact]
    public void A_loss_shows_the_trophies_lost_in_red_and_no_gain_shows_none()
    {
        using var game = Finished(Match, 3);
        Assert.EndsWith("  <color=red>-8", game.Race.hud.stateFinish.lbTrophiesWon.Text);
        Assert.False(game.Sees("Victory!") || game.Sees("ChestWon"));
        // Third place gains nothing, so the trophy label is hidden instead of showing a zero.
        game.StartRace(Match).FinishIn(2).WaitFor("CoinsWon");
        Assert.False(game.Sees("TrophiesWon"));
    }

    [Fact]
    public void A_win_without_a_free_slot_marks_the_chest_as_missed()
    {
        using var game = Play.AtHome();
        // The loop runs once more than there are slots. Each earlier win fills one, so only the
        // last finds them full.
        for (var race = 0; race <= Savegame.ChestSlotCount; race++)
        {
            game.StartRace(Match).FinishIn(0).WaitFor("CoinsWon");
            var full = race == Savegame.ChestSlotCount;
            Assert.Equal((full, !full), (game.Sees("SlotsFull"), game.Sees("ChestWon")));
        }
    }

    /// <summary>
    /// Coins and chests have a mark on the winner's row. The third kind of prize has none, so its
    /// reward node stays hidden even for the winner.
    /// </summary>
    [Theory]
    [InlineData("[SC]*60", true, false)]
    [InlineData("[G]chest_gold", false, true)]
    [InlineData("[HC]*5", false, false)]
    public void An_event_shows_its_prize_on_the_winners_row_only(string reward, bool coins, bool chest)
    {
        using var game = Finished(Match.AsEvent(reward), 0);
        Assert.Equal([coins, chest, false], new[] { "Finisher/60", "Finisher/Chest", "Finisher/Trophies" }.Select(game.Sees));
        Assert.Equal([coins || chest, false, false, false], Rows(game).Select(row => row.rewardsNode.Active));
        Assert.False(game.Sees("Your rewards") || game.Sees("Prize"));
    }

    [Fact]
    public void An_online_race_shows_no_rewards()
    {
        var online = Match with { Arrange = _ => Blackboard.Instance.matchConfig.gameMode = MatchConfig.GameMode.Online };
        using var game = Finished(online, 0);
        Assert.Equal([false, false, false, false], Rows(game).Select(row => row.rewardsNode.Active));
        Assert.False(game.Sees("Your rewards") || game.Sees("Prize"));
    }

    [Fact]
    public void Racers_who_finish_in_one_step_are_a_thousandth_apart()
    {
        using var game = Play.AtHome().StartRace(Match with { Opponents = 2 }).WaitForState(FSM.State.Race).Wait(1);
        // Putting each racer one unit short of the end makes them cross in the same step.
        foreach (var racer in game.Race.players)
            racer.racingLaneMapPosition = racer.racingLine.Length - 1;
        game.WaitFor("Continue");
        // Without the colons the times become whole numbers, so the gaps between rows can be
        // compared as 0, 1 and 2.
        int[] thousandths = [.. Rows(game).Select(row => int.Parse(row.lbPlayerTime.Text.Replace(":", "")))];
        Assert.Equal([0, 1, 2], thousandths.Select(time => time - thousandths[0]));
        // The first time stays on a multiple of 20 thousandths; only the later racers are moved
        // apart.
        Assert.Equal(0, thousandths[0] % 20);
    }

    [Fact]
    public void Each_row_opens_the_deck_of_its_own_racer()
    {
        using var game = Finished(Match, 1);
        foreach (var racer in game.Race.players)
        {
            var details = game.Tap($"Results/{racer.pilotName}").Find("DeckDetails");
            Assert.StartsWith(racer.pilotName, game.Wait(0.3f).TextOf("DeckDetails"));
            // Road, offroad and road again make three sectors, hence three cards.
            Assert.Equal(3, details.FindAll<UICardDrawer>(includeInactive: false).Count);
            game.Tap("DeckDetails/Close");
        }
    }

    [Fact]
    public void The_first_rating_counts_and_a_match_may_ask_for_none()
    {
        using var game = Finished(Match, 0);
        // The second rating comes right after the first and must not replace it, so the value
        // stays at 1.
        game.Tap("Like").Race.hud.Pressed_RatingOption(0);
        Assert.Equal(1, game.Race.hud.levelFeedback);
        Assert.False(game.Wait(0.4f).CanTap("Dislike"));

        // The setting is changed in Arrange so that it is in place before the results screen is
        // built.
        game.StartRace(Match with { Arrange = _ => Blackboard.Instance.matchConfig.showRateRace = false });
        Assert.False(game.FinishIn(0).WaitFor("Continue").Wait(1.5f).CanTap("Like"));
    }
}
