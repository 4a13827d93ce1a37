namespace Kelvrano.Playtest;

/// <summary>Ways to a full list of results.</summary>
public static class Finishing
{
    private const float RunIn = 70;

    /// <summary>Lets go of the racers that were held up, each a little behind the one before, and waits for them.</summary>
    public static Player BringTheRestHome(this Player game)
    {
        foreach (var racer in game.Race.players.Where(racer => !racer.RaceFinished))
        {
            racer.racingLaneMapPosition = racer.racingLine.Length - RunIn;
            racer.StartEngine();
            game.WaitUntil(() => racer.RaceFinished, $"{racer.pilotName} to finish");
        }
        return game;
    }

    /// <summary>The same match as the first race of an event that pays the given reward.</summary>
    public static RaceSetup AsEvent(this RaceSetup setup, string reward) => setup with
    {
        Arrange = _ =>
        {
            var board = Blackboard.Instance;
            board.matchConfig.gameMode = MatchConfig.GameMode.TLE;
            board.matchConfig.tleInfo = new() { data = board.tleConfigStandardIF.tles[0] };
            board.matchConfig.tleInfo.slotData.rewardsArray = [reward];
        },
    };
}
