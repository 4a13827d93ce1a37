/*
 * Holds the shown vehicle and puts its picture, border, level and new tag on parts that may be
 * null. Subclasses call ShowVehicle, or the picture and border helpers alone, and supply their tag
 * object through NewTag. The tag and the subscription to NewVehicleSeen go together: while the tag
 * is wanted, the event runs RefreshNewTag, and once the vehicle is no longer unseen both end.
 */
namespace Kelvrano.Game;

/// <summary>What the tile and the card share: a vehicle's picture in its frame, and the tag of one not yet seen.</summary>
public abstract class VehicleFace : Component
{
    public Image? spBackground;
    public Image? spThumbnail;
    public Label? lbLevel;
    public RarityProp<SceneObject?> rarityBorders = new();

    /// <summary>
    /// True while RefreshNewTag is subscribed, which keeps repeated refreshes from adding the
    /// handler twice.
    /// </summary>
    [NotCopied]
    private bool awaitsSeen;

    [field: NotCopied]
    public VehicleInstance? VehicleInstance { get; protected set; }

    protected static SpriteResourcesSO Sprites => Blackboard.Instance.spriteResourcesLibrary;

    protected abstract SceneObject? NewTag { get; }

    public void RefreshNewTag() =>
        ShowNewTag(VehicleInstance is { } vehicle && Savegame.Instance.UnseenNewVehicles.Contains(vehicle.vehicleID));

    /// <summary>
    /// An override must call this, or the savegame's event would keep a reference to the destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => AwaitSeen(false);

    protected VehicleInstance ShowVehicle(string vehicleID, int level)
    {
        var vehicle = VehicleInstance = new VehicleInstance(vehicleID, level);
        ShowPicture(vehicle.StaticData.Thumbnail, Sprites.GetTerrainThumbnail(vehicle.StaticData.mainTerrainType));
        ShowBorder(vehicle.StaticData.rarity);
        // Levels count from 0 in the data and from 1 on screen, so level 4 reads 5.
        lbLevel?.Text = $"{vehicle.Level + 1}";
        lbLevel?.Object.Active = true;
        return vehicle;
    }

    protected void ShowPicture(Sprite? thumbnail, Sprite? background)
    {
        spThumbnail?.Sprite = thumbnail;
        spThumbnail?.Object.Active = thumbnail is not null;
        spBackground?.Sprite = background;
        spBackground?.Object.Active = true;
    }

    protected void ShowBorder(Rarity? shown)
    {
        // Null equals no rarity, so passing it turns each border off.
        foreach (var rarity in Enum.GetValues<Rarity>())
            rarityBorders[rarity]?.Active = rarity == shown;
    }

    protected void ShowNewTag(bool unseen)
    {
        NewTag?.Active = unseen;
        AwaitSeen(unseen);
    }

    private void AwaitSeen(bool wanted)
    {
        // Once the savegame is no longer alive, its Instance is left untouched and the flag stays
        // as it was.
        if (wanted == awaitsSeen || !Savegame.IsAlive)
            return;
        awaitsSeen = wanted;
        if (wanted)
            Savegame.Instance.NewVehicleSeen += RefreshNewTag;
        else
            Savegame.Instance.NewVehicleSeen -= RefreshNewTag;
    }
}
