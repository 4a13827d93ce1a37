/*
 * Holds the colours that tiles, props and the sea are modelled with: fixed ones shared by the
 * landscapes, and one set for each landscape. Callers don't build a set but ask Of for the race's
 * or ForDeckBuilder for the deck builder's, and get one of four static instances. RoadTiles uses
 * the instance as part of its cache key, and Roads switches some paint on whether Glow is above
 * zero.
 */
using static Kelvrano.Engine.Color;

namespace Kelvrano.Content;

/// <summary>The colours of one landscape.</summary>
internal sealed record Palette
{
    /// <summary>
    /// Static initialisers run in textual order, so these colours must stay above Festive and the
    /// palettes that use them. A palette moved above them would pick up unset values instead.
    /// </summary>
    public static readonly Color Chalk = Hex(0xf7f8ff), Ink = Hex(0x23264d), Steel = Hex(0xb9bedb), Timber = Hex(0x9a6238);
    public static readonly Color Red = Hex(0xf5434f), Gold = Hex(0xffd23f), Orange = Hex(0xff8f1f), Blue = Hex(0x2f7dff);
    public static readonly Color Snow = Hex(0xeef6ff), Lamplight = Hex(0xffe9a3);

    /// <summary>For flags, tents, crowds and confetti.</summary>
    public static readonly Color[] Festive = [Red, Gold, Blue, Chalk, Orange, Hex(0x39d98a), Hex(0xff7ac8)];

    private static readonly Palette Meadow = new()
    {
        Landscape = Landscape.Meadow,
        Land = Hex(0x7fd05c),
        Soil = Hex(0x8a5a38),
        Sand = Hex(0xf9c67e),
        Beach = Hex(0xfbe3a6),
        Asphalt = Hex(0x595e7c),
        Dirt = Hex(0xc9864a),
        Water = Hex(0x27b0e8),
        Lane = Hex(0x52d2f6),
        Sea = Hex(0x229be0),
        Stone = Hex(0xa9aec9),
        Crag = Hex(0xcf7448),
        Stripes = [Red, Chalk],
        Needles = [Hex(0x1f9457), Hex(0x2aa765), Hex(0x178052)],
        Leaves = [Hex(0x4fbb45), Hex(0x86cf3a), Hex(0x3aa84e), Hex(0xff9ccb), Hex(0x62c443), Hex(0xffc247)],
        Blooms = [Chalk, Gold, Hex(0xff8fc0)],
    };

    private static readonly Palette Canyon = new()
    {
        Landscape = Landscape.Canyon,
        Land = Hex(0xcf9f62),
        Soil = Hex(0x9c4a34),
        Sand = Hex(0xf7d9a2),
        Beach = Hex(0xf9d9a0),
        Asphalt = Hex(0x525875),
        Dirt = Hex(0xbb7248),
        Water = Hex(0x0cb4dc),
        Lane = Hex(0x3fdcf0),
        Sea = Hex(0x1c9ab8),
        Stone = Hex(0xb9705a),
        Crag = Hex(0xc2553c),
        Stripes = [Gold, Ink],
        Needles = [Hex(0x3f9a58), Hex(0x58a85a), Hex(0x2f8a5c)],
        Leaves = [Hex(0x9aa845), Hex(0x7d9c48), Hex(0xc4a845)],
        Blooms = [Hex(0xff6f91), Gold, Hex(0xf3dcae)],
    };

    /// <summary>
    /// The only set that gives Glow a value; Meadow and Canyon leave it at 0, which keeps them on
    /// the daylight branches in Roads. NeonDusk copies it from here, so it must be declared after
    /// this one.
    /// </summary>
    private static readonly Palette NeonNight = new()
    {
        Landscape = Landscape.NeonNight,
        Land = Hex(0x353a8a),
        Soil = Hex(0x262563),
        Sand = Hex(0x6f3f8e),
        Beach = Hex(0x7a72d0),
        Asphalt = Hex(0x33345a),
        Dirt = Hex(0xc07a86),
        Water = Hex(0x1560cf),
        Lane = Hex(0x1f8df0),
        Sea = Hex(0x1a2f8f),
        Stone = Hex(0x6a6cc0),
        Crag = Hex(0x9a5cc0),
        Stripes = [Hex(0xff4fd0), Hex(0x3df0ff)],
        Needles = [Hex(0x1fa8b8), Hex(0x2b86d0), Hex(0x22b89c)],
        Leaves = [Hex(0xd957d6), Hex(0x8f63f2), Hex(0x35c6d9)],
        Blooms = [Hex(0x3df0ff), Hex(0xff4fd0), Hex(0xffd65c)],
        Glow = 1,
    };

    // The night's own ground would vanish against the deck builder's indigo.
    private static readonly Palette NeonDusk = NeonNight with
    {
        Land = Hex(0x7a3df0),
        Soil = Hex(0x2a1470),
        Sand = Hex(0xff5fb8),
        Beach = Hex(0xe6d4ff),
        Asphalt = Hex(0x22234a),
        Dirt = Hex(0xffc078),
        Water = Hex(0x0a8cf5),
        Lane = Hex(0x3df0ff),
    };

    /// <summary>
    /// Also feeds the random seed in RoadTiles. NeonDusk keeps NeonNight's value, so both versions
    /// of a tile start from the same seed and differ by colour.
    /// </summary>
    public required Landscape Landscape { get; init; }
    public required Color Land { get; init; }
    public required Color Soil { get; init; }
    public required Color Sand { get; init; }
    public required Color Beach { get; init; }
    public required Color Asphalt { get; init; }
    public required Color Dirt { get; init; }
    public required Color Water { get; init; }
    public required Color Lane { get; init; }
    public required Color Sea { get; init; }
    public required Color Stone { get; init; }
    public required Color Crag { get; init; }

    /// <summary>The two colours of kerbs and markers.</summary>
    public required Color[] Stripes { get; init; }

    public required Color[] Needles { get; init; }
    public required Color[] Leaves { get; init; }
    /// <summary>
    /// Roads.Dirt takes the third entry for the shining line on its banks, so a palette with Glow
    /// above 0 needs at least three.
    /// </summary>
    public required Color[] Blooms { get; init; }

    /// <summary>How much markings, markers and flowers shine by themselves.</summary>
    public float Glow { get; init; }

    public static Palette Of(Landscape landscape) => landscape switch
    {
        Landscape.Meadow => Meadow,
        Landscape.Canyon => Canyon,
        _ => NeonNight,
    };

    /// <summary>
    /// For the other landscapes this returns the very instance that Of gives the race, so the two
    /// share their cached tile models.
    /// </summary>
    public static Palette ForDeckBuilder(Landscape landscape) => landscape == Landscape.NeonNight ? NeonDusk : Of(landscape);
}
