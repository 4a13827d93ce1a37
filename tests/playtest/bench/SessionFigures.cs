namespace Kelvrano.Playtest;

/// <summary>What a <see cref="TimedSession"/> found. Times are in milliseconds.</summary>
internal sealed class SessionFigures
{
    public string Window { get; set; } = "";

    /// <summary>From the start of the process to the first frame of home that takes a tap.</summary>
    public double StartupMs { get; set; }

    public double DeckBuilderMs { get; set; }
    public double RaceSetupMs { get; set; }
    public long PeakMemoryBytes { get; set; }

    /// <summary>The time from each frame to the next, by the stretch of the session that it fell in.</summary>
    public Dictionary<string, List<double>> Frames { get; init; } = [];
}
