namespace Kelvrano.Game;

/// <summary>The store page of the main menu.</summary>
public sealed class UIBlockStore : UINavbarBlock
{
    public override string GetBlockID() => "store_screen";

    public void HighlightItem(string id, float delay) { }
}
