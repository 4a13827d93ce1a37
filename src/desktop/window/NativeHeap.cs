using System.Runtime.InteropServices;

namespace Kelvrano.Desktop;

/// <summary>
/// Keeps large native blocks out of the C library's heap. Left alone, glibc learns to serve even a whole render target
/// from there, and with software GL the holes that these leave triple the game's memory within a few races.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            return;
        // The second setting lets the heap keep a frame's scratch memory rather than fetch it anew each time.
        if (SetOption(MapThreshold, Megabyte) == 0 || SetOption(TrimThreshold, 16 * Megabyte) == 0)
            Log.Info("The native heap keeps its default settings.");
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
