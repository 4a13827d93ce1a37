namespace Kelvrano.Content;

/// <summary>The collection page of the main menu.</summary>
internal static class CollectionPage
{
    public static UIBlockInventory Build() => Widget<UIBlockInventory>("CollectionPage", _ => []);
}
