namespace Kelvrano.Playtest;

/// <summary>Starting races and waiting for their moments.</summary>
public static class Racing
{
    private const float LongestRace = 120;

    extension(Player game)
    {
        public FSM Race => FSM.Instance ?? throw new PlayException($"There is no race on {game.Screen}.");

        /// <summary>Goes straight to a race's intro, from wherever the game is.</summary>
        public Player StartRace(RaceSetup setup)
        {
            setup.Enter();
            Stage.Load(SceneNames.Game);
            return game.Frames(2);
        }

        public Player WaitForState(FSM.State state) =>
            game.WaitUntil(() => game.Race.state >= state, $"the race to reach {state}", LongestRace);

        /// <summary>Waits until the followed racer is this far along the track.</summary>
        public Player DriveTo(float mapPosition) =>
            game.WaitUntil(() => game.Race.player.MapPosition >= mapPosition, $"map position {mapPosition}", LongestRace);

        /// <summary>Brings the followed racer home in a given place, 0 for a win, by holding up the others.</summary>
        public Player FinishIn(int position)
        {
            var race = game.WaitForState(FSM.State.Race).Race;
            foreach (var loser in race.players.Skip(position + 1))
                loser.StopVehicleDuring(LongestRace);
            foreach (var racer in race.players.Skip(1).Take(position).Append(race.player))
            {
                racer.racingLaneMapPosition = MathF.Max(racer.racingLaneMapPosition, racer.racingLine.Length - 70);
                game.WaitUntil(() => racer.RaceFinished, $"{racer.pilotName} to finish");
            }
            return game;
        }
    }
}
