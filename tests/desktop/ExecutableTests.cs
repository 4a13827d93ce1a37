/*
 * Runs the game as a child process, mostly on a virtual screen, and judges it from outside by its
 * exit code, its errors and what it stores. xUnit creates the class anew for each test, so each
 * has its own scratch folder. Starts within one test share that folder, which lets a later copy
 * meet what an earlier one saved or still holds.
 */
namespace Kelvrano.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private readonly Scratch data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void One_instant_click_on_Accept_in_a_letterboxed_window_is_saved_and_the_second_start_does_not_ask()
    {
        var picture = Viewport.Fit(900, 640, landscape: false);
        var accept = WhereAcceptIs() * new Vector2(picture.Width, picture.Height);
        // Adding the picture's X skips the bar at its left. The button is measured from the bottom
        // but the pointer from the top, so Y is flipped: 160 up in a picture 640 high becomes 480
        // down.
        var (x, y) = (picture.X + (int)accept.X, picture.Height - (int)accept.Y);
        using var screen = new VirtualScreen();
        using (var first = screen.Start(data))
        {
            var window = screen.WindowOf(data);
            screen.Xdotool("windowsize", "--sync", window, "900", "640");
            // Shows that the consent comes from the click below and was not stored before it.
            Assert.Null(data.Stored("COPPA_ACCEPTED"));

            screen.Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            Child.WaitUntil(() => data.Stored("COPPA_ACCEPTED") is "true", "the consent to be saved");
            first.AssertEndsWithoutComplaint();
        }

        using var second = screen.Start(data);
        // No click is sent this time, so the count can reach 2 only if the consent screen does not
        // wait for one.
        Child.WaitUntil(() => data.Stored("SESSIONS_PLAYED") is 2L, "the second start to pass the consent screen");
        second.AssertEndsWithoutComplaint();
        Assert.Equal(2, File.ReadLines(data.PathOf("analytics.jsonl")).Count(line => line.Contains("\"start_app\"")));
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = VirtualScreen.StartGame(data, display: null);
        AssertRefused(game, "no display");
    }

    [Fact]
    public void Without_OpenGL_it_says_so_in_one_line()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = screen.Start(data);
        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_data_folder_is_refused_while_another_copy_lives_and_free_once_that_is_killed()
    {
        using var screen = new VirtualScreen();
        using var first = screen.Start(data);
        // The result is not needed; finding the window shows that the first copy is up before the
        // second starts.
        screen.WindowOf(data);

        using var second = screen.Start(data);
        AssertRefused(second, "Another running copy", "--data-dir");

        first.Kill();
        // Opening the folder and the save in the test's own process proves that the killed copy no
        // longer holds them.
        using var folder = new DataFolder(data.Root);
        using var save = SaveFile.Open(data.SavePath);
        Assert.Empty(data.Logged);
    }

    [Fact]
    public void A_restart_saves_and_comes_back_in_the_same_data_folder()
    {
        using var screen = new VirtualScreen();
        using var game = screen.Start(data, startupHook: typeof(StartupHook).Assembly.Location);

        Assert.Equal(0, game.WaitForExit());
        // The second copy shares the first one's standard error, which therefore ends when both have.
        Assert.DoesNotContain("--data-dir", game.Errors);
        Assert.Equal(2L, data.Stored("STARTS"));
    }

    /// <summary>The middle of the button, as a fraction of the picture from its lower left corner.</summary>
    private static Vector2 WhereAcceptIs()
    {
        // Plays the first start inside the test to find the button, then divides by the point at
        // (1, 1), the picture's far corner, so that the result fits any window size.
        using var game = Play.FirstStart().Frames(2);
        return game.Find("consent_accept").WorldArea.Center / game.Point(Vector2.One);
    }

    /// <summary>
    /// Expects exit code 1 and exactly one line of errors holding all the words, so a stack trace
    /// over several lines would fail.
    /// </summary>
    private static void AssertRefused(Child game, params string[] words)
    {
        Assert.Equal(1, game.WaitForExit());
        var line = Assert.Single(game.Errors.TrimEnd().Split('\n'));
        Assert.All(words, word => Assert.Contains(word, line));
    }
}
