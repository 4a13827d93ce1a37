using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Kelvrano.Desktop;

/// <summary>Shows scheduled notifications on the desktop while the game runs; without a bus they go to the log.</summary>
public sealed class DesktopNotifications(string? busAddress, string iconPath) : INotifications, IDisposable
{
    // The third level, critical, would break through do-not-disturb.
    private const byte LowUrgency = 0;
    private const byte NormalUrgency = 1;

    private readonly Dictionary<string, NotificationImportance> channels = [];
    private readonly List<LocalNotification> pending = [];
    private readonly ConcurrentQueue<uint> shown = [];
    private NotificationBus? bus;

    public static string? SessionBus => DBusAddress.Session;

    // They show only while the game runs, so none can have started it.
    public (string Channel, int Id)? Opener => null;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel.Importance;

    public void Schedule(LocalNotification notification)
    {
        pending.RemoveAll(earlier => earlier.Id == notification.Id);
        pending.Add(notification);
    }

    public void CancelAll()
    {
        pending.Clear();
        while (shown.TryDequeue(out var number))
            bus?.Close(number);
    }

    /// <summary>Sends off one notification whose time has come, if any; the task ends when it has been delivered.</summary>
    public Task ShowNextDue(DateTime utcNow)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var notification = pending[i];
            if (notification.FireTimeUtc > utcNow)
                continue;
            pending.RemoveAt(i);
            return Show(notification);
        }
        return Task.CompletedTask;
    }

    public void Dispose() => bus?.Dispose();

    private async Task Show(LocalNotification notification)
    {
        var importance = channels.GetValueOrDefault(notification.Channel, NotificationImportance.Default);
        if (importance == NotificationImportance.None)
            return;
        if (string.IsNullOrEmpty(busAddress))
        {
            LogInstead(notification, "no desktop bus");
            return;
        }

        try
        {
            bus ??= new NotificationBus(busAddress);
            var urgency = importance == NotificationImportance.Low ? LowUrgency : NormalUrgency;
            shown.Enqueue(await bus.Show(notification, iconPath, urgency).ConfigureAwait(false));
        }
        catch (Exception error)
        {
            // Nobody awaits this task in play, so whatever went wrong has to be told here.
            LogInstead(notification, error.Message);
        }
    }

    private static void LogInstead(LocalNotification notification, string reason) =>
        Log.Info($"Notification ({reason}): {notification.Title}: {notification.Text}");
}
