namespace Kelvrano.Engine;

/// <summary>The process that the game runs in.</summary>
public interface IApplication
{
    string Version { get; }
    int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Ends the process after this frame.</summary>
    void Quit();

    /// <summary>Ends the process after this frame and starts it again.</summary>
    void Restart();

    void OpenAddress(string address);

    /// <summary>A desktop has nothing to shake.</summary>
    void Vibrate() { }
}
