namespace Kelvrano.Engine;

/// <summary>How strongly the notifications of a channel ask for attention.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A kind of notification. No channel vibrates, lights up, shows a badge or breaks through do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
