namespace Kelvrano.Content;

/// <summary>The icons that can stand inside a line of text.</summary>
public static class InlineGlyphs
{
    private const string AtlasName = "ZKAtlas";

    public static void Register(Library library) => library.Add(AtlasName, new SpriteAtlas
    {
        ["coin"] = Icons.Coin,
        ["hard"] = Icons.Gem,
        ["trophy"] = Icons.Trophy,
        ["common"] = Icons.RarityCommon,
        ["rare"] = Icons.RarityRare,
        ["epic"] = Icons.RarityEpic,
        ["legendary"] = Icons.RarityLegendary,
    });

    /// <summary>The rich text that draws one of them.</summary>
    public static string Tag(string name) => $"<sprite=\"{AtlasName}\" name=\"{name}\">";
}
