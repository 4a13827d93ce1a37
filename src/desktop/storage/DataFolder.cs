/*
 * Creates the data folder, locks it for the life of the object and builds the paths of what is
 * stored in it. The constructor sets Root before it takes the lock, since the lock file lies
 * inside. Failures there become a StartupException that tells the player what to do.
 */
namespace Kelvrano.Desktop;

/// <summary>The folder with everything the game stores, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // The system lets go of the lock when the process ends, however it ends, so none is ever left stale.
    private readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            // FullName is absolute, so a later change of working directory does not move the
            // folder.
            Root = Directory.CreateDirectory(path).FullName;
            lockFile = Lock();
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be used ({error.Message}). Name another with --data-dir.");
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the constructor creates
    /// it.
    /// </summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string Root { get; }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The name must be relative, as Path.Combine drops Root before a rooted one.
    /// </summary>
    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => lockFile.Dispose();

    private FileStream Lock()
    {
        var path = PathOf("lock");
        try
        {
            // The open handle is the lock, not the file's existence, so a file left by an earlier
            // run does no harm.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException($"Another running copy uses {Root}. Give this one a folder of its own with --data-dir.");
        }
    }

    /// <summary>
    /// On Linux and macOS HResult holds the plain error number, on Windows a full result code.
    /// Other errors pass on to the constructor's general message.
    /// </summary>
    private static bool IsSharingViolation(IOException error)
    {
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        return error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }
}
