namespace Kelvrano.Content;

/// <summary>The store page of the main menu.</summary>
internal static class StorePage
{
    public static UIBlockStore Build() => Widget<UIBlockStore>("StorePage", _ => []);
}
