using System.Runtime.InteropServices;

namespace Kelvrano.Desktop;

/// <summary>This process. Whatever asks it to end, it finishes the frame first, so that the save is whole.</summary>
internal sealed class DesktopApplication : IApplication, IDisposable
{
    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM];

    private readonly Browser browser;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool ending;

    public DesktopApplication(Browser browser)
    {
        this.browser = browser;
        signals = [.. EndingSignals.Select(kind => PosixSignalRegistration.Create(kind, OnSignal))];
    }

    public string Version { get; } = typeof(DesktopApplication).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public bool IsEnding => ending;

    public bool WantsToRestart { get; private set; }

    public void Quit() => ending = true;

    public void Restart()
    {
        WantsToRestart = true;
        Quit();
    }

    public void OpenAddress(string address) => browser.Open(address);

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal means that the first was not heard, and ends the process at once.
        signal.Cancel = !ending;
        Quit();
    }
}
