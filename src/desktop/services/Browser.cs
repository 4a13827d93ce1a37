using Kelvrano.Content;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>Opens web addresses, and the game's own pages, in the system's browser.</summary>
public sealed class Browser(DataFolder folder)
{
    public void Open(string address)
    {
        if (Resolve(address) is not { } target)
            Log.Warning($"\"{address}\" is not a web address, so it was not opened.");
        else if (!SDL_OpenURL(target.AbsoluteUri))
            Log.Warning($"No browser would open {target} ({SDL_GetError()}).");
    }

    /// <summary>What to hand to the browser. One of our own pages is first written to the data folder.</summary>
    public Uri? Resolve(string address)
    {
        if (LocalPages.Find(address) is not { } html)
            return WebAddress.TryParse(address, out var web) ? web : null;

        var path = folder.PathOf(address);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, html);
        return new Uri(path);
    }
}
