/*
 * Photographs the race display from line-up to ranking, and then the finish screens for a win, a
 * loss and an event. Both legs start from the shared Match setup, which fixes the track, the perks
 * and the save. The first leg enters the match and loads the scene in separate steps, while the
 * second leaves both to StartRace.
 */
namespace Kelvrano.Playtest;

internal static class DisplayTour
{
    private static readonly RaceSetup Match = new()
    {
        Level = "r0r1r0o2o0o1w0w2r0r1",
        Perks = [Perk.Flash, Perk.Shield],
        Arrange = save => save.LeagueRacesPlayed.Value = 9,
    };

    [TourLeg(450)]
    public static void Display()
    {
        using var game = Play.AtHome();
        Match.Enter();
        // Names must be in place before the scene loads. Skip(1) passes over the player's own
        // selection, and Zip stops after three opponents.
        foreach (var (racer, name) in Blackboard.Instance.currentMatch.playerSelections.Skip(1).Zip(["Marlow", "Juno", "Pax"]))
            racer.playerName = name;
        Loading.Load(SceneNames.Game, null, isRace: true);
        game.Wait(1.6f).Picture("line-up").WaitForScene(SceneNames.Game);
        game.WaitForState(FSM.State.Countdown).Wait(0.75f).Picture("countdown");
        game.WaitForState(FSM.State.Race).Wait(0.4f).Picture("go").DriveTo(175).Picture("ranking");

        var race = game.Race;
        // The warning is raised by hand, without an opponent's perk, and so has to be taken down
        // by hand below.
        race.hud.AddIncomingDebuff();
        game.Tap("ChangeView").Tap("PerkShield").Picture("telemetry-and-warning").Tap("ChangeView");
        race.hud.RemoveIncomingDebuff();
        game.Tap("Rotate").Wait(0.3f).Picture("landscape").Tap("Fold").Wait(0.4f).Picture("landscape-ranking");
    }

    [TourLeg(460)]
    public static void Finish()
    {
        using var game = Play.AtHome();
        game.StartRace(Match).FinishIn(0).Wait(0.6f).Picture("finish-place").WaitFor("Continue").Wait(0.7f)
            .Picture("finish-counting");
        // The final result needs the other racers across the line too.
        game.BringTheRestHome().Wait(1).Picture("finish-win");
        game.Tap("Finisher").Wait(0.5f).Picture("finish-deck");
        // The copy made by "with" leaves Match itself unchanged for the event race below. Places
        // count from zero, so FinishIn(3) means fourth.
        game.StartRace(Match with { Perks = [], Arrange = save => save.SetPlayerTrophies(400) });
        game.FinishIn(3).Wait(4.5f).Picture("finish-loss");
        game.StartRace(Match.AsEvent("[G]chest_gold")).FinishIn(0).BringTheRestHome().Wait(4).Picture("finish-event");
    }
}
