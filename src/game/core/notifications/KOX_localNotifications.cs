/*
 * Schedules chest notifications and a reminder when focus is lost, and cancels them when focus
 * returns or the component starts. FireNotifications picks them by the state of the chests,
 * Schedule takes their texts and default delays from the notifications table, and
 * CreateNotification hands them to the host. The notification that opened the game is kept in
 * static fields.
 */
namespace Kelvrano.Game;

/// <summary>Schedules notifications about chests whenever the player looks away, and cancels them on their return.</summary>
public sealed class KOX_localNotifications : Component
{
    private const int ChestUnlockedID = 1;
    private const int ChestWaitingID = 2;
    private const int ChestIdleID = 3;
    private const int ReminderID = 4;
    private const string SmallIcon = "icon_0";
    private const string LargeIcon = "icon_1";

    public static string? lastIntentChannelName;
    public static int lastIntentNotificationID = -1;

    public NotificationChannel channel_Chest =
        new("chests", "Chests", "Chests notification channel", NotificationImportance.High);

    private static INotifications Notifications => Runtime.Host.Notifications;

    public static void FireNotifications()
    {
        var chests = Blackboard.Instance.gachaInfoIF;
        var secondsLeft = chests.GetNextGachaTimer();
        if (secondsLeft > 0)
            Schedule(ChestUnlockedID, secondsLeft, LocalizationManager.GetLocalization(chests.nextGachaInfoName!));
        if (chests.IsGachaReadyToClaim())
            Schedule(ChestWaitingID);
        if (chests.IsGachaAvailableToUnlock())
            Schedule(ChestIdleID);
        Schedule(ReminderID);
    }

    public static void CreateNotification(
        string title, string text, string smallIconKey, string bigIconKey, double timeInSeconds, string channel, int id)
    {
        // The host gets an absolute UTC time: a delay of 90 seconds asked for at 12:00:00 fires at
        // 12:01:30.
        var fireTime = Runtime.Host.Clock.UtcNow.AddSeconds(timeInSeconds);
        Notifications.Schedule(new LocalNotification(id, channel, title, text, smallIconKey, bigIconKey, fireTime));
    }

    protected override void OnCreate()
    {
        // Without an opener the static fields keep the values they had.
        if (Notifications.Opener is { } opener)
            (lastIntentChannelName, lastIntentNotificationID) = opener;
    }

    protected override void OnStart()
    {
        Notifications.CancelAll();
        Notifications.RegisterChannel(channel_Chest);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Notifications.CancelAll();
        else
            FireNotifications();
    }

    /// <summary>
    /// An ID with no row in the table is skipped silently. A null delay falls back to the row's
    /// timeToNotify. The description is treated as a format string only when a chest name is given,
    /// so braces in other texts are left as they are.
    /// </summary>
    private static void Schedule(int id, double? delay = null, string? chestName = null)
    {
        if (Blackboard.Instance.notificationsIF.GetNotificationByNumericID(id) is not { } row)
            return;

        var text = chestName is null ? row.description : string.Format(row.description, chestName);
        CreateNotification(row.title, text, SmallIcon, LargeIcon, delay ?? row.timeToNotify, row.channel, id);
    }
}
