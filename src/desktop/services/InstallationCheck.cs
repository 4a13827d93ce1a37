/*
 * Tests whether the game can run here by writing a probe file to the data folder and reading the
 * first byte of the content files. The storage test comes first, so its status wins when both
 * would fail.
 */
using Kelvrano.Content;

namespace Kelvrano.Desktop;

/// <summary>The application services of a desktop: a data folder that takes writes and content that can be read.</summary>
public sealed class InstallationCheck(DataFolder folder) : IAppServices
{
    private static readonly string[] ContentFolders = ["tables", "locales", "art"];

    /// <summary>
    /// The answer is called on a pool thread, not on the caller's.
    /// </summary>
    public void CheckDependencies(Action<AppServicesStatus> answer) => Task.Run(() => answer(Check()));

    public void Start() => Log.Info($"The content is readable and {folder.Root} takes writes.");

    private AppServicesStatus Check() =>
        !TakesWrites() ? AppServicesStatus.UnavailableStorage
        : !ContentFolders.All(IsReadable) ? AppServicesStatus.UnavailableContent
        : AppServicesStatus.Available;

    private bool TakesWrites()
    {
        try
        {
            // Without a buffer the byte goes to the file at once, so a failing write shows up
            // inside the try. Closing deletes the probe.
            using var probe = File.Create(folder.PathOf("write-check"), bufferSize: 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// All is true for an empty folder, hence the Any. ReadByte gives -1 at the end, so an empty
    /// file counts as unreadable.
    /// </summary>
    private static bool IsReadable(string contentFolder) =>
        ContentFiles.In(contentFolder).Any() && ContentFiles.In(contentFolder).All(path =>
        {
            using var file = ContentFiles.Open(path);
            return file.ReadByte() >= 0;
        });
}
