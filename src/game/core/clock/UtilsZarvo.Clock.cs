namespace Kelvrano.Game;

public static partial class UtilsZarvo
{
    /// <summary>The game clock in UTC, which the player cannot move; null until the server has told the time.</summary>
    public static DateTime? NowRemote =>
        Blackboard.IsDebugBuild ? Runtime.Host.Clock.UtcNow : HttpServerTime.Instance?.LastExtrapolatedUniversalServerTime;

    /// <summary>The game clock in the device's time zone, by which events and daily deals change.</summary>
    public static DateTime? NowRemoteLocal =>
        NowRemote is { } now ? TimeZoneInfo.ConvertTimeFromUtc(now, Runtime.Host.Clock.TimeZone) : null;

    public static bool HasInternet => NowRemote is not null;
}
