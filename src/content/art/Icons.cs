/*
 * Makes the game's pictures once, as static fields, and keeps a list of them for reading ahead.
 * Svg gives each sprite its name, its size and a delegate that opens its file later, and adds it
 * to Declared; Series and Packs call it for families of pictures whose file names share a prefix.
 * All then puts the splash pictures in front of the rest of Declared. Static initialisers run from
 * top to bottom, so the sizes and Declared must stay above the first picture, and a list of
 * pictures below the fields that it names.
 */
namespace Kelvrano.Content;

/// <summary>Every drawn picture of the game; each is an SVG file in this folder, read when it is first shown.</summary>
public static class Icons
{
    /// <summary>
    /// The size that Svg falls back on when it is given none. Declared below the pictures, it would
    /// still be (0, 0) when they read it.
    /// </summary>
    private static readonly Vector2 Small = new(128, 128);
    private static readonly Vector2 Large = new(256, 256);
    /// <summary>
    /// 480 / 200 = 2.4, the 12:5 shape of the banners.
    /// </summary>
    private static readonly Vector2 Wide = new(480, 200);
    /// <summary>
    /// Holds the sprites in order of declaration. Svg adds to it from the field initialisers, so if
    /// it stood below them the first call would meet null and the whole class would fail to
    /// initialise.
    /// </summary>
    private static readonly List<VectorSprite> Declared = [];

    // Currencies and prizes.
    public static readonly Sprite Coin = Svg("coin");
    /// <summary>
    /// InlineGlyphs offers this picture to text under the key "hard", not "gem", so a line of text
    /// needs Tag("hard") to show it.
    /// </summary>
    public static readonly Sprite Gem = Svg("gem");
    public static readonly Sprite Trophy = Svg("trophy");
    public static readonly Sprite Experience = Svg("experience");
    public static readonly Sprite Cards = Svg("cards");
    public static readonly Sprite Gift = Svg("gift");
    public static readonly Sprite Medal = Svg("medal");
    public static readonly Sprite Crown = Svg("crown");
    public static readonly Sprite Star = Svg("star");
    public static readonly Sprite StarEmpty = Svg("star_empty");

    // Chests.
    public static readonly Sprite ChestBronze = Svg("chest_bronze");
    public static readonly Sprite ChestSilver = Svg("chest_silver");
    public static readonly Sprite ChestGold = Svg("chest_gold");
    public static readonly Sprite ChestRuby = Svg("chest_ruby");
    public static readonly Sprite ChestLegendary = Svg("chest_legendary");
    public static readonly Sprite ChestLeague = Svg("chest_league");

    // Perks.
    public static readonly Sprite PerkFlash = Svg("perk_flash");
    public static readonly Sprite PerkMissile = Svg("perk_missile");
    public static readonly Sprite PerkShield = Svg("perk_shield");
    public static readonly Sprite PerkLandmine = Svg("perk_landmine");

    // Terrains.
    public static readonly Sprite TerrainAsphalt = Svg("terrain_asphalt");
    public static readonly Sprite TerrainAir = Svg("terrain_air");
    public static readonly Sprite TerrainOffroad = Svg("terrain_offroad");
    public static readonly Sprite TerrainWater = Svg("terrain_water");
    public static readonly Sprite TerrainSnow = Svg("terrain_snow");
    public static readonly Sprite TerrainTrains = Svg("terrain_trains");

    // Rarities differ in outline as well as in colour.
    public static readonly Sprite RarityCommon = Svg("rarity_common");
    /// <summary>
    /// InlineGlyphs puts the rarities into text as well, so a changed drawing shows there too.
    /// </summary>
    public static readonly Sprite RarityRare = Svg("rarity_rare");
    public static readonly Sprite RarityEpic = Svg("rarity_epic");
    public static readonly Sprite RarityLegendary = Svg("rarity_legendary");

    // Vehicle families.
    public static readonly Sprite FamilyJuggernaut = Svg("family_juggernaut");
    public static readonly Sprite FamilyNeon = Svg("family_neon");
    public static readonly Sprite FamilyRetro = Svg("family_retro");
    public static readonly Sprite FamilyScavenger = Svg("family_scavenger");
    public static readonly Sprite FamilyLegacy = Svg("family_legacy");

    // Track tags and vehicle stats.
    public static readonly Sprite TagHandling = Svg("tag_handling");
    public static readonly Sprite TagTopSpeed = Svg("tag_top_speed");
    public static readonly Sprite TagAcceleration = Svg("tag_acceleration");
    public static readonly Sprite TagBalanced = Svg("tag_balanced");
    public static readonly Sprite StatTopSpeed = Svg("stat_top_speed");
    public static readonly Sprite StatAcceleration = Svg("stat_acceleration");
    public static readonly Sprite StatHandling = Svg("stat_handling");
    public static readonly Sprite StatBrake = Svg("stat_brake");

    // Navigation; the collection uses Cards.
    public static readonly Sprite Store = Svg("store");
    public static readonly Sprite Flag = Svg("flag");
    public static readonly Sprite Calendar = Svg("calendar");
    public static readonly Sprite Settings = Svg("settings");

    // Controls.
    public static readonly Sprite Back = Svg("back");
    public static readonly Sprite ChevronLeft = Svg("chevron_left");
    public static readonly Sprite ChevronRight = Svg("chevron_right");
    public static readonly Sprite ChevronUp = Svg("chevron_up");
    public static readonly Sprite ChevronDown = Svg("chevron_down");
    public static readonly Sprite Tick = Svg("tick");
    public static readonly Sprite Cross = Svg("cross");
    public static readonly Sprite Plus = Svg("plus");
    public static readonly Sprite Upgrade = Svg("upgrade");
    public static readonly Sprite Pencil = Svg("pencil");
    public static readonly Sprite Magnifier = Svg("magnifier");
    public static readonly Sprite Play = Svg("play");
    public static readonly Sprite Pause = Svg("pause");
    public static readonly Sprite FastForward = Svg("fast_forward");
    public static readonly Sprite RotateToLandscape = Svg("rotate_to_landscape");
    public static readonly Sprite RotateToPortrait = Svg("rotate_to_portrait");
    public static readonly Sprite Sound = Svg("sound");
    public static readonly Sprite Music = Svg("music");

    // Signs.
    public static readonly Sprite Lock = Svg("lock");
    public static readonly Sprite Clock = Svg("clock");
    public static readonly Sprite Info = Svg("info");
    public static readonly Sprite Warning = Svg("warning");
    public static readonly Sprite NoNetwork = Svg("no_network");
    public static readonly Sprite Globe = Svg("globe");
    public static readonly Sprite Wrench = Svg("wrench");
    public static readonly Sprite ThumbsUp = Svg("thumbs_up");
    public static readonly Sprite Community = Svg("community");
    public static readonly Sprite Privacy = Svg("privacy");
    public static readonly Sprite Document = Svg("document");

    // Blank in the middle, for a letter or a number.
    public static readonly Sprite MapPin = Svg("map_pin");
    public static readonly Sprite Hexagon = Svg("hexagon");

    // Pure white, to be tinted.
    public static readonly Sprite Sparkle = Svg("sparkle");
    /// <summary>
    /// All moves this one up among the splash pictures, although it is declared late.
    /// </summary>
    public static readonly Sprite Rays = Svg("rays");
    public static readonly Sprite CardStreak = Svg("card_streak");
    public static readonly Sprite GlyphTick = Svg("glyph_tick");
    public static readonly Sprite GlyphHexagon = Svg("glyph_hexagon");
    public static readonly Sprite GlyphTriangle = Svg("glyph_triangle");

    // The fingertip is at (0.41, 0.97) of the picture, from its bottom left.
    public static readonly Sprite Hand = Svg("hand");

    // The guide is cut off at the waist: stand her on an edge.
    public static readonly Sprite GuideWave = Svg("guide_wave", Large);
    public static readonly Sprite GuideExplain = Svg("guide_explain", Large);
    public static readonly Sprite GuideCheer = Svg("guide_cheer", Large);

    // Offers.
    public static readonly Sprite BundleLarge = Svg("bundle_large", Large);

    // The game's mark.
    public static readonly VectorSprite Emblem = Svg("emblem", Large);
    /// <summary>
    /// Upright, 9:16. All casts it back to VectorSprite, which works because Svg made it; another
    /// kind of Sprite here would throw once All is enumerated.
    /// </summary>
    public static readonly Sprite Backdrop = Svg("backdrop", new Vector2(1080, 1920));

    // Event scenes, 12:5, with the action on the right and room for text on the left.
    public static readonly Sprite BannerMeadow = Svg("banner_meadow", Wide);
    public static readonly Sprite BannerCanyon = Svg("banner_canyon", Wide);
    public static readonly Sprite BannerLagoon = Svg("banner_lagoon", Wide);
    public static readonly Sprite BannerNeon = Svg("banner_neon", Wide);
    public static readonly Sprite BannerSummit = Svg("banner_summit", Wide);
    public static readonly Sprite BannerStadium = Svg("banner_stadium", Wide);
    public static readonly Sprite BannerVolcano = Svg("banner_volcano", Wide);
    public static readonly Sprite BannerOrbit = Svg("banner_orbit", Wide);

    /// <summary>
    /// The order is not that of the fields above: the volcano is Banners[5] and the stadium,
    /// declared before it, is Banners[7]. An initialiser placed above those fields would copy
    /// nulls.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Banners =
        [BannerMeadow, BannerCanyon, BannerLagoon, BannerNeon, BannerSummit, BannerVolcano, BannerOrbit, BannerStadium];

    /// <summary>Saves and peers refer to an avatar by its place here, so new ones go at the end.</summary>
    public static readonly IReadOnlyList<Sprite> Avatars = Series("avatar", Small,
        "stripes", "shades", "dragon", "kitten", "chequer", "wings", "antenna", "flames", "horns", "shark", "goggles", "crown");

    /// <summary>One badge for each league, lowest first, blank in the middle for its number.</summary>
    public static readonly IReadOnlyList<Sprite> Leagues =
        Series("league", Small, "bronze", "silver", "gold", "emerald", "sapphire", "ruby", "amethyst", "champion");

    /// <summary>
    /// Smallest first: GemPacks[0] reads art/pack_gems_few.svg and GemPacks[5] reads
    /// art/pack_gems_hoard.svg.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> GemPacks = Packs("gems");
    public static readonly IReadOnlyList<Sprite> CoinPacks = Packs("coins");

    /// <summary>Every picture, those of the splash first: the order in which to read them while the window opens.</summary>
    public static IEnumerable<VectorSprite> All => new[] { Backdrop, Rays, Emblem }.Cast<VectorSprite>().Union(Declared);

    /// <summary>
    /// Both currencies share these names, so an index means the same step in GemPacks and
    /// CoinPacks, and a new name needs a drawing for each currency.
    /// </summary>
    private static Sprite[] Packs(string currency) =>
        Series($"pack_{currency}", Large, "few", "pile", "sack", "chest", "cart", "hoard");

    /// <summary>
    /// Joins prefix and name with an underscore, so the avatar "crown" reads art/avatar_crown.svg
    /// and doesn't clash with Crown. The result is an array because Svg has a side effect: a lazy
    /// sequence would make and declare new sprites each time it was enumerated.
    /// </summary>
    private static Sprite[] Series(string prefix, Vector2 size, params string[] names) =>
        [.. names.Select(name => Svg($"{prefix}_{name}", size))];

    /// <summary>
    /// Returns VectorSprite rather than Sprite so that Declared and Emblem keep the exact type;
    /// most fields widen it. Call it only from initialisers, so that Declared is complete before
    /// All reads it.
    /// </summary>
    private static VectorSprite Svg(string name, Vector2? size = null)
    {
        // The delegate keeps the name and opens the file only when it runs, so a misspelt name
        // passes here and fails later, with the FileNotFoundException of ContentFiles.Open.
        Declared.Add(new(name, () => ContentFiles.Open($"art/{name}.svg"), size ?? Small));
        // The sprite just added, so the field and Declared share one object and Union in All can
        // drop the repeats of the splash pictures.
        return Declared[^1];
    }
}
