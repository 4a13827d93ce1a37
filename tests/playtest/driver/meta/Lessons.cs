namespace Kelvrano.Playtest;

/// <summary>Taking the tutorial as a newcomer does: by tapping where the hand points, or else anywhere.</summary>
public static class Lessons
{
    private const int MostMoves = 200;
    private const float Reading = 0.7f;

    extension(Player game)
    {
        /// <summary>The runner of the lesson that is on, if any.</summary>
        public FTUEPlayer? Lesson => Stage.Find<FTUEPlayer>();

        public FTUEStep? LessonStep => game.Lesson is { } lesson ? lesson.steps.ElementAtOrDefault(lesson.currentStep) : null;

        /// <summary>Where the hand points, while it shows.</summary>
        public Vector2? HandSpot => game.Lesson?.pressHand.Object is { IsLive: true } hand ? hand.Position.XY() : null;

        /// <summary>Accepts on the consent screen, with the draw for the tutorial fixed.</summary>
        public Player Consent(bool withTutorial)
        {
            Stage.Find<Coppa>()!.ftueChance = withTutorial ? 1 : 0;
            return game.Tap("Accept");
        }

        /// <summary>Follows the lesson that is on, if any, to its end: the start of a race or the opening of a chest.</summary>
        /// <param name="until">Asked before every tap; true stops there.</param>
        public Player FollowTutorial(Func<bool>? until = null)
        {
            for (var moves = 0; game.Lesson is { } lesson; moves++)
            {
                if (moves == MostMoves)
                    throw new PlayException($"Stuck at step {lesson.currentStep}: {string.Join(" | ", game.Texts)}");
                if (game.Wait(Reading).Lesson is null || until?.Invoke() == true)
                    break;
                _ = game.HandSpot is { } spot ? game.TapAt(spot) : game.TapAnywhere();
            }
            return game;
        }

        /// <summary>Goes on to the step of the given name in the lesson that is on.</summary>
        public Player FollowTutorialTo(string step) => game.FollowTutorial(until: () => game.LessonStep?.analyticsID == step);

        /// <summary>From any point of the tutorial, through its lessons and what lies between them, to the second race.</summary>
        /// <param name="until">Asked before every tap of a lesson; true stops there.</param>
        public Player FinishTutorial(Func<bool>? until = null)
        {
            var races = Savegame.Instance.LeagueRacesPlayed;
            for (var moves = 0; game.FollowTutorial(until).Lesson is null && races.Value < 2; moves++)
            {
                if (moves == MostMoves)
                    throw new PlayException($"The tutorial does not go on from {game.Screen}.");
                if (game.Screen == Chests.RewardsScreen)
                    game.CollectRewards();
                else if (game.Screen == SceneNames.Game)
                    game.LeaveRace();
                game.Wait(Reading);
            }
            return game;
        }
    }
}
