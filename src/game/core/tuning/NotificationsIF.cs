namespace Kelvrano.Game;

/// <summary>The texts and delays of local notifications.</summary>
public sealed class NotificationsIF : Asset
{
    public Notification[] notifications = [];

    public Notification? GetNotificationByNumericID(int index) => Array.Find(notifications, row => row.numericID == index);

    public sealed class Notification
    {
        public string notificationID = "";
        public int numericID;
        public string channel = "";
        public bool isOnline;

        /// <summary>Seconds, for notifications with a fixed delay.</summary>
        public int timeToNotify;

        public string title = "";

        /// <summary>May hold "{0}" for a chest's name.</summary>
        public string description = "";
    }
}
