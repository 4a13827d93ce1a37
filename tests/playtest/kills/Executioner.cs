using System.Diagnostics;
using Kelvrano.Desktop;

namespace Kelvrano.Playtest;

/// <summary>
/// Kills a <see cref="Shopper"/> in another process, again and again on one save file. The same errands are then rehearsed
/// in memory, and the file must hold exactly what the rehearsal held before the interrupted errand or after it.
/// </summary>
public sealed class Executioner(int seed) : IDisposable
{
    public const string VictimCommand = "shop";

    private const int LongestDelayMilliseconds = 250;

    private readonly Random dice = new(seed);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvrano-kills-");

    public enum Outcome { NotBegun, Done, HalfDone, Unreadable }

    private string SavePath => Path.Combine(folder.FullName, "save.db");

    /// <summary>What became of the errand that the kill interrupted.</summary>
    public (Outcome Outcome, string Details) KillOnce()
    {
        var before = ReadSave();
        var finished = ShopUntilKilled();
        var found = Holdings.Of(ReadSave());
        if (folder.GetFiles("*damaged*") is [var movedAside, ..])
            return (Outcome.Unreadable, $"The save was found damaged, and became {movedAside.Name}.");

        var whole = Shopper.Shop(before).Select(_ => Holdings.Of(before)).Skip(finished).Take(2).ToList();
        if (whole.IndexOf(found) is >= 0 and var index)
            return (index == 0 ? Outcome.NotBegun : Outcome.Done, $"errand {finished % Shopper.ErrandsPerRound}");
        var differences = whole.Select(state => string.Join(' ', found.Split('\n').Except(state.Split('\n'))));
        return (Outcome.HalfDone, $"errand {finished}: {string.Join(" is not as before, and ", differences)} is not as after.");
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Returns how many errands the victim finished. It prints a line when ready, and one for each.</summary>
    private int ShopUntilKilled()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Shopper).Assembly.Location, VictimCommand, SavePath]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        var finished = dice.Next(Shopper.ErrandsPerRound);
        for (var line = 0; line <= finished; line++)
            victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(dice.Next(LongestDelayMilliseconds)))
            throw new PlayException("The shopper ended before it was killed.");
        victim.Kill();
        victim.WaitForExit();
        return finished + victim.StandardOutput.ReadToEnd().Count('\n');
    }

    private MemoryStore ReadSave()
    {
        using var file = SaveFile.Open(SavePath);
        return file.Copy();
    }
}
