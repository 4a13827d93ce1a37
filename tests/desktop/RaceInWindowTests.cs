/*
 * Plays a first race in the real game window on a virtual screen, with mouse clicks sent by
 * xdotool. Rehearse first plays the same way headless to learn where the buttons are, as fractions
 * of the picture. The test then scales those fractions to the window and clicks until the save
 * file or the analytics log shows that the game has moved on.
 */
namespace Kelvrano.Desktop.Tests;

public sealed class RaceInWindowTests : IDisposable
{
    // Small, so that a software renderer keeps up.
    private const int Width = 360, Height = 640;

    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(2);

    private readonly Scratch data = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_first_race_is_played_and_won_with_the_mouse_in_the_real_window()
    {
        var buttons = Rehearse();
        // The save is written and closed before the game starts, so that the new process finds the
        // consent already stored.
        using (var folder = new DataFolder(data.Root))
        using (var save = SaveFile.Open(data.SavePath))
        {
            save.SetString(Coppa.ConsentKey, "true");
            save.Commit();
        }

        using var game = screen.Start(data);
        var window = screen.WindowOf(data);
        screen.Xdotool("windowsize", "--sync", window, $"{Width}", $"{Height}");

        ClickUntil(() => Reported("deck_builder_screen"), "Race");
        ClickUntil(() => data.Stored("LEAGUE_RACES_PLAYED") is 1L, "Auto", "Play");
        Child.WaitUntil(() => data.Stored("LEAGUE_RACES_WON") is 1L, "the race to be won");
        ClickUntil(() => Reported("exit_results_screen"), "Continue");

        game.AssertEndsWithoutComplaint();
        Assert.Equal(30L, data.Stored("PLAYER_TROPHIES"));

        // A click during a transition is lost, as it would be for a person, who then clicks again.
        void ClickUntil(Func<bool> done, params string[] names) => Child.WaitUntil(() =>
        {
            // The fractions count upwards from the bottom but xdotool counts down from the top,
            // hence the subtraction: (0.5, 0.25) becomes x 180 and y 640 - 160 = 480.
            foreach (var point in names.Select(name => buttons[name] * new Vector2(Width, Height)))
                screen.Xdotool("mousemove", "--window", window, $"{(int)point.X}", $"{Height - (int)point.Y}",
                    "click", "1", "sleep", "0.5");
            return SpinWait.SpinUntil(done, BetweenClicks);
        }, $"{names[^1]} to answer");
    }

    /// <summary>Plays the same way headless, noting where each button is as a fraction of the picture.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        using var game = Play.AtHome();
        Dictionary<string, Vector2> buttons = [];
        foreach (var name in new[] { "Race", "Auto", "Play", "Continue" })
        {
            // The button is looked up again after the extra wait, so its place is taken then and
            // not when it first appeared.
            buttons[name] = game.WaitFor(name, seconds: 90).Wait(1).Find(name).WorldArea.Center / game.Point(Vector2.One);
            game.Tap(name);
        }
        return buttons;
    }

    /// <summary>
    /// The quotes around the text make it match a whole JSON string, not part of a longer one.
    /// </summary>
    private bool Reported(string text) =>
        data.PathOf("analytics.jsonl") is var path && File.Exists(path) && File.ReadAllText(path).Contains($"\"{text}\"");
}
