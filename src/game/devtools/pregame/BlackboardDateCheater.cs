namespace Kelvrano.Game;

/// <summary>A developer's own "now". The game clock does not consult it.</summary>
public sealed class BlackboardDateCheater : Component
{
    public enum Mode { Remote, Device, Custom }

    public Mode mode;

    /// <summary>In the device's time zone, unless it says UTC. The earliest date stands for none.</summary>
    public UDateTime overridenDate = new();

    private static DateTime dateStart;

    public static BlackboardDateCheater? Instance { get; private set; }

    /// <summary>In UTC; none when the server's clock is to be used.</summary>
    public static DateTime? OverridenDate => !Instance.Exists() ? null : Instance.mode switch
    {
        Mode.Device => Clock.UtcNow,
        Mode.Custom when Instance.overridenDate != DateTime.MinValue => RunOnFrom(Instance.overridenDate),
        _ => null,
    };

    private static IClock Clock => Runtime.Host.Clock;

    /// <summary>Sets the custom clock, which runs on from this moment.</summary>
    public void Choose(UDateTime date)
    {
        overridenDate = date;
        dateStart = Clock.UtcNow;
    }

    protected override void OnCreate()
    {
        Instance = this;
        dateStart = Clock.UtcNow;
        if (!Blackboard.IsDebugBuild)
            Remove();
    }

    // In ticks, because a typed date may lie at either end of the calendar.
    private static DateTime RunOnFrom(DateTime chosen)
    {
        var offset = chosen.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.TimeZone.GetUtcOffset(chosen);
        var ticks = chosen.Ticks + (Clock.UtcNow - dateStart - offset).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
