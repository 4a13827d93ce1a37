/*
 * Holds one vehicle's fixed data and finds its art: pictures come from the shared sprite tables by
 * vehicleID, the model from the runtime library by prefab name. VehicleInstance reads the stat
 * arrays with the level as index.
 */
using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>A vehicle's entry in the catalogue.</summary>
public sealed class VehicleData
{
    public const string PrefabFolder = "Vehicles/Prefabs/";
    public const string DefaultPrefab = PrefabFolder + "Vehicle_Default";

    public string vehicleID = "";
    public TerrainType mainTerrainType;
    public Rarity rarity;
    public int elixirCost;

    // One entry per level, all four of the same length.
    public float[] maxSpeedArray = [];
    public float[] accelerationArray = [];
    public float[] handlingArray = [];
    public float[] brakesArray = [];

    public float deccelerationPerS = 50;
    public string prefab = "";
    public string name = "";
    public string description = "";
    public bool isAvailable;
    public string perkID = "";
    public Family family;

    /// <summary>The kinds of track the vehicle suits.</summary>
    public LevelTag[] natureArray = [];

    /// <summary>
    /// Levels count from 0, so five speeds give 4. At least one entry is needed: VehicleInstance
    /// clamps a level to 0..MaxLevel, and Math.Clamp throws when the upper bound is below the
    /// lower.
    /// </summary>
    [JsonIgnore] public int MaxLevel => maxSpeedArray.Length - 1;

    [JsonIgnore] public Template Prefab => GetPrefab();

    [JsonIgnore] public Sprite? Thumbnail => Sprites.VehicleThumbnails.GetValueOrDefault(vehicleID);

    [JsonIgnore] public Sprite? BannerThumbnail => Sprites.vehicleBannerThumbnails.GetValueOrDefault(vehicleID);

    private static SpriteResourcesSO Sprites => Blackboard.Instance.spriteResourcesLibrary;

    /// <summary>
    /// When the library finds nothing under the folder plus prefab, the default model stands in.
    /// </summary>
    public Template GetPrefab() =>
        Runtime.Library.Find<Template>(PrefabFolder + prefab) ?? Runtime.Library.Get<Template>(DefaultPrefab);
}
