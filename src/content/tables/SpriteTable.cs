/*
 * Gathers the pictures, colours and glyph tags for the game's categories into one library. Build
 * sets the fixed entries in an initializer, then calls AddRarity once per rarity to fill the
 * tables keyed by it. Backdrops and frames are plates described by colour and corner, not picture
 * files. AddPerkPictures is a separate step, because perk pictures live in the tuning table and
 * not in this library.
 */
namespace Kelvrano.Content;

/// <summary>Which picture, colour and inline glyph stands for each terrain, rarity, chest, perk and so on.</summary>
public static class SpriteTable
{
    /// <summary>
    /// Shared by the terrain thumbnails, the coin background and the rarity frames, so a change
    /// here moves them all together.
    /// </summary>
    private const float CardCorner = 24;
    private const float BannerCorner = 36;
    private const float FrameWidth = 8;

    public static SpriteResourcesSO Build()
    {
        // The avatar lists for players and AI are separate collections spread from the same icons,
        // so their indices match.
        var sprites = new SpriteResourcesSO
        {
            thumbnails = TerrainBackdrops(CardCorner),
            terrainBannerThumbnails = TerrainBackdrops(BannerCorner),
            icons = new()
            {
                asphalt = Icons.TerrainAsphalt,
                air = Icons.TerrainAir,
                offroad = Icons.TerrainOffroad,
                water = Icons.TerrainWater,
                snow = Icons.TerrainSnow,
                trains = Icons.TerrainTrains,
            },
            familyHeaders = new()
            {
                juggernaut = Icons.FamilyJuggernaut,
                neon = Icons.FamilyNeon,
                retro = Icons.FamilyRetro,
                scavenger = Icons.FamilyScavenger,
                legacy = Icons.FamilyLegacy,
            },
            tagIcons = new()
            {
                ts = Icons.TagTopSpeed,
                han = Icons.TagHandling,
                acc = Icons.TagAcceleration,
                eq = Icons.TagBalanced,
            },
            tagNames = new() { ts = "Top speed", han = "Handling", acc = "Acceleration", eq = "Balanced" },
            scThumbnail = Icons.Coin,
            scBackgroundSprite = Backdrop(0xffe14d, 0xffa81f, CardCorner),
            scGlyphString = InlineGlyphs.Tag("coin"),
            hcGlyphString = InlineGlyphs.Tag("hard"),
            avatarSprites = [.. Icons.Avatars],
            AIAvatarSprites = [.. Icons.Avatars],
            hcStoreItemSprites = [.. Icons.GemPacks],
            scStoreItemSprites = [.. Icons.CoinPacks],
            chestSprites =
                [Icons.ChestBronze, Icons.ChestSilver, Icons.ChestGold, Icons.ChestRuby, Icons.ChestLegendary, Icons.ChestLeague],
            tleSlotThumbnails = [Icons.BannerCanyon, Icons.BannerLagoon, Icons.BannerStadium, Icons.BannerNeon],
        };
        // The rarity tables are filled only after the object exists, since AddRarity writes into
        // dictionaries it already holds. A new rarity needs its own call here.
        AddRarity(sprites, Rarity.Common, Icons.RarityCommon, Color.Hex(0x3ddc55));
        AddRarity(sprites, Rarity.Rare, Icons.RarityRare, Color.Hex(0x4d8dff));
        AddRarity(sprites, Rarity.Epic, Icons.RarityEpic, Color.Hex(0xb45cff));
        AddRarity(sprites, Rarity.Legendary, Icons.RarityLegendary, Color.Hex(0xffc928));
        return sprites;
    }

    /// <summary>
    /// Changes the given table in place. Its definitions for these four perks must already be
    /// there, so call this after the tuning has been loaded.
    /// </summary>
    public static void AddPerkPictures(ActionPhaseCfgIF tuning)
    {
        tuning.perkDefinitions[Perk.Flash].thumbnail = Icons.PerkFlash;
        tuning.perkDefinitions[Perk.Missile].thumbnail = Icons.PerkMissile;
        tuning.perkDefinitions[Perk.Shield].thumbnail = Icons.PerkShield;
        tuning.perkDefinitions[Perk.Landmine].thumbnail = Icons.PerkLandmine;
    }

    private static void AddRarity(SpriteResourcesSO sprites, Rarity rarity, Sprite icon, Color color)
    {
        sprites.rarityIcons[rarity] = icon;
        sprites.rarityColors[rarity] = color;
        // The glyph name comes from the enum member, so Rarity.Epic asks for "epic" and renaming a
        // member changes the glyph it looks for. The invariant form keeps the result the same
        // under every system language.
        sprites.rarityGlyphsString[rarity] = InlineGlyphs.Tag(rarity.ToString().ToLowerInvariant());
        // The fill is clear, so only the outline shows the rarity's colour and whatever lies
        // behind the frame stays visible.
        sprites.rarityPanelFrames[rarity] =
            new Plate(Color.Clear) { Corner = CardCorner, OutlineWidth = FrameWidth, OutlineColor = color };
    }

    /// <summary>
    /// The corner is part of the plate, so each size needs its own set; Build calls this twice, and
    /// both sets share these colours.
    /// </summary>
    private static TerrainProp<Sprite> TerrainBackdrops(float corner) => new()
    {
        asphalt = Backdrop(0x8d97bd, 0x4a5178, corner),
        air = Backdrop(0xdcebff, 0x8fb4ff, corner),
        offroad = Backdrop(0xffcf85, 0xe0873a, corner),
        water = Backdrop(0x7be6ff, 0x1b96d8, corner),
        snow = Backdrop(0xffffff, 0xb5d3ea, corner),
        trains = Backdrop(0xc9a58a, 0x7a5442, corner),
    };

    private static Plate Backdrop(int top, int bottom, float corner) =>
        new(Color.Hex(top), Color.Hex(bottom)) { Corner = corner };
}
