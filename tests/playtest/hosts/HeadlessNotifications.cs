/*
 * Replaces the platform's notification service with collections in memory, so nothing is delivered
 * and a test can look up what was registered or scheduled.
 */
namespace Kelvrano.Playtest;

/// <summary>Keeps the scheduled notifications for a test to read.</summary>
public sealed class HeadlessNotifications : INotifications
{
    public (string Channel, int Id)? Opener { get; set; }

    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    public SortedDictionary<int, LocalNotification> Pending { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>
    /// Scheduling an id that is already pending replaces the earlier notification.
    /// </summary>
    public void Schedule(LocalNotification notification) => Pending[notification.Id] = notification;

    public void CancelAll() => Pending.Clear();
}
