/*
 * Serves as the lookup table for the game's art: plain arrays by index, property sets by terrain,
 * rarity, family or level tag, and three dictionaries by item ID. ByID builds each dictionary from
 * its thumbnail array on first read, and a private field then holds it, so the arrays must be
 * complete before anything reads them. In this class only the glyph strings and the tag names are
 * open to JSON; pictures and colours are excluded.
 */
using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>Every picture, colour and glyph that depends on a terrain, rarity, chest, avatar or the like.</summary>
public sealed class SpriteResourcesSO : Asset
{
    [JsonIgnore] public TerrainProp<Sprite> thumbnails = new();
    [JsonIgnore] public TerrainProp<Sprite> icons = new();
    [JsonIgnore] public TerrainProp<Sprite> terrainBannerThumbnails = new();
    [JsonIgnore] public Sprite scThumbnail = null!;
    [JsonIgnore] public Sprite scBackgroundSprite = null!;

    // Rich text that draws the symbol.
    public string scGlyphString = "";
    public string hcGlyphString = "";
    public RarityProp<string> rarityGlyphsString = new();

    /// <summary>Indexed by the saved avatar number.</summary>
    [JsonIgnore] public Sprite[] avatarSprites = [];

    [JsonIgnore] public Sprite[] AIAvatarSprites = [];

    // Indexed by a pack's thumbnailIdx.
    [JsonIgnore] public Sprite[] hcStoreItemSprites = [];
    [JsonIgnore] public Sprite[] scStoreItemSprites = [];

    [JsonIgnore] public RarityProp<Sprite> rarityIcons = new();
    [JsonIgnore] public RarityProp<Sprite> rarityPanelFrames = new();
    [JsonIgnore] public RarityProp<Color> rarityColors = new();

    /// <summary>Indexed by <see cref="GachaInfo.ChestRarity"/>.</summary>
    [JsonIgnore] public Sprite[] chestSprites = [];

    /// <summary>Indexed by event slot.</summary>
    [JsonIgnore] public Sprite[] tleSlotThumbnails = [];

    [JsonIgnore] public FamilyProp<Sprite> familyHeaders = new();
    [JsonIgnore] public LevelTagProp<Sprite> tagIcons = new();
    public LevelTagProp<string> tagNames = new();
    [JsonIgnore] public VehicleBannerThumbnails vehicleBannerThumbnails = [];
    [JsonIgnore] public Thumbnail[] vehicleThumbnails = [];
    [JsonIgnore] public Thumbnail[] utilityCardThumbnails = [];
    [JsonIgnore] public Thumbnail[] activeSkillThumbnails = [];

    /// <summary>
    /// These three stay null until the matching property is first read, and nothing here resets
    /// them. A read while vehicleThumbnails is still empty would leave an empty dictionary in
    /// place, whatever the array holds later.
    /// </summary>
    private Dictionary<string, Sprite>? _vehicleThumbnailsDict;
    private Dictionary<string, Thumbnail>? _utilityCardThumbnailsDict;
    private Dictionary<string, Sprite>? _activeSkillThumbnailsDict;

    [JsonIgnore]
    public Dictionary<string, Sprite> VehicleThumbnails =>
        _vehicleThumbnailsDict ??= ByID(vehicleThumbnails, entry => entry.thumbnail);

    /// <summary>
    /// Keeps the whole entry, so that callers can reach its colour too; the other two lookups give
    /// the sprite alone.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, Thumbnail> UtilityCardsThumbnails =>
        _utilityCardThumbnailsDict ??= ByID(utilityCardThumbnails, entry => entry);

    [JsonIgnore]
    public Dictionary<string, Sprite> ActiveSkillThumbnails =>
        _activeSkillThumbnailsDict ??= ByID(activeSkillThumbnails, entry => entry.thumbnail);

    public Sprite? GetTerrainThumbnail(TerrainType terrainType) => thumbnails[terrainType];

    public Sprite? GetTerrainBannerThumbnail(TerrainType terrainType) => terrainBannerThumbnails[terrainType];

    public Sprite? GetTerrainIcon(TerrainType terrainType) => icons[terrainType];

    /// <summary>
    /// DistinctBy keeps the first entry of each ID, because ToDictionary throws on a repeated key.
    /// Entries A, B, A give two keys, with A mapped to the earlier entry.
    /// </summary>
    private static Dictionary<string, T> ByID<T>(Thumbnail[] entries, Func<Thumbnail, T> value) =>
        entries.DistinctBy(entry => entry.itemID).ToDictionary(entry => entry.itemID, value);

    /// <summary>Keyed by vehicle ID.</summary>
    public sealed class VehicleBannerThumbnails : Dictionary<string, Sprite>;

    public sealed class Thumbnail
    {
        public string itemID = "";
        public Sprite thumbnail = null!;
        public Color color = Color.White;
    }
}
