namespace Kelvrano.Content;

/// <summary>The data files that are built into this assembly, by paths such as "art/coin.svg".</summary>
public static class ContentFiles
{
    public static IEnumerable<string> In(string folder) =>
        typeof(ContentFiles).Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal));

    public static Stream Open(string path) =>
        typeof(ContentFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"The content has no {path}.");
}
