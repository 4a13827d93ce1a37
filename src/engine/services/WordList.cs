namespace Kelvrano.Engine;

/// <summary>What <see cref="WordFilter"/> looks for, in lower-case letters.</summary>
public sealed class WordList : Asset
{
    /// <summary>Offensive wherever they stand, even inside a longer word.</summary>
    public string[] Fragments = [];

    /// <summary>Offensive only on their own, because harmless words contain them.</summary>
    public string[] Words = [];

    /// <summary>Harmless words that happen to contain a fragment.</summary>
    public string[] Innocent = [];
}
