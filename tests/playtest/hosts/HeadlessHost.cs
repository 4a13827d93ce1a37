namespace Kelvrano.Playtest;

/// <summary>
/// A device without a window, on a virtual clock. It runs the real scenes, layout and hit-testing as fast as the
/// processor allows, and can start the game again and again on the same save.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> errors = [];
    private Runtime? runtime;

    public VirtualClock Clock { get; } = new();
    public VirtualDisplay Display { get; } = new();
    public QueuedInput Input { get; } = new();
    public HeadlessAudio Audio { get; } = new();
    public MemoryStore Store { get; init; } = new();
    public RecordedApplication App { get; } = new();
    public HeadlessWeb Web => field ??= new HeadlessWeb(() => Clock.UtcNow);
    public HeadlessNotifications Notifications { get; } = new();
    public HeadlessAnalytics Analytics { get; } = new();
    public HeadlessAppServices AppServices { get; } = new();
    public Queue<Notice> Notices { get; } = [];
    public Settings Settings { get; set; } = new() { TimeServerUrl = "time.test" };
    public bool IsDeveloperBuild { get; init; }
    public int Seed { get; set; } = 1;

    /// <summary>Everything logged, over all runs.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>A host on an empty scene, for tests that build their own objects.</summary>
    public static HeadlessHost Empty() => new HeadlessHost().Start(EmptyScene.Alone());

    public HeadlessHost Start(Library library)
    {
        Stop();
        Statics.Reset();
        Rng.Seed(Seed++);
        Log.Written += Record;
        runtime = new Runtime(CreateHost(), library);
        return this;
    }

    public void Step(int frames = 1, float seconds = FrameSeconds, Action? draw = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            runtime!.Frame(seconds, draw);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>The errors logged since the last call. Any that nobody takes fail the test when the host ends.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Ends the run, as closing the window does; the save stays.</summary>
    public void Stop()
    {
        runtime?.Dispose();
        runtime = null;
    }

    public void Dispose()
    {
        Stop();
        Statics.Reset();
        GC.SuppressFinalize(this);
        if (TakeErrors() is [var first, ..] all)
            throw new PlayException($"The game logged {all.Count} error(s). The first: {first.Message}\n{first.StackTrace}");
    }

    private Host CreateHost() => new()
    {
        Clock = Clock,
        Display = Display,
        Input = Input,
        Audio = Audio,
        Store = Store,
        App = App,
        Web = Web,
        Notifications = Notifications,
        Analytics = Analytics,
        AppServices = AppServices,
        Settings = Settings,
        Notices = Notices,
        Fonts = Desktop.Typefaces.Shared,
        IsDeveloperBuild = IsDeveloperBuild,
    };

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsError)
            errors.Add(entry);
    }
}
