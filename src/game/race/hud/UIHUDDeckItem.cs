/*
 * Fills one tile of the strip with the terrain, picture and level of a vehicle, all read once when
 * Set is called.
 */
namespace Kelvrano.Game;

/// <summary>One vehicle of the deck strip in a ranking row.</summary>
public sealed class UIHUDDeckItem : Component
{
    public CanvasGroup canvasGroup = null!;
    public Image spTerrain = null!;
    public Image spThumbnail = null!;
    public Label lbLevel = null!;

    public void Set(VehicleInstance vehicle)
    {
        var sprites = Blackboard.Instance.spriteResourcesLibrary;
        spTerrain.Sprite = sprites.GetTerrainThumbnail(vehicle.StaticData.mainTerrainType);
        spThumbnail.Sprite = vehicle.StaticData.Thumbnail;
        // Levels are stored from 0 and shown from 1.
        lbLevel.Text = Readout.Text(vehicle.Level + 1, "lv{0}");
    }
}
