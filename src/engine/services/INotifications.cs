namespace Kelvrano.Engine;

/// <summary>Messages that the system shows at a set time while the player is away from the game.</summary>
public interface INotifications
{
    /// <summary>The notification whose tap started the application, if one did.</summary>
    (string Channel, int Id)? Opener { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any pending notification of the same ID.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();
}
