using System.Diagnostics;

namespace Kelvrano.Desktop;

/// <summary>Starts the command line of this process again.</summary>
internal static class Relaunch
{
    public static void Start()
    {
        var executable = Environment.ProcessPath!;
        var arguments = Environment.GetCommandLineArgs();
        // The first argument is our assembly: the dotnet launcher needs it, our own executable does not.
        var viaLauncher = Path.GetFileNameWithoutExtension(executable) == "dotnet";
        Process.Start(executable, viaLauncher ? arguments : arguments[1..]).Dispose();
    }
}
