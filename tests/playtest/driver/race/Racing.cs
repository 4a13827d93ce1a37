namespace Kelvrano.Playtest;

/// <summary>Starting races and waiting for their moments.</summary>
public static class Racing
{
    /// <summary>Seconds.</summary>
    public const float LongestRace = 120;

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
    }
}
