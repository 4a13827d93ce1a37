/*
 * Checks the main menu as a whole: paging by swipe and tap, the navigation bar, which page opens
 * after a race, the quit question and the claiming of road rewards on coming home. Tests drive the
 * menu through a Player session and set savegame or Blackboard values where a starting state is
 * needed. Page changes are checked through the screen_change analytics, which ScreenChanges turns
 * into "from>to" strings. A small stub page serves to test a failing start.
 */
namespace Kelvrano.Game.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Both points are fractions of the screen at the same height, so a swipe between them is
    /// purely horizontal.
    /// </summary>
    private static readonly Vector2 Left = new(0.2f, 0.6f), Right = new(0.8f, 0.6f);

    [Fact]
    public void Every_page_change_is_reported_once_whether_swiped_or_tapped()
    {
        using var game = Play.AtHome();
        var homeShows = 0;
        // The handler is added after the game has reached home, so that first showing is not
        // counted and the one return by tap makes 1.
        Menu.Screen<UIScreenMenu>().GetBlock<UIBlockHome>()!.PostShowBlock += () => homeShows++;

        // The second tap on NavSettings finds its page already open and must add no entry to the
        // list below.
        game.Swipe(Right, Left).Wait(1).Tap("NavSettings").Wait(1).Tap("NavSettings").Wait(1).Tap("NavStore").Wait(1);
        // The last swipe covers a tenth of the width in 60 frames, too short and slow to turn the
        // page, so it must be neither reported nor counted as a show.
        game.Tap("NavCollection").Wait(1).Tap("NavHome").Wait(1).Swipe(Right, Right - new Vector2(0.1f, 0), frames: 60).Wait(1);

        Assert.Equal(
            [
                "coppa_scene>home_screen", "home_screen>tle_screen", "tle_screen>settings_screen", "settings_screen>store_screen",
                "store_screen>inventory_screen", "inventory_screen>home_screen",
            ],
            ScreenChanges(game));
        Assert.Equal(1, homeShows);
    }

    [Fact]
    public void The_navigation_bar_follows_the_finger_and_rests_on_the_page()
    {
        using var game = Play.AtHome();
        var bar = Menu.Instance!.navBar;
        // The chosen item is 360 wide and the other four 180. Home is third, so its veil starts at
        // 2 x 180 = 360, and settings, the fifth, at 4 x 180 = 720.
        Assert.Equal((360, 360), (bar.selectionVeil.Width, bar.selectionVeil.AnchoredPosition.X));

        // The finger is moved but not lifted, so the labels of home and its right neighbour are
        // caught in the middle of their cross-fade, where their alphas add up to 1.
        game.PressAt(game.Point(Right)).MoveTo(game.Point(Left)).Frames(1);
        Assert.InRange(bar.navItems[3].lbLabel.Alpha, 0.4f, 0.7f);
        Assert.Equal(1, bar.navItems[2].lbLabel.Alpha + bar.navItems[3].lbLabel.Alpha, 0.01);

        game.Release().Tap("NavSettings").Wait(1.5f);
        // Rounding to the nearest 5 absorbs what is left of the animation.
        Assert.Equal([180, 180, 180, 180, 360], bar.navItems.Select(item => MathF.Round(item.rtRoot.Width / 5) * 5));
        Assert.Equal(720, bar.selectionVeil.AnchoredPosition.X, 1.0);
    }

    [Fact]
    public void Cards_fly_to_the_collection_showing_the_vehicle_of_each_launch()
    {
        using var game = Play.AtHome();
        var bar = Menu.Instance!.navBar;
        foreach (var id in new[] { "Dirt_001", "Sport_002" })
        {
            // The call returns how long the flight lasts, and waiting that long lets the next
            // launch start clean. A single distinct picture per flight shows that no card kept the
            // previous vehicle.
            var seconds = bar.LaunchDupsAnimation(new Reward(Reward.RewardType.Vehicle, id, 3), 0, game.Find("Race"));
            var pictures = game.Wait(0.5f).Find("FlyingCards").FindAll<UIRewardToken>(includeInactive: false)
                .Select(token => token.spVehicleThumbnail.Sprite).Distinct();
            Assert.Same(Blackboard.Instance.vehiclesIF[id].Thumbnail, Assert.Single(pictures));
            game.Wait(seconds);
        }
        // Two launches leave one group behind, so groups do not pile up.
        Assert.Single(bar.groupDupsNode.Children);
        Assert.Equal(2, game.Host.Audio.Played.Count(clip => clip == Sounds.CardRiffle));
    }

    [Fact]
    public void A_restart_for_want_of_a_network_is_reported_by_the_first_show_only()
    {
        // The flag makes the first show report no_internet as the previous screen and is then set
        // back to 0, so the second visit names the real one.
        using var game = Play.AtHome(save => save.AppRestartedNoInternet.Value = 1);
        game.Tap("Race").Wait(0.5f).Back().Wait(0.5f);

        Assert.Equal(
            ["no_internet>home_screen", "deck_builder_screen>home_screen"],
            ScreenChanges(game).Where(change => change.EndsWith("home_screen", StringComparison.Ordinal)));
        Assert.Equal(0, Savegame.Instance.AppRestartedNoInternet.Value);
    }

    /// <summary>
    /// Pending rewards outrank the game mode: the last case would open the events page without
    /// them.
    /// </summary>
    [Theory]
    [InlineData(MatchConfig.GameMode.Leagues, false, "home_screen")]
    [InlineData(MatchConfig.GameMode.TLE, false, "tle_screen")]
    [InlineData(MatchConfig.GameMode.Online, false, "tle_screen")]
    [InlineData(MatchConfig.GameMode.TLE, true, "league_progression_screen")]
    public void The_menu_opens_where_the_last_race_leads(MatchConfig.GameMode mode, bool hasRewards, string screen)
    {
        using var game = Play.AtHome();
        Blackboard.Instance.matchConfig.gameMode = mode;
        // Mode and rewards must be set before the scene is loaded, because the menu picks its page
        // while opening.
        Blackboard.Instance.pendingRaceRewardsToShow = hasRewards ? new() : null;
        Stage.Load(SceneNames.Menu);

        Assert.Equal(screen, game.Frames(3).Screen);
    }

    [Fact]
    public void The_back_key_asks_before_it_quits()
    {
        using var game = Play.AtHome();
        Assert.False(game.Back().Host.App.WantsToQuit);
        Assert.True(game.Tap("exit_quit").Host.App.WantsToQuit);
    }

    [Fact]
    public void A_page_that_fails_to_initialise_is_logged_and_does_not_stop_the_next()
    {
        using var game = Play.AtHome();
        var menu = Menu.Screen<UIScreenMenu>();
        Page broken = new() { Fails = true }, sound = new();
        // The failing page stands first, so the second is initialised only if the exception is
        // caught for each page separately.
        menu.blocks = [broken, sound];

        menu.PostInitialize();

        Assert.True(sound.IsInitialised);
        Assert.Contains("broken page", Assert.Single(game.Host.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(30, "road_0030", 0)]
    [InlineData(90, "road_0090", 1)]
    public void A_reached_road_reward_is_claimed_on_coming_home(int trophies, string rewardID, int chestsOpened)
    {
        // Going from one below to exactly the stop crosses a single one, which is why one claim is
        // expected even at 90.
        using var game = Play.AtHome(save => save.WithTrophies(trophies - 1).SetPlayerTrophies(trophies));

        Assert.Equal("rewards_screen", game.Screen);
        Assert.True(Savegame.Instance.IsLeagueRewardOwned(rewardID));
        Assert.Equal(1, Savegame.Instance.TrophyRewardMilestones.Value);
        Assert.Single(game.Host.Analytics.Named("trophy_reward_claim"));
        Assert.Equal(chestsOpened, game.Host.Analytics.Named("chest_opened").Count());
    }

    [Fact]
    public void A_new_league_is_celebrated_before_its_reward_is_claimed_and_holds_back_the_fly_ins()
    {
        using var game = Play.AtHome(save => save.WithTrophies(140));
        Savegame.Instance.SetPlayerTrophies(160);
        // The same object is kept to show what was taken from it: the trophies were counted and
        // are 0, while the 50 coins still wait for the celebration to end.
        var pending = Blackboard.Instance.pendingRaceRewardsToShow = new() { trophies = 20, coins = 50 };

        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
        game.Frames(4);

        Assert.True(PopupManager.Get<UIPopupLeagueAscendReward>().IsShowing());
        Assert.False(Savegame.Instance.IsLeagueRewardOwned("road_0150"));
        Assert.Same(pending, Blackboard.Instance.pendingRaceRewardsToShow);
        Assert.Equal((0, 50), (pending.trophies, pending.coins));
        Assert.Equal("1", game.TextOf("League/Claimable"));
        Assert.True(game.Sees("NavHome/Badge"));
    }

    private static IEnumerable<string> ScreenChanges(Player game) => game.Host.Analytics.Named("screen_change")
        .Select(change => $"{change.Parameters["previous_screen"]}>{change.Parameters["current_screen"]}");

    private sealed class Page : UINavbarBlock
    {
        public bool Fails { get; init; }
        public bool IsInitialised { get; private set; }

        /// <summary>
        /// When the throw is chosen nothing is assigned, so a failed page keeps IsInitialised at
        /// false.
        /// </summary>
        public override void PostInitialize() =>
            IsInitialised = Fails ? throw new InvalidOperationException("broken page") : true;

        public override string GetBlockID() => "page";
    }
}
