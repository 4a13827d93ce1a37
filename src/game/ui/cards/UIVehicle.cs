/*
 * Fills a vehicle tile and sets its level bar, new tag, owned look and button by the switches on
 * the component. SetupVehicle first calls ShowVehicle of the base class, which stores the vehicle,
 * and ends by passing the owned look to SetOwnedState. Refresh repeats that setup for the stored
 * vehicle, which picks up changes in ownership and duplicates.
 */
namespace Kelvrano.Game;

/// <summary>The vehicle tile of the collection, the deck builder and the popups.</summary>
public sealed class UIVehicle : VehicleFace
{
    /// <summary>Called with the vehicle's ID and the tile's rectangle.</summary>
    public Action<string, UIRect>? ItemPressed;

    public UIVehicleLevelBar? levelBar;
    public SceneObject? nodeTagNew;
    public Button? btn;
    public bool showRibbonIfNew;
    public bool showLevelBarIfOwned;
    public bool useGrayscaleIfNotOwned;
    public bool allowButton;
    public SceneObject? spSelectedIndicator;
    public SceneObject? spVeilLocked;
    public SceneObject[] toHideWhenNotOwned = [];
    public KoxSequence[] toKillWhenNotOwned = [];

    public string VehicleID => VehicleInstance?.vehicleID ?? "";

    protected override SceneObject? NewTag => nodeTagNew;

    public void SetupVehicle(string vehicleID, int level)
    {
        var vehicle = ShowVehicle(vehicleID, level);
        var owned = Savegame.Instance.IsVehicleOwned(vehicleID);
        if (showLevelBarIfOwned && owned)
            levelBar?.Setup(vehicle);
        levelBar?.node?.Active = showLevelBarIfOwned && owned;

        // Turning the ribbon off goes through ShowNewTag as well, since that also ends the
        // subscription to NewVehicleSeen.
        if (showRibbonIfNew)
            RefreshNewTag();
        else
            ShowNewTag(false);
        // Without useGrayscaleIfNotOwned the tile is drawn as owned, whatever the savegame says.
        SetOwnedState(owned || !useGrayscaleIfNotOwned);
        btn?.Object.Active = allowButton;
    }

    public void Refresh()
    {
        // The level is the one the tile was set up with; it is not read again from the savegame.
        if (VehicleInstance is { } vehicle)
            SetupVehicle(vehicle.vehicleID, vehicle.Level);
    }

    public void SetOwnedState(bool owned)
    {
        spVeilLocked?.Active = !owned;
        // The veil's own image is exempt from the greying, and an owned vehicle sets each image
        // back to 0, so a tile can be reused.
        foreach (var image in Object.FindAll<Image>())
            image.Greyscale = owned || image.Object == spVeilLocked ? 0 : 1;
        foreach (var part in toHideWhenNotOwned)
            part.Active = owned;
        if (owned)
            return;
        // Sequences are only stopped here; a later call with an owned vehicle does not start them
        // again.
        foreach (var sequence in toKillWhenNotOwned)
            sequence.KillSequence();
    }

    public void SetSelected(bool selected) => spSelectedIndicator?.Active = selected;

    public void Pressed()
    {
        if (VehicleInstance is not null)
            ItemPressed?.Invoke(VehicleID, Rect);
    }
}
