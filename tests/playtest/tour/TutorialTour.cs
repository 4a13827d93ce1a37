/*
 * Plays the whole tutorial and takes one picture of each thing the guide says, then separately
 * shows the hint for the first chest.
 */
namespace Kelvrano.Playtest;

internal static class TutorialTour
{
    [TourLeg(800)]
    public static void Tutorial()
    {
        using var game = Play.FirstStart().Consent(withTutorial: true).WaitForScene(SceneNames.Menu);
        HashSet<string> seen = [];
        // The condition serves as a hook that is called while the tutorial runs. It returns false
        // each time, so it never ends the tutorial early.
        game.FinishTutorial(until: () =>
        {
            // Add returns false for a name already seen, which keeps a repeated check from taking
            // the same picture twice.
            if (MomentOf(game) is { } moment && seen.Add(moment))
                game.Wait(game.LessonStep is FTUEStepPlayVideo ? 2 : 0.6f).Picture($"tutorial-{moment}");
            return false;
        });
    }

    [TourLeg(810)]
    public static void ChestHint()
    {
        using var game = Play.AtHome(save => save.WithChests(FTUESequence.FirstChestID));
        game.Wait(2).Picture("first-chest-hint");
    }

    /// <summary>A name for what the guide is saying; none while she is silent.</summary>
    private static string? MomentOf(Player game) => game.LessonStep switch
    {
        FTUEStepSelectVehicle { tooltip2.Active: true } step =>
            step.analyticsID + (game.Sees("Picker/Choose") ? "-confirm" : "-pick"),
        { tooltip.Active: true } step => step.analyticsID,
        _ => null,
    };
}
