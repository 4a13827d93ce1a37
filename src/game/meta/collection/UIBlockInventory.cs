namespace Kelvrano.Game;

/// <summary>The collection page of the main menu.</summary>
public sealed class UIBlockInventory : UINavbarBlock
{
    public override string GetBlockID() => "inventory_screen";
}
