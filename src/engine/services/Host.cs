namespace Kelvrano.Engine;

/// <summary>The outside world as a game sees it. The desktop gives the real one; tests give one with a virtual clock.</summary>
public sealed class Host
{
    public required IClock Clock { get; init; }
    public required IDisplay Display { get; init; }
    public required IInputSource Input { get; init; }
    public required IPreferenceStore Store { get; init; }
    public required IApplication App { get; init; }
    public required IWeb Web { get; init; }
    public required INotifications Notifications { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAppServices AppServices { get; init; }
    public required Settings Settings { get; init; }
    public required IFontMetrics Fonts { get; init; }

    /// <summary>Absent where there is no sound device.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Waiting for the game to show them, which takes them out.</summary>
    public Queue<Notice> Notices { get; init; } = [];

    public bool IsDeveloperBuild { get; init; }
}
