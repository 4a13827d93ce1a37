using System.Collections.Concurrent;
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>The real outside world: opens the window, the save and the services, and closes them in reverse.</summary>
internal sealed class DesktopHost : IDisposable
{
#if DEVELOPER_BUILD
    private const bool IsDeveloperBuild = true;
#else
    private const bool IsDeveloperBuild = false;
#endif

    private readonly ConcurrentStack<IDisposable> owned = new();
    private readonly WindowDisplay display;
    private readonly WindowInput input;
    private readonly DesktopNotifications notifications;
    private Task<SKBitmap>? icon;

    public DesktopHost(DataFolder folder)
    {
        // The files are read while the window opens.
        var files = Task.Run(() => OpenFiles(folder));
        var fonts = Task.Run(() => Typefaces.Shared);
        try
        {
            var iconPath = folder.PathOf("icon.png");
            Window = Own(new GameWindow());
            App = Own(new DesktopApplication(new Browser(folder)));
            display = new WindowDisplay(Window);
            input = new WindowInput(Window);
            notifications = Own(new DesktopNotifications(DesktopNotifications.SessionBus, iconPath));
            Host = CreateHost(folder, files.Join(), fonts.Join());
            icon = Task.Run(() => AppIcon.Draw(iconPath));
        }
        catch
        {
            // The save is closed too, once it is open.
            Task.WaitAny(files);
            Dispose();
            throw;
        }
    }

    public Host Host { get; }

    public GameWindow Window { get; }

    public DesktopApplication App { get; }

    /// <summary>Catches up with the desktop before a frame; true when the player did anything.</summary>
    public bool Poll()
    {
        var playerActed = input.Poll();
        if (input.CloseRequested)
            App.Quit();
        display.Measure();
        _ = notifications.ShowNextDue(DateTime.UtcNow);
        if (icon is { IsCompleted: true })
            Guard.Run(ShowIcon);
        return playerActed;
    }

    public void Dispose()
    {
        while (owned.TryPop(out var service))
            service.Dispose();
    }

    private Files OpenFiles(DataFolder folder)
    {
        var notices = new Queue<Notice>();
        var settings = SettingsFile.Load(folder.PathOf("settings.json"), notices);
        return new(settings, Own(SaveFile.Open(folder.PathOf("save.db"), notices)), notices);
    }

    private Host CreateHost(DataFolder folder, Files files, Typefaces fonts)
    {
        var (settings, save, notices) = files;
        var needsNetwork = !string.IsNullOrWhiteSpace(settings.TimeServerUrl);
        return new Host
        {
            Clock = new SystemClock(),
            Display = display,
            Input = input,
            Store = save,
            App = App,
            Web = Own(new HttpWeb(needsNetwork, HttpWeb.DefaultTimeout)),
            Notifications = notifications,
            Analytics = new AnalyticsFile(folder),
            AppServices = new InstallationCheck(folder),
            Settings = needsNetwork ? settings : settings with { TimeServerUrl = Own(LoopbackServer.TellingTheDate()).Address },
            Fonts = fonts,
            Audio = SdlAudio.Open() is { } audio ? Own(audio) : null,
            Notices = notices,
            IsDeveloperBuild = IsDeveloperBuild,
        };
    }

    private void ShowIcon()
    {
        var drawing = icon!;
        icon = null;
        using var bitmap = drawing.Result;
        AppIcon.Apply(bitmap, Window);
    }

    private T Own<T>(T service) where T : IDisposable
    {
        owned.Push(service);
        return service;
    }

    private sealed record Files(Settings Settings, SaveFile Save, Queue<Notice> Notices);
}
