/*
 * Photographs what a developer's game offers beyond the normal one: editable coins, the log
 * window, the pre-game scene with its chest simulator and track authoring, and the race cheats.
 * Each leg opens a game through Play.AsDeveloper and follows one route through these tools. The
 * log leg writes its own entries first, so that the window has something to show.
 */
namespace Kelvrano.Playtest;

internal static class DeveloperTour
{
    [TourLeg(900)]
    public static void DeveloperMenu()
    {
        using var game = Play.AsDeveloper().Wait(1).Picture("home");
        // The picture comes before Enter, while the number is still being edited.
        game.Tap("Coins/Edit").Type("Coins/Number", "25000").Picture("editing-coins").Key(Key.Enter).Wait(3);
        game.Tap("NavCollection").Wait(1).Picture("collection").Tap("NavHome").Tap("League").Wait(1.5f).Picture("road").Back().Wait(0.3f);

        Log.Info("The tour has reached the log window.");
        Log.Warning("This is how a warning looks, when it is long enough to need a second line.");
        Log.Exception(new InvalidOperationException("A sample for the tour."), "DeveloperTour");
        // Takes the errors logged on purpose above off the host and drops them, so that they do
        // not linger there as if the game had failed.
        game.Host.TakeErrors();
        game.Frames(2).Picture("log-badge").Tap("LogButton").Tap("dev_log_all").Wait(0.3f).Picture("log");
    }

    [TourLeg(910)]
    public static void DeveloperScenes()
    {
        using var game = Play.AsDeveloper().OpenPreGame();
        // A typed date keeps this scene from depending on the day of the run.
        game.Tap("DateMode").Tap("Custom").Type("Date", "2030-01-31 18:00").Wait(2).Picture("pregame");
        game.Tap("dev_chests").Tap("Chest").Tap("chest_gold").Tap("dev_load").Wait(3).Picture("chest-simulator").Back();
        game.Tap("dev_authoring").Wait(0.5f).Picture("authoring");
        game.Type("LevelString", "r0r5r1o0o3o4o2w0w6w1.w0r1r0").Wait(0.3f).Picture("authoring-typed");
        game.Type("LevelString", "r0x9").Wait(0.3f).Picture("authoring-unbuildable");
        // A buildable track has to replace the unbuildable one before the play test can load it.
        game.Type("LevelString", "r0r1o0o2w0");
        game.Tap("dev_play_test").WaitForScene(SceneNames.Game).DriveTo(60).Picture("play-test");
    }

    [TourLeg(920)]
    public static void DeveloperRace()
    {
        using var game = Play.AsDeveloper(save => save.LeagueRacesPlayed.Value = 20)
            .StartRace(new() { Perks = [Perk.Shield, Perk.Flash] }).DriveTo(90);
        // The readouts are switched on before pausing, so the picture shows them over the paused
        // race.
        game.Tap("Readouts").Tap("Pause").Wait(0.3f).Picture("readouts");
        game.Tap("FinishCheat").Wait(0.5f).Picture("finish-cheat").Back();
        game.Tap("Pause").Tap("Rotate").Wait(1).Picture("landscape");
    }
}
