namespace Kelvrano.Playtest;

/// <summary>Ending a race as a test needs it to end, and leaving it.</summary>
public static class Finishing
{
    private const float RunIn = 70;

    extension(Player game)
    {
        /// <summary>Brings the followed racer home in a given place, 0 for a win, by holding up the others.</summary>
        public Player FinishIn(int position)
        {
            var race = game.WaitForState(FSM.State.Race).Race;
            foreach (var loser in race.players.Skip(position + 1))
                loser.StopVehicleDuring(Racing.LongestRace);
            foreach (var racer in race.players.Skip(1).Take(position).Append(race.player))
                game.BringHome(racer);
            return game;
        }

        /// <summary>Lets go of the racers that were held up, each a little behind the one before, and waits for them.</summary>
        public Player BringTheRestHome()
        {
            foreach (var racer in game.Race.players.Where(racer => !racer.RaceFinished))
            {
                racer.StartEngine();
                game.BringHome(racer);
            }
            return game;
        }

        public Player WaitForResults() => game.WaitFor("Continue", Racing.LongestRace);

        /// <summary>Watches what is left of the race, and goes on from its results to the menu.</summary>
        public Player LeaveRace() => game.WaitForResults().Tap("Continue").WaitForScene(SceneNames.Menu);

        private void BringHome(VehicleController racer)
        {
            racer.racingLaneMapPosition = MathF.Max(racer.racingLaneMapPosition, racer.racingLine.Length - RunIn);
            game.WaitUntil(() => racer.RaceFinished, $"{racer.pilotName} to finish");
        }
    }
}
