/*
 * Checks the rewards screen, from the arrival of a chest through the single rewards and the
 * reveals of new vehicles to the overview and the closing continuation. The private Show parses a
 * reward string and passes it to the screen with a continuation that counts its calls in
 * timesDone. Tests then tap their way forward and read the current state, the reward token and the
 * savegame. Waits matter here, because a tap during an animation finishes it while a tap
 * afterwards moves on.
 */
using static Kelvrano.Game.GachaInfo;

namespace Kelvrano.Game.Tests;

public sealed class RewardsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the session and the counter start
    /// fresh and Dispose ends the session.
    /// </summary>
    private readonly Player game = Play.AtHome();
    private int timesDone;

    private static Savegame Save => Savegame.Instance;
    private static UIScreenRewards Screen => Menu.Screen<UIScreenRewards>();
    private static UIPopupNewVehicle Reveal => PopupManager.Get<UIPopupNewVehicle>();
    private static UIRewardToken Token => Screen.stateGiveReward.rewardToken;
    private static int FlyingIcons =>
        Screen.stateGiveReward.groupGoToTargetFX.Object.FindAll<UIRewardToken>().Count(icon => icon.Object.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chest_gives_its_rewards_one_by_one_and_early_taps_only_hurry_it()
    {
        var owned = Save.GetOwnedVehicles()[0];
        Save.SoftCurrency.Value = 1000;
        Show(ChestRarity.silver, $"[SC]*25,[HC]*4,[D]{owned}*7");
        // Until the chest has landed, neither a tap nor the back key does anything, so the state
        // is still stateChestIn.
        Assert.Equal(Chests.RewardsScreen, game.Frames(5).TapAnywhere().Back().Screen);
        Assert.Same(Screen.stateChestIn, Screen.currentState);

        game.WaitFor("Tap to open!").TapAnywhere().Wait(1).TapAnywhere().Wait(1.4f);
        // 25 coins fly as 10 icons, while 4 gems and 7 cards further down fly as 4 and 7.
        Assert.Equal((0, "2", 10), (Screen.currentStep, game.TextOf("Remaining"), FlyingIcons));
        Assert.EndsWith(" 1000", Token.lbCoins!.Text);
        // This tap only ends the count, jumping from 1000 to 1025. It takes another one to reach
        // the next reward.
        game.TapAnywhere();
        Assert.EndsWith(" 1025", Token.lbCoins.Text);

        game.TapAnywhere().Wait(0.6f);
        Assert.Equal(("1", 4), (game.TextOf("Remaining"), FlyingIcons));

        // The first tap finishes the gems and the second brings the cards. The player already had
        // one copy, so the bar runs from 1/2 to 1 + 7 = 8/2.
        game.TapAnywhere().TapAnywhere().Wait(0.6f);
        Assert.Equal(("1/2", 7), (Token.levelBar!.lbProgress!.Text, FlyingIcons));
        Assert.False(game.Sees("Remaining"));
        game.Wait(2.2f);
        Assert.Equal("8/2", Token.levelBar.lbProgress.Text);
        Assert.True(game.Sees("UpgradeAvailable"));

        game.TapAnywhere().TapAnywhere();
        Assert.Equal(("x25 x4 8/2 x7", 0), (game.TextOf("Overview/Cards"), timesDone));
        // One tap more than may be needed: the continuation must still have run just once.
        game.TapAnywhere().TapAnywhere();
        Assert.Equal((1, 1025, 4, 8),
            (timesDone, Save.SoftCurrency.Value, Save.HardCurrency.Value, Save.GetVehicleDuplicates(owned)));
    }

    [Fact]
    public void Skipping_all_still_reveals_each_new_vehicle_in_turn()
    {
        string first = Save.Unowned(Rarity.Rare), second = Save.Unowned(Rarity.Legendary);
        // The owned vehicle between the two new ones gets no reveal, so the second reveal must be
        // that of the legendary.
        Show(ChestRarity.gold, $"[SC]*5,[D]{first}*2,[D]{Save.GetOwnedVehicles()[0]}*3,[D]{second}*1");

        game.Tap("SkipAll");
        Assert.Equal(first, Reveal.newVehicleAnimation!.vehicle.vehicleID);
        game.WatchReveal();
        Assert.Equal(second, Reveal.newVehicleAnimation!.vehicle.vehicleID);
        game.WatchReveal();

        Assert.Same(Screen.stateOverview, Screen.currentState);
        game.CollectRewards();
        Assert.Equal((1, 5, 2), (timesDone, Save.SoftCurrency.Value, Save.GetVehicleDuplicates(first)));
        Assert.Single(game.Host.Analytics.Named("skip_animation"));
    }

    [Fact]
    public void A_new_vehicle_is_revealed_before_it_is_counted()
    {
        Show(ChestRarity.bronze, $"[SC]*5,[D]{Save.Unowned(Rarity.Common)}*3");
        game.WaitFor("SkipAll").TapAnywhere().Wait(4).TapAnywhere().Wait(3);
        // The token waits behind the reveal. Its count starts from 0/2 only after the reveal is
        // closed.
        Assert.True(Reveal.IsShowing() && !Token.IsAnimating());

        game.WatchReveal();
        Assert.Equal("0/2", Token.levelBar!.lbProgress!.Text);
        Assert.True(Token.IsAnimating() && Token.nodeNew.Active);
    }

    [Fact]
    public void The_first_reveal_plays_in_full_and_later_ones_jump_ahead()
    {
        // The reveal switches the other cameras off, so those enabled beforehand are noted here
        // and must be back on at the end.
        var cameras = Stage.FindAll<Camera>(includeInactive: true).Where(camera => camera.Enabled).ToList();
        Show(null, $"[D]{Save.Unowned(Rarity.Common)}*1,[D]{Save.Unowned(Rarity.Legendary)}*1");
        var common = Reveal.newVehicleAnimation!;
        // In the first reveal ever, a tap or the back key changes nothing: the clip is still at
        // about one second.
        game.Wait(1).TapAnywhere().Back();
        Assert.InRange(common.Object.Require<AnimationPlayer>().ClipTime, 1, 1.2f);
        Assert.Single(Stage.FindAll<Camera>(), camera => camera.Enabled);

        game.Wait(4);
        // The colours are copied now because the next tap destroys this animation, and they are
        // compared with the legendary's later.
        var (commonLight, commonToken) = (common.mrReveal.Material!.FinalColor, common.mrCarToken1.Material!.Color);
        Assert.False(Save.AlreadySeenNewVehicleAnimation.Value);
        game.TapAnywhere();
        Assert.True(Save.AlreadySeenNewVehicleAnimation.Value && !common.Exists());

        var legendary = Reveal.newVehicleAnimation!;
        // Once a reveal has been seen in full, a tap at two seconds jumps ahead to about 4.5.
        game.Wait(2).TapAnywhere();
        Assert.InRange(legendary.Object.Require<AnimationPlayer>().ClipTime, 4.5f, 4.6f);
        Assert.NotEqual(commonLight, legendary.mrReveal.Material!.FinalColor);
        Assert.NotEqual(commonToken, legendary.mrCarToken1.Material!.Color);
        Assert.True(game.Sees("Legendary"));

        game.WatchReveal();
        Assert.All(cameras, camera => Assert.True(camera.Enabled));
        Assert.Null(Stage.Find<NewVehicleAnimation>());
    }

    [Fact]
    public void One_show_can_lead_straight_into_the_next()
    {
        // The first continuation opens the second show, whose own continuation raises timesDone.
        // The coins add up to 10 + 7 = 17, and the overview must list the second show alone.
        Screen.Show((null, Reward.ParseReward("[SC]*10,[HC]*1"), () => Show(ChestRarity.ruby, "[SC]*7")));
        game.CollectRewards().Tap("SkipAll").Wait(1);
        Assert.Equal("x7", game.TextOf("Overview/Cards"));

        game.CollectRewards();
        Assert.Equal((1, 17), (timesDone, Save.SoftCurrency.Value));
    }

    [Fact]
    public void A_vehicle_at_its_highest_level_counts_nothing()
    {
        var owned = Save.GetOwnedVehicles()[0];
        // The largest int lies above any level in the tables, so the test does not depend on the
        // real maximum.
        Save.SetVehicleLevel(owned, int.MaxValue);
        Show(ChestRarity.bronze, $"[D]{owned}*4");
        game.WaitFor("SkipAll").TapAnywhere().Wait(3.5f);

        Assert.Equal("Max. Level", game.TextOf("GiveReward/LevelBar"));
    }

    [Fact]
    public void The_ribbon_marks_a_vehicle_that_would_be_new_or_has_just_become_so()
    {
        var id = Save.Unowned(Rarity.Epic);
        Assert.True(Ribbon(alreadyClaimed: false));
        Save.AddVehicleDuplicates(id, 2);
        // The save now holds exactly the 2 copies this reward gives. Counted as claimed, they made
        // the vehicle new; counted as still to come, they would not. With 4 copies, some came
        // earlier.
        Assert.True(Ribbon(alreadyClaimed: true) && !Ribbon(alreadyClaimed: false));
        Save.AddVehicleDuplicates(id, 2);
        Assert.False(Ribbon(alreadyClaimed: true));

        bool Ribbon(bool alreadyClaimed)
        {
            Token.SetupReward(Reward.RewardType.Vehicle, id, 2, "", alreadyClaimed);
            return Token.nodeNew.Active;
        }
    }

    // The continuation stays on the screen, so that a second call to it would be noticed.
    private void Show(ChestRarity? grade, string rewards) => Screen.Show((grade, Reward.ParseReward(rewards), () => timesDone++));
}
