namespace Kelvrano.Engine;

/// <summary>A message to show at a set time. Its text is shown whole, never cut to one line.</summary>
public sealed record LocalNotification(
    int Id, string Channel, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTimeUtc);
