using System.CommandLine;
using System.Globalization;
using Kelvrano.Content;

namespace Kelvrano.Desktop;

/// <summary>The executable: reads the command line and plays until the game ends.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var command = new RootCommand("Kelvrano, the racing game in which you do not steer.") { dataDir };
        command.SetAction(line => Run(line.GetRequiredValue(dataDir)));
        return command.Parse(args).Invoke();
    }

    private static int Run(string dataDir)
    {
        try
        {
            // By the time Play returns the data folder is free, so the new copy is never turned away.
            if (Play(dataDir) == Ending.Restart)
                Relaunch.Start();
            return 0;
        }
        catch (Exception error) when (error is StartupException or InvalidDataException || DataFolder.IsFileError(error))
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static Ending Play(string dataDir)
    {
        using var folder = new DataFolder(dataDir);
        using var log = new LogFile(folder);
        // The tables are read while the window opens.
        var library = Task.Run(GameContent.Library);
        _ = VectorPictures.WarmUp(Icons.All);
        using var desktop = new DesktopHost(folder);
        using var renderer = new FrameRenderer(desktop.Window, folder.PathOf("pictures")) { PacesPhotographs = true };
        using var runtime = new Runtime(desktop.Host, library.Join());
        var loop = new FrameLoop(desktop, runtime, renderer.Draw);
        loop.Start();
        _ = PrepareContent(withSound: desktop.Host.Audio is not null);
        try
        {
            loop.Run();
        }
        catch (Exception crash)
        {
            // While the log is still open: a player who started the game from an icon has no terminal.
            Log.Exception(crash, "The game stopped");
            throw;
        }
        return desktop.App.WantsToRestart ? Ending.Restart : Ending.Quit;
    }

    /// <summary>Makes meshes and sounds on other threads, then hands back the memory that the making took.</summary>
    private static async Task PrepareContent(bool withSound)
    {
        var sounds = withSound ? Sounds.PrepareAll() : Task.CompletedTask;
        await Task.WhenAll(sounds, VehicleModels.PrepareAll(), TileTable.PrepareAll());
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private enum Ending { Quit, Restart }
}
