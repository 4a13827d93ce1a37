/*
 * Tests what happens from launch to menu: consent, session counts, failing services, volumes, the
 * loading scene and delayed calls. Most tests drive a SmallGame, launching it again on the same
 * store to stand for a later start. AtConsent, LoadingScene and their helpers build just enough of
 * the scenes by hand, with short clips so that transitions end within the seconds each test runs.
 */
namespace Kelvrano.Game.Tests;

public class StartupTests
{
    [Fact]
    public void Nothing_is_stored_or_sent_before_consent_and_it_is_asked_only_once()
    {
        // A chance of 1 removes the randomness, so FTUEEnabled can be expected to be true after
        // consent.
        using var game = AtConsent(ftueChance: 1);
        var consent = Stage.Find<Coppa>()!;
        // Opening the privacy page must not count as consent: the blackboard, the store and the
        // analytics are still untouched after it.
        consent.Pressed_Privacy();
        Assert.False(consent.nodeLoadingVeil.Active);
        Assert.False(Blackboard.IsAvailable);
        Assert.Empty(game.Store.Values);
        Assert.Empty(game.Analytics.Events);
        Assert.Equal([game.Settings.PrivacyUrl], game.App.OpenedAddresses);

        consent.Pressed_Accept();
        game.Run(2);
        Assert.Equal(("Menu", "coppa_scene"), (Stage.SceneName, game.Tables.previousScene));
        Assert.Equal("true", game.Store.GetString("COPPA_ACCEPTED"));
        Assert.True(game.Save.FTUEEnabled.Value);
        Assert.Null(Stage.Find<Loading>());

        // A second launch on the same store finds the acceptance and goes to the menu without a
        // press.
        game.Launch().Run(2);
        Assert.Equal("Menu", Stage.SceneName);
    }

    [Fact]
    public void The_links_in_the_consent_text_open_their_pages()
    {
        using var game = Play.FirstStart().Wait(1);
        var text = game.Find("consent_body").Require<Label>();
        // Probes the label on a 20 by 20 grid, from 0.02 to 0.97 of its width and height, so no
        // link position is fixed here. First throws if no point hits a link, which fails the test.
        var points = from x in Enumerable.Range(0, 20)
                     from y in Enumerable.Range(0, 20)
                     select text.Rect.WorldArea.At(new Vector2(x, y) / 20 + new Vector2(0.02f));

        foreach (var link in new[] { "terms", "privacy" })
            game.TapAt(points.First(point => text.LinkAt(point) == link));

        Assert.Equal([game.Host.Settings.TermsUrl, game.Host.Settings.PrivacyUrl], game.Host.App.OpenedAddresses);
    }

    [Fact]
    public void Every_start_is_counted_but_each_day_only_once()
    {
        using var game = SmallGame.Started();
        var firstStart = game.Clock.UtcNow;
        game.Tables.Initialize();
        game.Launch();
        Assert.Equal((2, 1), (game.Save.SessionsPlayed.Value, game.Save.DaysPlayed.Value));

        // Twelve hours reach the next calendar date here, so a new day is counted although a full
        // day has not passed since the first start.
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Launch();
        Assert.Equal((3, 2), (game.Save.SessionsPlayed.Value, game.Save.DaysPlayed.Value));
        Assert.Equal("3-3-2026", game.Save.LastDayPlayed.Value);
        Assert.Equal(firstStart, game.Save.FirstSessionUtc);
        Assert.Equal((1536, 864), game.Display.Requested);
    }

    [Fact]
    public void Failing_application_services_are_reported_and_do_not_stop_the_game()
    {
        // Not started yet, so that the status can be set before Launch reads it.
        using var game = new SmallGame();
        game.AppServices.Status = AppServicesStatus.UnavailableStorage;
        game.Launch();
        Assert.EndsWith("UnavailableStorage", Assert.Single(game.TakeErrors()).Message);
        Assert.False(game.AppServices.Started);
        Assert.Equal(["car", "buggy"], game.Save.GetOwnedVehicles());
    }

    [Fact]
    public void Saved_volumes_reach_the_mixers_and_silence_is_finite()
    {
        using var game = SmallGame.Started();
        game.Save.FxVolume = 0;
        game.Launch();
        // The logarithm of zero gain is minus infinity, so silence has to stop at a floor of -80
        // decibels.
        Assert.Equal(-80, Mixers.Effects.Decibels, 0.01);
        Assert.Equal(0.8, Mixers.Music.Gain, 0.001);
    }

    /// <summary>
    /// LoadingScene has two panels, so five racers show only the first two. With one racer the
    /// spare panel must not be found, or its text would leave a trailing space in the joined names.
    /// </summary>
    [Theory]
    [InlineData(1, "racer0")]
    [InlineData(5, "racer0 racer1")]
    public void The_line_up_shows_as_many_racers_as_it_has_panels_for(int racers, string shown)
    {
        using var game = SmallGame.Started();
        game.Library.AddScene(SceneNames.Loading, LoadingScene);
        game.Tables.previousScene = "menu_scene";
        for (var i = 0; i < racers; i++)
            game.Tables.currentMatch.playerSelections.Add(new() { playerName = $"racer{i}" });

        Loading.Load(SceneNames.Game, "", isRace: true);
        game.Run(1);
        // After one second the line-up is still on screen; the race scene comes only within the
        // next two.
        Assert.Equal("Loading", Stage.SceneName);
        Assert.Equal(shown, string.Join(' ', Stage.FindAll<UINamePanel>().Select(panel => panel.lbPlayerName.Text)));

        game.Run(2);
        Assert.Equal(("Game", "menu_scene"), (Stage.SceneName, game.Tables.previousScene));
    }

    [Fact]
    public void Delayed_calls_outlive_the_scene_and_can_be_called_off()
    {
        using var game = SmallGame.Started();
        var calls = new List<string>();
        UtilsZarvo.ExecuteAfterFrames(0, () => calls.Add("now"));
        UtilsZarvo.ExecuteAfterFrames(2, () => calls.Add("frames"));
        UtilsZarvo.ExecuteAfterSeconds(1, () => calls.Add("seconds"));
        // Due at the same time as the call above, so its absence at the end is owed to Stop and
        // not to a later due time.
        UtilsZarvo.ExecuteAfterSeconds(1, () => calls.Add("stopped"))!.Stop();
        // Replaces the scene while the calls are pending, which would lose them if they belonged
        // to it.
        Stage.Load(SceneNames.Game);
        game.Step();
        Assert.Equal(["now"], calls);
        game.Step();
        Assert.Equal(["now", "frames"], calls);
        game.Run(1);
        Assert.Equal(["now", "frames", "seconds"], calls);
    }

    /// <summary>
    /// The scenes must be in the library before Launch, which opens the first scene.
    /// </summary>
    private static SmallGame AtConsent(float ftueChance)
    {
        var game = new SmallGame();
        game.Library.FirstScene = SceneNames.Coppa;
        game.Library.AddScene(SceneNames.Loading, LoadingScene);
        game.Library.AddScene(SceneNames.Coppa, () =>
        {
            var root = new SceneObject("Consent");
            return root.Add(new Coppa { ftueChance = ftueChance, nodeLoadingVeil = Child(root) }).Object;
        });
        return game.Launch();
    }

    private static SceneObject LoadingScene()
    {
        var root = new SceneObject("Transition");
        AnimationClip[] wipes = [new(Loading.WipeClip, 0.2f), new(Loading.WipeOutClip, 0.2f)];
        // The name panels are children of the line-up's object, and the clip's one second is what
        // keeps the racers on screen.
        var lineUp = Child(root).Add(new AnimationPlayer { Clips = [new("LineUp", 1)] });
        UIRect[] panels = [NamePanel(lineUp.Object), NamePanel(lineUp.Object)];
        root.Add(new Loading
        {
            nodeBackground = Child(root),
            animWipe = Child(root).Add(new AnimationPlayer { Clips = [.. wipes] }),
            animWipeReverse = Child(root).Add(new AnimationPlayer { Clips = [.. wipes] }),
            animRacePlayers = lineUp,
            playersPanels = panels,
            playersBGs = [.. panels.Select(panel => panel.Add<Image>())],
        });
        return root;
    }

    /// <summary>
    /// Turns autoDetect off because the labels and the avatar are assigned by hand, and returns the
    /// panel's own rect for the caller to add a background to.
    /// </summary>
    private static UIRect NamePanel(SceneObject parent)
    {
        var panel = Child(parent);
        return panel.Add(new UINamePanel
        {
            autoDetect = false,
            lbPlayerName = Child(panel).Add<Label>(),
            lbLevel = Child(panel).Add<Label>(),
            spPlayerAvatar = Child(panel).Add<Image>(),
        }).Rect;
    }

    private static UIRect Child(SceneObject parent)
    {
        var child = new UIRect("Child");
        child.SetParent(parent);
        return child;
    }
}
