/*
 * Builds the arches, start lights and painted lines as models centred on the road, with their
 * fronts towards -z, where racers come from. Signed makes the frame shared by start and finish and
 * lets a callback add the rest. LampHousing and Lit both place lamps through Lens, so lit lamps
 * cover the dark ones only when both models stand at the same spot. Those models are built on
 * first read and then shared, while Sector builds a new one on each call.
 */
namespace Kelvrano.Content;

/// <summary>The arches over the road, and the lines painted under them. Racers pass through towards +z.</summary>
internal static class Gantries
{
    /// <summary>
    /// Distance from the middle of the road to the centre of a leg, so the legs stand twice this
    /// apart. The feet, 2.3 wide, stay 0.55 clear of the road's edge.
    /// </summary>
    public const float Span = Plot.RoadHalfWidth + 1.7f;

    /// <summary>High enough for the intro camera to look at the grid from under the start lights.</summary>
    public const float BeamHeight = 11.8f;

    /// <summary>
    /// The beam is 1.4 deep, so a face at 0.75 puts letters and squares 0.05 in front of it.
    /// </summary>
    private const float BoardHeight = 3.4f, BoardFace = 0.75f;
    /// <summary>
    /// The lamps centre on 8.7. Their housing, 2.8 high, reaches 10.1 and so overlaps the beam's
    /// underside at 9.8.
    /// </summary>
    private const float LampHeight = BeamHeight - 3.1f, LampSpacing = 2.9f, LampRadius = 1;

    private static readonly Lazy<Model> StartArch = new(() => Signed("START", Palette.Red, LampHousing));
    /// <summary>
    /// The finish carries its own chequered line; the start's is a separate model, made by Grid.
    /// </summary>
    private static readonly Lazy<Model> FinishArch = new(() => Signed("FINISH", Palette.Blue, kit => Chequer(kit, 0.06f)));
    private static readonly Lazy<Model> StartMarks = new(Grid);

    /// <summary>In the order of <see cref="GantryStart.lightsCountdown"/>: go, set, ready.</summary>
    private static readonly Lazy<Model[]> Lamps =
        new(() => [Lit(Color.Hex(0x14e03c), -1, 0, 1), Lit(Color.Hex(0xff9d0a), 0), Lit(Color.Hex(0xf51a28), -1)]);

    public static Model Start => StartArch.Value;
    public static Model Finish => FinishArch.Value;
    public static Model StartLine => StartMarks.Value;
    public static Model[] StartLights => Lamps.Value;

    /// <summary>
    /// A terrain without a line of its own gets the last colour.
    /// </summary>
    public static Color ColorOf(TerrainType terrain) => terrain switch
    {
        TerrainType.Asphalt => Color.Hex(0x7c6cf5),
        TerrainType.Offroad => Palette.Orange,
        TerrainType.Water => Color.Hex(0x19b4f5),
        TerrainType.Snow => Color.Hex(0x9fd8ff),
        TerrainType.Trains => Color.Hex(0x39b86a),
        _ => Color.Hex(0xff7ac8),
    };

    /// <summary>Slim, because the race camera looks down through it at the swap.</summary>
    public static Model Sector(TerrainType terrain)
    {
        const float Height = 8.5f;
        var kit = new MeshBuilder();
        var paint = ColorOf(terrain);
        Legs(kit, Height, paint);
        using (kit.Glowing(0.25f))
            kit.BevelledBox(new(0, Height, 0), new(2 * Span + 2.2f, 1.7f, 1.3f), 0.25f, paint);
        using (kit.Glowing(0.5f))
        {
            // Nine studs from -9.2 to 9.2. At 1.4 deep in a beam of 1.3, each shows on both faces.
            for (var i = -4; i <= 4; i++)
                kit.Box(new(i * 2.3f, Height, 0), new(1.1f, 0.7f, 1.4f), Palette.Chalk);
        }
        return kit.Build();
    }

    private static Model Signed(string word, Color paint, Action<MeshBuilder> extra)
    {
        var kit = new MeshBuilder();
        Legs(kit, BeamHeight, paint);
        using (kit.Glowing(0.3f))
            kit.BevelledBox(new(0, BeamHeight, 0), new(2 * Span + 2.6f, BoardHeight + 0.6f, 1.4f), 0.3f, paint);
        // The second pass is turned half round about the beam's centre, so the word reads from
        // both directions.
        for (var side = 0; side < 2; side++)
        {
            using (kit.At(new(0, BeamHeight, 0), new(0, 180 * side, 0)))
            using (kit.Glowing(0.35f))
            {
                using (kit.At(new(0, 0, -BoardFace), default, 2.3f))
                    Lettering.Write(kit, word, Palette.Chalk);
                // Squares lie flat facing up; the quarter turn stands them upright facing -z.
                using (kit.At(new(0, 0, -BoardFace), new(-90, 0, 0)))
                    kit.Mirrored(() => Squares(kit, new Vector3(9.6f, 0, 0), 5, 3, 1));
            }
        }
        var props = new Props(kit, Palette.Of(Landscape.Meadow), new Random(0));
        // Five flags from leg to leg, so Festive needs at least five colours.
        for (var i = -2; i <= 2; i++)
        {
            using (kit.At(new(i * Span / 2, BeamHeight + BoardHeight / 2, 0)))
                props.Flag(Palette.Festive[i + 2], 3);
        }
        extra(kit);
        return kit.Build();
    }

    private static void Legs(MeshBuilder kit, float height, Color paint) => kit.Mirrored(() =>
    {
        kit.TaperedBox(new(Span, height / 2, 0), new(1.5f, height, 1.7f), new(0.7f, 0.6f), Palette.Steel.Lighter(0.45f));
        // The foot runs from -0.4 to 1.4, sunk below the road's level.
        kit.BevelledBox(new(Span, 0.5f, 0), new(2.3f, 1.8f, 2.6f), 0.3f, paint);
    });

    private static void LampHousing(MeshBuilder kit)
    {
        kit.BevelledBox(new(0, LampHeight, 0), new(3 * LampSpacing + 0.4f, 2.8f, 1.2f), 0.3f, Palette.Ink);
        for (var place = -1; place <= 1; place++)
            Lens(kit, place, 0.7f, Palette.Steel.Darker(0.55f));
    }

    private static Model Lit(Color color, params int[] places)
    {
        var kit = new MeshBuilder();
        foreach (var place in places)
        {
            using (kit.Glowing())
                Lens(kit, place, 0.8f, color);
            // The beam disc floats 0.2 in front of the lit lens and fades to nothing at its rim.
            // It lies outside the Glowing scope.
            using (kit.With(Materials.Beam))
            using (kit.At(new(place * LampSpacing, LampHeight, -1), new(-90, 0, 0)))
                kit.Disc(default, 2.4f * LampRadius, color.WithAlpha(0.3f), 16, color.WithAlpha(0));
        }
        return kit.Build();
    }

    private static void Lens(MeshBuilder kit, int place, float depth, Color color)
    {
        // The dark lens ends at 0.7 and the lit one at 0.8, so the lit one hides it.
        var socket = new Vector3(place * LampSpacing, LampHeight, 0);
        kit.Cylinder(socket, socket with { Z = -depth }, LampRadius, color, 14);
    }

    // The game lays this 0.1 above the road and 3 ahead of the racers' centres.
    private static Model Grid()
    {
        const float Lowered = -0.05f;
        var kit = new MeshBuilder();
        // The squares cover z from 0.125 to 2.275, and the lane lines stop just short, at 0.1.
        using (kit.At(new(0, 0, 1.2f)))
            Chequer(kit, Lowered);
        for (var line = -1; line <= 1; line++)
            kit.Polygon(Rings.Rectangle(new(line * Map.ROAD_WIDTH / 4, Lowered, -2.8f), 0.36f, 5.8f), Palette.Chalk);
        return kit.Build();
    }

    private static void Chequer(MeshBuilder kit, float height) => Squares(kit, new Vector3(0, height, 0), 16, 2, 1.075f);

    private static void Squares(MeshBuilder kit, Vector3 centre, int columns, int rows, float size)
    {
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                // Halving as a float keeps even counts centred: 16 columns run from -7.5 to 7.5
                // sizes.
                var place = centre + new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * size;
                kit.Polygon(Rings.Rectangle(place, size, size), (column + row) % 2 == 0 ? Palette.Chalk : Palette.Ink);
            }
        }
    }
}
