/*
 * Tests desktop notifications against a private D-Bus daemon, on which a nested service plays the
 * desktop. The service writes each call it receives as text into a channel, and the test compares
 * that sequence with the expected one. The other test gives no usable bus and expects a log line
 * instead. Times are passed in, so nothing waits for a real clock.
 */
using System.Threading.Channels;
using Tmds.DBus.Protocol;

namespace Kelvrano.Desktop.Tests;

public sealed class NotificationTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly Scratch data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task The_desktop_is_told_when_the_time_comes_and_told_again_on_cancelling()
    {
        using var daemon = new Child("dbus-daemon", ["--session", "--nofork", "--print-address", "--address=unix:tmpdir=/tmp"]);
        var address = daemon.ReadLine();
        var desktop = new NotificationService();
        using var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        connection.AddMethodHandler(desktop);
        // The handler is added before the name is claimed, so whoever finds the name on the bus
        // also finds something that answers.
        await connection.RequestNameAsync("org.freedesktop.Notifications");

        using var notifications = new DesktopNotifications(address, "icon.png");
        notifications.Schedule(Due(1, "Replaced", Noon));
        notifications.Schedule(Due(1, "Chest ready", Noon));
        notifications.Schedule(Due(2, "Too early", Noon.AddSeconds(1)));
        await notifications.ShowNextDue(Noon);
        // Nothing is shown here: the second notice with id 1 replaced the first and was shown by
        // the previous call, and id 2 is due a second later.
        await notifications.ShowNextDue(Noon);
        notifications.CancelAll();
        // Id 2 would be due by now, so this proves that CancelAll also drops what is still
        // waiting. Were it shown, its text would arrive before "Come back" and break the sequence.
        await notifications.ShowNextDue(Noon.AddDays(1));
        notifications.Schedule(Due(4, "Come back", Noon));
        await notifications.ShowNextDue(Noon);

        string[] expected = ["Kelvrano|icon.png|Chest ready|Text", "close 41", "Kelvrano|icon.png|Come back|Text"];
        foreach (var call in expected)
            Assert.Equal(call, await desktop.Calls.Reader.ReadAsync().AsTask().WaitAsync(Child.Patience));
        Assert.Empty(data.Logged);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nonexistent/bus")]
    [InlineData("garbage")]
    public async Task Without_a_bus_a_notification_is_a_log_line(string? address)
    {
        using var notifications = new DesktopNotifications(address, "icon.png");
        notifications.Schedule(Due(1, "Chest ready", Noon));
        await notifications.ShowNextDue(Noon);

        Assert.Contains("Chest ready", Assert.Single(data.Logged).Message);
    }

    private static LocalNotification Due(int id, string title, DateTime time) =>
        new(id, "chests", title, "Text", "icon_0", "icon_1", time);

    /// <summary>The desktop's side of the bus.</summary>
    private sealed class NotificationService : IPathMethodHandler
    {
        public Channel<string> Calls { get; } = Channel.CreateUnbounded<string>();

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            if (context.Request.MemberAsString == "CloseNotification")
                return Calls.Writer.WriteAsync($"close {body.ReadUInt32()}");

            // The arguments must be read in the order they were sent. The number after the
            // application name is read only to reach the icon, title and text behind it.
            var (application, _) = (body.ReadString(), body.ReadUInt32());
            Calls.Writer.TryWrite($"{application}|{body.ReadString()}|{body.ReadString()}|{body.ReadString()}");
            using var reply = context.CreateReplyWriter("u");
            // The sender has to remember this id, since cancelling is expected to arrive as "close
            // 41".
            reply.WriteUInt32(41);
            context.Reply(reply.CreateMessage());
            return ValueTask.CompletedTask;
        }
    }
}
