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
        _ = VectorPictures.WarmUp(Icons.Everyday);
        using var desktop = new DesktopHost(folder);
        if (desktop.Host.Audio is not null)
            _ = Sounds.PrepareAll();
        _ = TileTable.PrepareAll();
        using var renderer = new FrameRenderer(desktop.Window, folder.PathOf("pictures")) { PacesPhotographs = true };
        using var runtime = new Runtime(desktop.Host, GameContent.Library());
        new FrameLoop(desktop, runtime, renderer.Draw).Run();
        return desktop.App.WantsToRestart ? Ending.Restart : Ending.Quit;
    }

    private enum Ending { Quit, Restart }
}
