/*
 * Checks the home page: which level the Race button picks, how the league bar counts a race's
 * trophies, what an abandoned race costs and what the event timer shows. Each test arranges a
 * savegame, starts at home and acts through taps. ReturnHomeWith plays the homecoming after a race
 * with a given change in trophies. Results are read from labels, the savegame and the match
 * configuration in the Blackboard.
 */
namespace Kelvrano.Game.Tests;

public sealed class HomeTests
{
    private static Savegame Save => Savegame.Instance;
    private static UIBlockHome Home => Menu.Screen<UIScreenMenu>().GetBlock<UIBlockHome>()!;
    private static string ChosenLevel => Blackboard.Instance.matchConfig.level.levelID;

    [Theory]
    [InlineData(0, "level001")]
    [InlineData(2, "level003")]
    public void Race_opens_the_starting_levels_in_order(int racesPlayed, string level)
    {
        using var game = Play.AtHome(save => save.SetNRacesPerLeague("league1", racesPlayed));
        game.Tap("Race");
        Assert.Equal(("deck_builder_screen", level), (game.Screen, ChosenLevel));
    }

    [Fact]
    public void Backing_out_does_not_redraw_a_random_level()
    {
        using var game = Play.AtHome(save => save.SetNRacesPerLeague("league1", 50));
        // The query is lazy, so each level is read right after its own tap and return, not after
        // all five. A redraw would put a second level in the set.
        var levels = Enumerable.Range(0, 5).Select(_ => game.Tap("Race").Wait(0.3f).Back()).Select(_ => ChosenLevel).ToHashSet();
        Assert.Contains(Assert.Single(levels), Blackboard.Instance.leaguesIF.CurrentLeagueData.randomLevelArray);
    }

    [Fact]
    public void Levels_that_cannot_be_filled_count_as_played_and_are_skipped()
    {
        // The second league's first six levels have water, and this player has no boat.
        using var game = Play.AtHome(save =>
        {
            save.SetPlayerTrophies(160);
            save.ResetLeagueRewards(160);
        });
        game.Tap("Race");
        // The six levels that cannot be filled each add one to the races played, which is why the
        // count is 6 before any race was run.
        Assert.Equal(("level015", 6), (ChosenLevel, Save.GetNRacesPerLeague("league2")));
    }

    [Fact]
    public void Race_does_nothing_when_no_level_can_be_filled()
    {
        using var game = Play.AtHome();
        Save.ResetInventory();
        Assert.Equal("home_screen", game.Tap("Race").Tap("Race").Screen);
    }

    /// <summary>
    /// The first two strings use the same letters and differ in how many of each they hold, so one
    /// vehicle of a kind does not serve several sectors.
    /// </summary>
    [Theory]
    [InlineData("r0o0r0o0r0", true)]
    [InlineData("o0r0o0r0o0", false)]
    [InlineData("r0w0", false)]
    [InlineData("r0s0", false)]
    public void A_level_needs_a_vehicle_for_each_sector(string level, bool isValid)
    {
        using var game = Play.AtHome();
        Assert.Equal(isValid, UIBlockHome.IsLevelValid(new LevelData { level = level }));
    }

    [Fact]
    public void An_abandoned_race_costs_its_trophies_once()
    {
        using var game = Play.AtHome(save => save.WithTrophies(160));
        // The trophies left after quitting are stored ahead of time. The next start takes them
        // over and sets the value back to -1, so a further start has nothing to charge.
        Save.PlayerTrophiesIfQuitRace.Value = 145;

        game.Restart().WaitForScene("Menu");

        Assert.Equal(("145", "145", "1"),
            (game.TextOf("TopBar/Trophies"), game.TextOf("LeagueTrophies"), game.TextOf("LeagueNumber")));
        Assert.Equal((145, -1), (Save.GetPlayerTrophies(), Save.PlayerTrophiesIfQuitRace.Value));
    }

    /// <summary>
    /// League 1 ends at 150 trophies and the next is 100 wide: 140 + 30 = 170 is 20 into it, a fill
    /// of 0.2. Reaching 150 exactly already counts as the new league with an empty bar, and at 4000
    /// the bar of league 8 is full.
    /// </summary>
    [Theory]
    [InlineData(100, 30, "1", 130 / 150f, 0, 0)]
    [InlineData(140, 30, "2", 0.2f, 1, 0)]
    [InlineData(140, 10, "2", 0, 1, 0)]
    [InlineData(160, -11, "1", 149 / 150f, 0, 1)]
    [InlineData(150, -5, "1", 145 / 150f, 0, 1)]
    [InlineData(3990, 10, "8", 1, 0, 0)]
    public void The_league_bar_counts_a_race_across_leagues(int before, int gain, string league, float fill, int ups, int downs)
    {
        using var game = Play.AtHome(save => save.WithTrophies(before));
        game.ReturnHomeWith(gain);
        // Right after coming home the label must still show the old number, or one less. The count
        // then needs the wait below to finish.
        Assert.InRange(int.Parse(game.TextOf("LeagueTrophies")), before - 1, before);

        game.Wait(4);

        Assert.Equal(($"{before + gain}", league), (game.TextOf("LeagueTrophies"), game.TextOf("LeagueNumber")));
        Assert.StartsWith("<sprite", Home.lbTrophiesCount.Text);
        Assert.Equal(fill, Home.trophiesBar.Fill, 0.001);
        Assert.Equal((ups, downs), (Times(Sounds.LeagueUp), Times(Sounds.LeagueDown)));
        Assert.False(Home.trophiesAudioSource.IsPlaying);
        // The pending rewards are cleared once shown, otherwise the next visit could count them
        // again.
        Assert.Null(Blackboard.Instance.pendingRaceRewardsToShow);

        int Times(AudioClip clip) => game.Host.Audio.Played.Count(played => played == clip);
    }

    [Fact]
    public void Leaving_during_the_count_leaves_the_bar_right()
    {
        using var game = Play.AtHome(save => save.WithTrophies(140));
        // Race is tapped while the count is running, so the final 170 must appear on return
        // without the animation having played out.
        game.ReturnHomeWith(trophies: 30).Tap("Race").Wait(0.2f).Back().Wait(1);
        Assert.Equal(("170", "2"), (game.TextOf("LeagueTrophies"), game.TextOf("LeagueNumber")));
    }

    [Fact]
    public void The_event_timer_runs_to_the_next_change_and_leads_to_the_events()
    {
        using var game = Play.AtHome();
        Assert.False(game.Sees("NextEvent"));

        game.ReturnHomeWith(trophies: 120);
        Assert.Equal("Splash Sprint 3 d 11 h", game.TextOf("NextEvent"));
        // Three days later the hours are left over, and one more day passes the change. The timer
        // then runs to the following one, so the text must have days in it again.
        Assert.Equal("Splash Sprint 11 h 59 m", game.Skip(TimeSpan.FromDays(3)).TextOf("NextEvent"));
        Assert.Matches(@" [1-9] d \d+ h$", game.Skip(TimeSpan.FromDays(1)).TextOf("NextEvent"));
        Assert.Equal("tle_screen", game.Tap("NextEvent").Wait(1).Screen);
    }
}
