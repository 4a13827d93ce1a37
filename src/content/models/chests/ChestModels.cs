/*
 * Builds a base and a lid for each grade of chest, once, when the class is first used; Of then
 * hands out the shared results. The constructor stores the colours and runs BuildBase and
 * BuildLid, which share Rim and the size constants so that the two halves meet. The lid is
 * modelled around its back lower edge, so a caller places it at Hinge and turns it about x to open
 * it. The grade and the jewel decide the clasp and the crest; the rest differs only in colour.
 */
using static Kelvrano.Game.GachaInfo;

namespace Kelvrano.Content;

/// <summary>The chests in the round, in the colours of their icons. A chest stands on the origin and faces +z.</summary>
internal sealed class ChestModels
{
    public const float Width = 4.6f;
    public const float Depth = 3.1f;
    public const float Height = 2.05f;

    private const float LidRise = 1.4f;
    private const float StrapX = 1.38f;
    private const float StrapWidth = 0.6f;
    private const int LidFacets = 8;

    private static readonly Color Gold = Color.Hex(0xffcf33);
    private static readonly Color Snow = Color.Hex(0xf4f7ff);

    /// <summary>
    /// Of indexes this array with the number of the enum value, so each grade must stand at its own
    /// number. Gold and Snow must stay above, as the entries read them while they are built.
    /// </summary>
    private static readonly ChestModels[] Grades =
    [
        new(ChestRarity.bronze, wood: 0xa8632f, metal: Color.Hex(0xf0a068), light: 0xffa040),
        new(ChestRarity.silver, wood: 0x3f93ff, metal: Color.Hex(0xdde3fa), light: 0x8fdcff),
        new(ChestRarity.gold, wood: 0xe8820f, metal: Color.Hex(0xffe45e), light: 0xffbe1f, jewel: Color.Hex(0x3f93ff)),
        new(ChestRarity.ruby, wood: 0xb02550, metal: Gold, light: 0xff6a8c, jewel: Color.Hex(0xff4560)),
        new(ChestRarity.legendary, wood: 0x6a38c8, metal: Gold, light: 0xd884ff, jewel: Color.Hex(0x3fe0c4)),
        new(ChestRarity.league_ascend, wood: 0x30cdc0, metal: Snow, light: 0x6cf5dc),
    ];

    private readonly ChestRarity grade;
    private readonly Color wood, metal;
    /// <summary>
    /// Matters only above silver, where null puts chevrons on the clasp in place of a stone.
    /// </summary>
    private readonly Color? jewel;

    /// <summary>
    /// The colours and the grade must be set before the two builders run, since those read them.
    /// </summary>
    private ChestModels(ChestRarity grade, int wood, Color metal, int light, Color? jewel = null)
    {
        (this.grade, this.wood, this.metal, this.jewel, Light) = (grade, Color.Hex(wood), metal, jewel, Color.Hex(light));
        (Base, Lid) = (BuildBase(), BuildLid());
    }

    /// <summary>Where the lid's origin sits on the base.</summary>
    public static Vector3 Hinge => new(0, Height, -Depth / 2);

    public Model Base { get; }
    public Model Lid { get; }

    /// <summary>The colour of what shines out of it.</summary>
    public Color Light { get; }

    public static ChestModels Of(ChestRarity grade) => Grades[(int)grade];

    private Model BuildBase()
    {
        const int Planks = 3;
        var kit = new MeshBuilder(Materials.Glossy);
        // A dark core, narrower than the planks, which shows through the gaps between them.
        kit.Box(new(0, Height / 2 - 0.1f, 0), new(Width - 0.6f, Height - 0.4f, Depth - 0.6f), wood.Darker(0.55f));
        for (var plank = 0; plank < Planks; plank++)
        {
            // Each plank is 0.1 wider than the one below, so the sides flare: 4.16, 4.26, then
            // 4.36. They rise by 0.54 but are 0.52 tall, which leaves a gap of 0.02.
            var inset = 0.44f - 0.1f * plank;
            kit.BevelledBox(new(0, 0.42f + 0.54f * plank, 0), new(Width - inset, 0.52f, Depth - inset), 0.05f,
                wood.Darker(0.1f - 0.05f * plank));
        }
        // The rim is 0.32 tall, so its top lies exactly at Height, where the lid's own rim begins.
        Rim(kit, Height - 0.16f);
        kit.Mirrored(() =>
        {
            kit.BevelledBox(new(StrapX, 0.95f, 0), new(StrapWidth, 1.5f, Depth - 0.04f), 0.06f, metal);
            foreach (var z in new[] { -1, 1 })
                kit.BevelledBox(new(1.72f, 0.22f, z * 1.15f), new(1.3f, 0.44f, 0.95f), 0.09f, metal);
            foreach (var y in new[] { 0.8f, 1.35f })
                kit.Sphere(new(StrapX, y, Depth / 2 - 0.03f), 0.11f, metal.Darker(0.35f), 6);
        });
        Treasure(kit);
        return kit.Build();
    }

    private void Treasure(MeshBuilder kit)
    {
        const int Pieces = 26;
        const float GoldenAngle = 2.4f;
        kit.Box(new(0, Height - 0.16f, 0), new(Width - 0.4f, 0.1f, Depth - 0.4f), wood.Darker(0.7f));
        for (var piece = 0; piece < Pieces; piece++)
        {
            // A sunflower spiral: the square root spreads the pieces evenly over the area. Piece 0
            // lies level in the middle at Height + 0.45; piece 25 has spread 0.98, lies just below
            // Height and leans outwards by about 31 degrees.
            var (spread, turn) = (MathF.Sqrt((float)piece / Pieces), MathF.SinCos(piece * GoldenAngle));
            var place = new Vector3(1.7f * spread * turn.Cos, Height + 0.5f * (0.9f - spread), 0.95f * spread * turn.Sin);
            using var tilted = kit.At(place, new(32 * spread * turn.Sin, 0, -32 * spread * turn.Cos));
            // Pieces 2, 7, 12, 17 and 22 are gems and the other 21 are coins. With no roughness,
            // the seed only turns the stone.
            if (piece % 5 == 2)
                kit.Rock(new(0, 0.15f, 0), new(0.55f), Tone.Magic.Bottom, seed: piece, roughness: 0);
            else
                kit.Cylinder(new(0, -0.1f, 0), new(0, 0.06f, 0), 0.38f, Gold.Darker(piece % 3 * 0.14f));
        }
    }

    private Model BuildLid()
    {
        var kit = new MeshBuilder(Materials.Glossy);
        // Moves the lid forward by half the depth, which puts its origin on the hinge line; the
        // -Depth / 2 in Hinge cancels this when the lid is shut.
        using var onBase = kit.At(new(0, 0, Depth / 2));
        Rim(kit, 0.16f);
        kit.Box(new(0, 0.14f, 0), new(Width - 0.4f, 0.1f, Depth - 0.4f), wood.Darker(0.5f));
        Vault(kit, -Width / 2 + 0.12f, Width / 2 - 0.12f, swell: 0, facet => wood.Lighter(facet % 2 * 0.09f), wood.Darker(0.08f));
        kit.Mirrored(() =>
        {
            Vault(kit, StrapX - StrapWidth / 2, StrapX + StrapWidth / 2, swell: 0.11f, _ => metal, metal.Darker(0.12f));
            kit.Sphere(new(StrapX, 0.72f, Depth / 2 - 0.13f), 0.11f, metal.Darker(0.35f), 6);
        });
        // The block ends this turn before Crest is placed, which would otherwise lie on its back
        // too.
        using (kit.At(new(0, 0, Depth / 2), new(90, 0, 0)))
            Clasp(kit);
        using (kit.At(new(0, LidRise + 0.14f, 0)))
            Crest(kit);
        return kit.Build();
    }

    private void Rim(MeshBuilder kit, float y)
    {
        const float Thickness = 0.34f;
        foreach (var side in new[] { -1, 1 })
        {
            kit.BevelledBox(new(0, y, side * (Depth / 2 - 0.08f)), new(Width + 0.2f, 0.32f, Thickness), 0.06f, metal);
            // The side bars end 0.01 short of the outer faces of the long ones and are 0.01 less
            // tall, so no two faces coincide at the corners.
            kit.BevelledBox(new(side * (Width / 2 - 0.08f), y, 0), new(Thickness, 0.31f, Depth + 0.16f), 0.06f, metal);
        }
    }

    /// <summary>
    /// A half-ellipse drawn out along x, running from the front over the ridge to the back. Swell
    /// makes it larger all round, so the straps stand proud of the wood.
    /// </summary>
    private static void Vault(MeshBuilder kit, float fromX, float toX, float swell, Func<int, Color> paint, Color ends)
    {
        Vector3[] Arch(float x) => [.. Enumerable.Range(0, LidFacets + 1).Select(i => MathF.SinCos(MathF.PI * i / LidFacets))
            .Select(turn => new Vector3(x, 0.2f - swell / 4 + turn.Sin * (LidRise + swell),
                turn.Cos * (Depth / 2 - 0.1f + swell)))];

        // Nine points make eight curved facets; the loft closes the ring with a ninth, flat one
        // underneath, so paint also receives 8.
        kit.Loft([Arch(fromX), Arch(toX)], (_, facet) => paint(facet), ends, ends);
    }

    // Built lying on its back: +y is towards the viewer and +z is down.
    private void Clasp(MeshBuilder kit)
    {
        // Compares enum numbers, so the plain lock depends on bronze and silver coming first.
        if (grade <= ChestRarity.silver)
        {
            kit.Prism([new(-0.55f, -0.6f), new(0.55f, -0.6f), new(0.55f, 0.45f), new(0, 0.9f), new(-0.55f, 0.45f)], 0, 0.26f,
                metal.Darker(0.15f), metal);
            kit.Cylinder(new(0, 0.2f, -0.1f), new(0, 0.28f, -0.1f), 0.2f, Theme.Ink);
            kit.Prism([new(-0.06f, 0), new(0.06f, 0), new(0.14f, 0.42f), new(-0.14f, 0.42f)], 0.2f, 0.28f, Theme.Ink);
            return;
        }

        // HexSlab has corners on ±x; 30 degrees bring one to the top and one to the bottom.
        using (kit.At(Vector3.Zero, new(0, 30, 0)))
        {
            kit.HexSlab(new(0, 0.3f, 0), 0.92f, 0.4f, metal, metal.Darker(0.15f), bevel: 0.1f);
            if (jewel is { } color)
                kit.HexSlab(new(0, 0.55f, 0), 0.56f, 0.26f, color.Lighter(0.2f), color, bevel: 0.22f);
        }
        // Down is +z here, so the chevrons point up. They start at 0.28, sunk 0.02 into the slab.
        foreach (var z in jewel is null ? new[] { -0.45f, 0 } : [])
        {
            kit.Prism([new(0, z), new(0.45f, z + 0.35f), new(0.45f, z + 0.58f), new(0, z + 0.25f), new(-0.45f, z + 0.58f),
                new(-0.45f, z + 0.35f)], 0.28f, 0.38f, Tone.Calm.Bottom);
        }
    }

    private void Crest(MeshBuilder kit)
    {
        // Side views, turned to face the front.
        using var turned = kit.At(Vector3.Zero, new(0, 90, 0));
        if (grade == ChestRarity.legendary)
        {
            kit.Extrude([new(-0.8f, 0), new(0.8f, 0), new(1.05f, 0.85f), new(0.42f, 0.5f), new(0, 1.1f), new(-0.42f, 0.5f),
                new(-1.05f, 0.85f)], -0.2f, 0.2f, Gold);
        }
        if (grade != ChestRarity.league_ascend)
            return;
        kit.Extrude([.. LightShapes.Star(0.72f).Select(point => point + new Vector2(0, 0.55f))], -0.15f, 0.15f, Gold);
        Vector2[] wing =
            [new(1.6f, -0.3f), new(3.3f, 0.8f), new(3.1f, 0.1f), new(2.8f, -0.05f), new(2.95f, -0.5f), new(2.1f, -1)];
        // Negating X reverses the outline, which is harmless because Loft finds the outside from
        // the signed volume.
        foreach (var side in new[] { -1, 1 })
            kit.Extrude([.. wing.Select(point => point with { X = side * point.X })], -0.1f, 0.1f, Snow);
    }
}
