namespace Kelvrano.Playtest;

/// <summary>Time that passes only when it is told to. It starts on a Monday at noon.</summary>
public sealed class VirtualClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
    public TimeSpan SinceBoot { get; private set; } = TimeSpan.FromHours(1);
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        SinceBoot += span;
    }
}

/// <summary>A display of a fixed size, whatever resolution the game asks for.</summary>
public sealed class VirtualDisplay : IDisplay
{
    public (int Width, int Height) PortraitSize { get; set; } = (486, 864);
    public int Width => Orientation == Orientation.Portrait ? PortraitSize.Width : PortraitSize.Height;
    public int Height => Orientation == Orientation.Portrait ? PortraitSize.Height : PortraitSize.Width;
    public float Dpi => 96;

    /// <summary>Pixels that something covers along the top edge.</summary>
    public int Notch { get; set; }

    public Rect SafeArea => new(0, 0, Width, Height - Notch);
    public Orientation Orientation { get; set; }
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public (int Width, int Height) ScreenResolution => (1920, 1080);
    public (int Width, int Height) Requested { get; private set; }

    public void RequestResolution(int width, int height) => Requested = (width, height);
}

public sealed class QueuedInput : IInputSource
{
    private readonly Queue<InputEvent> events = new();

    public void Send(InputEvent happened) => events.Enqueue(happened);

    public InputEvent? Next() => events.TryDequeue(out var happened) ? happened : null;
}

/// <summary>Notes what the game asks of its process, and does none of it.</summary>
public sealed class RecordedApplication : IApplication
{
    public string Version => "1.0.0";
    public int MemoryMegabytes { get; set; } = 8000;
    public bool WantsToQuit { get; set; }
    public bool WantsToRestart { get; set; }
    public List<string> OpenedAddresses { get; } = [];

    public void Quit() => WantsToQuit = true;

    public void Restart() => WantsToRestart = true;

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
}
