/*
 * Gives the wall-clock time, the time zone and the time since boot. SinceBoot picks its source by
 * system, and on Linux and macOS asks the C library through Read.
 */
using System.Runtime.InteropServices;

namespace Kelvrano.Desktop;

/// <summary>This machine's clocks.</summary>
public sealed partial class SystemClock : IClock
{
    /// <summary>
    /// Clock numbers belong to one system, so each may be used only behind its own system check.
    /// </summary>
    private const int LinuxBootTimeClock = 7;
    private const int MacSleepCountingClock = 6;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    // The base library's tick count goes on through sleep only on Windows.
    public TimeSpan SinceBoot =>
        OperatingSystem.IsLinux() ? Read(LinuxBootTimeClock)
        : OperatingSystem.IsMacOS() ? Read(MacSleepCountingClock)
        : TimeSpan.FromMilliseconds(Environment.TickCount64);

    private static TimeSpan Read(int clock)
    {
        if (GetClockTime(clock, out var time) != 0)
            throw new InvalidOperationException($"The system has no clock {clock}.");
        // A tick is 100 nanoseconds: 1550 nanoseconds give 15 ticks, and the rest is dropped.
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetClockTime(int clock, out ClockTime time);

    /// <summary>
    /// Mirrors the C timespec, so the order and the native width of both fields matter.
    /// </summary>
    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
