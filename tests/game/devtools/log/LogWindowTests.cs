/*
 * Checks the in-game log: messages are captured, handed to the window on a frame, and sorted into
 * tabs for all, plain and error messages. The button opens the window and carries a badge counting
 * errors. One test logs through Log from another thread, the other feeds the capture directly to
 * overflow it.
 */
namespace Kelvrano.Game.Tests;

public sealed class LogWindowTests
{
    private static UI_KOX_IngameLog Window => Stage.Find<UI_KOX_IngameLog>()!;

    /// <summary>
    /// Reads only active rows, from top to bottom, so hidden ones don't count.
    /// </summary>
    private static string[] Rows(ScrollView list) =>
        [.. list.Content.Children.Where(row => row.Active).Select(row => row.Require<Label>().Text)];

    [Fact]
    public void Messages_from_any_thread_are_sorted_into_the_tabs_in_order()
    {
        using var game = Play.AsDeveloper();
        var failure = new InvalidOperationException("broken");
        var thread = new Thread(() =>
        {
            Log.Info("first");
            Log.Warning("second");
            Log.Exception(failure, "third");
        });
        thread.Start();
        // Joining first ensures that all three messages are waiting before the single frame that
        // shows them.
        thread.Join();
        game.Frames(1).Host.TakeErrors();

        const string Info = "<color=#add8e6ff>Log</color>\t\t\tfirst";
        var exception = $"<color=#ff0000ff>Exception</color>\t\t\tthird: InvalidOperationException: broken\n{failure}";
        // Only the last three rows are compared, since starting the game may log messages of its
        // own. The error tab must hold the exception and nothing else.
        Assert.Equal([Info, "<color=#ffff00ff>Warning</color>\tsecond", exception], Rows(Window.allTab)[^3..]);
        Assert.Equal([exception], Rows(Window.errorTab));
        Assert.Equal(Info, Rows(Window.logTab)[^1]);

        Assert.True(game.Tap("LogButton").Sees("LogWindow/Errors"));
        Assert.Contains("first", game.Tap("dev_log_logs").TextOf("LogWindow"));
        Assert.DoesNotContain("third", game.TextOf("LogWindow"));
    }

    [Fact]
    public void The_badge_counts_on_while_only_the_latest_rows_are_kept()
    {
        using var game = Play.AsDeveloper();
        var designed = Window.errorAlert.Color;
        Assert.Equal("Log", game.TextOf("LogButton"));

        var capture = Stage.Find<KOX_IngameLog>()!;
        // With 1005 faults and room for 1000 rows, the first five drop out and fault 6 becomes the
        // oldest, while the badge still says 1005.
        for (var i = 1; i <= 1005; i++)
            capture.HandleLog($"fault {i}", "here", LogType.Error);
        game.Frames(1);

        Assert.Equal(("1005", Color.Red), (game.TextOf("LogButton"), Window.errorAlert.Color));
        Assert.Equal((1000, 1000), (Rows(Window.errorTab).Length, capture.error_output.Count));
        Assert.EndsWith("fault 6\nhere", Rows(Window.errorTab)[0]);

        game.Tap("LogButton").Tap("dev_log_all");
        // Opening the window turns the badge into a close button and restores the colour it had
        // before the first error.
        Assert.Equal(("close", designed), (game.TextOf("LogButton"), Window.errorAlert.Color));
        Assert.Contains("fault 1005", game.TextOf("LogWindow"));
    }
}
