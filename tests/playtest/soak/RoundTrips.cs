namespace Kelvrano.Playtest;

/// <summary>From the menu to a race and back, over and over. In a studio every stage of the way is drawn.</summary>
public static class RoundTrips
{
    private const int RacingLooks = 12;
    private const int FramesToFreeMeshes = 2 * Desktop.SceneRenderer.FramesBetweenSweeps;

    /// <summary>The footprint at home after each trip, without end.</summary>
    public static IEnumerable<Footprint> Run()
    {
        using var game = Play.AtHome(Complete);
        while (true)
        {
            game.OpenDeckBuilder().Wait(1).Draw().FillDeck().Draw().GoRacing().Draw().WaitForState(FSM.State.Race);
            for (var look = 0; look < RacingLooks; look++)
                game.Wait(0.5f).Draw();
            game.FinishIn(0).WaitForResults().Draw().Tap("Continue").WaitForScene(SceneNames.Menu).Draw();
            game.Back().WaitFor("Race", seconds: 20).Wait(6);
            for (var frame = 0; frame < FramesToFreeMeshes; frame++)
                game.Draw();

            // The host's own records are not the game's memory.
            game.Host.Analytics.Events.Clear();
            game.Host.Audio.Voices.Clear();
            game.Host.Logged.Clear();
            yield return Footprint.Take(Studio.Current);
        }
    }

    /// <summary>With nothing left to win, every trip ends on the same menu.</summary>
    private static void Complete(Savegame save)
    {
        save.WithTrophies(Blackboard.Instance.leaguesIF.MaxTrophies);
        save.WithChests([.. Enumerable.Repeat("chest_gold", Savegame.ChestSlotCount)]);
        save.UnlockAllCards();
        save.PlayerName.Value = "Robin";
    }
}
