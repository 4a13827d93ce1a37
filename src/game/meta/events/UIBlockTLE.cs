namespace Kelvrano.Game;

/// <summary>The events page of the main menu.</summary>
public sealed class UIBlockTLE : UINavbarBlock
{
    public override string GetBlockID() => "tle_screen";
}
