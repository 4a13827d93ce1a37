namespace Kelvrano.Engine;

/// <summary>The device's clocks.</summary>
public interface IClock
{
    /// <summary>The wall clock, which the player can set.</summary>
    DateTime UtcNow { get; }

    /// <summary>A clock that nobody can set, and that goes on while the machine sleeps.</summary>
    TimeSpan SinceBoot { get; }

    TimeZoneInfo TimeZone { get; }
}
