namespace Kelvrano.Content;

/// <summary>The slab of a cell and what lies flat on it.</summary>
internal static class Ground
{
    public const float SeaLevel = -5;

    private const float Depth = 6;
    private const float Seam = 0.3f;
    private const float Turf = 1.4f;
    private const float Layer = 0.04f;

    /// <summary>Dry land, mottled so that a whole cell is never one flat colour.</summary>
    public static Plot Land(this Plot plot, Color top)
    {
        Slab(plot, Plot.GroundLevel - Seam, top.Darker(0.15f));
        using (plot.Flat.Glowing(plot.Palette.Glow * 0.6f))
        {
            var seam = Color.Lerp(top.Darker(0.06f), plot.Palette.Stripes[1], plot.Palette.Glow * 0.3f);
            plot.Flat.Loft([Hexagon(Plot.GroundLevel - Seam), Hexagon(Plot.GroundLevel, -Seam)], seam, capped: false);
        }
        plot.Flat.Polygon(Hexagon(Plot.GroundLevel, -Seam), top);
        for (var i = 0; i < 8; i++)
        {
            var radius = plot.Dice.Between(3, 7);
            var (tone, level) = i % 2 == 0 ? (top.Lighter(0.07f), Layer) : (top.Darker(0.04f), 2 * Layer);
            plot.Flat.Polygon(plot.Props.Blob(plot.AnySpot(radius + 1) with { Y = Plot.GroundLevel + level }, radius, 8), tone);
        }
        return plot;
    }

    /// <summary>Open water, with a beach along every edge that the road does not cross.</summary>
    public static Plot Lagoon(this Plot plot)
    {
        var palette = plot.Palette;
        Slab(plot, Plot.GroundLevel, palette.Water.Darker(0.12f));
        using (plot.Flat.With(Materials.Water))
            plot.Flat.Polygon(Hexagon(Plot.GroundLevel), palette.Water);
        for (var edge = 0; edge < 6; edge++)
        {
            Vector3 from = Plot.Corner(edge), to = Plot.Corner(edge + 1), middle = (from + to) / 2;
            var isCrossed = Vector3.Distance(middle, plot.Road[0].Position) < 1
                || Vector3.Distance(middle, plot.Road[^1].Position) < 1;
            Beach(plot, Headland(edge));
            if (isCrossed)
                continue;
            Beach(plot, Strand(plot, from, to));
            Vector3 outwards = middle.Normalized(), foot = outwards * 0.05f - Vector3.UnitY * 0.7f;
            plot.Flat.Facing(outwards, [from, to, to + foot, from + foot], palette.Beach);
        }
        return plot;
    }

    /// <summary>A drop to a floor of haze, for a road that flies.</summary>
    public static Plot Chasm(this Plot plot)
    {
        var haze = plot.Palette.Lane.Lighter(0.3f);
        plot.Flat.HexSlab(new Vector3(0, SeaLevel + 1, 0), Plot.Radius, Depth + SeaLevel + 1, haze, haze.Darker(0.2f));
        return plot;
    }

    /// <summary>A pond with its bank, which scattered props keep out of.</summary>
    public static Plot Pond(this Plot plot, float x, float z, float radius)
    {
        var centre = new Vector3(x, 0, z);
        var outline = plot.Props.Blob(Vector3.Zero, radius, 12);
        plot.Reserve(x, z, radius + 0.5f);
        plot.Standing.Polygon(Grown(1.14f, 3), plot.Palette.Beach).Polygon(Grown(1, 4), plot.Palette.Lane.Lighter(0.4f));
        using (plot.Standing.With(Materials.Water))
            plot.Standing.Polygon(Grown(0.93f, 5), plot.Palette.Water);
        return plot;

        Vector3[] Grown(float scale, int layer) =>
            Array.ConvertAll(outline, point => (centre + point * scale) with { Y = Plot.GroundLevel + layer * Layer });
    }

    /// <summary>Foam where the slab meets the sea. Inland, the neighbouring slabs cover it.</summary>
    public static Plot Surf(this Plot plot)
    {
        plot.Flat.Polygon(Hexagon(SeaLevel + 0.3f, 1.3f), plot.Palette.Lane.Lighter(0.6f));
        return plot;
    }

    private static Vector3[] Hexagon(float height, float growth = 0) =>
        Rings.Circle(new Vector3(0, height, 0), Plot.Radius + growth, 6);

    private static void Slab(Plot plot, float top, Color turf)
    {
        Color[] strata = [turf, plot.Palette.Soil, plot.Palette.Soil.Darker(0.2f)];
        Vector3[][] rings = [Hexagon(top), Hexagon(-Turf), Hexagon(-Depth * 0.6f), Hexagon(-Depth)];
        plot.Flat.Loft(rings, (span, _) => strata[span], null, null);
    }

    // An outline for a given spread beyond the sand; the foam is the same shape, a little larger.
    private static void Beach(Plot plot, Func<float, IEnumerable<Vector3>> outline)
    {
        using (plot.Flat.Glowing(plot.Palette.Glow * 0.7f))
            plot.Flat.Facing(Vector3.UnitY, Level(0.6f, 4), plot.Palette.Lane.Lighter(0.7f - 0.4f * plot.Palette.Glow));
        plot.Flat.Facing(Vector3.UnitY, Level(0, 5), plot.Palette.Beach);

        Vector3[] Level(float spread, int layer) =>
            [.. outline(spread).Select(point => point with { Y = Plot.GroundLevel + layer * Layer })];
    }

    // Every corner has the same one, so that beaches join from cell to cell.
    private static Func<float, IEnumerable<Vector3>> Headland(int corner)
    {
        const float Reach = 2.8f;
        var tip = Plot.Corner(corner);
        return spread => Enumerable.Range(-2, 5)
            .Select(step => tip - Rotations.Euler(0, 30 * step, 0).Rotate(tip.Normalized()) * (Reach + spread)).Prepend(tip);
    }

    private static Func<float, IEnumerable<Vector3>> Strand(Plot plot, Vector3 from, Vector3 to)
    {
        var inwards = -(from + to).Normalized();
        float[] widths =
            [2, plot.Dice.Between(1.4f, 3), plot.Dice.Between(2, 4), plot.Dice.Between(2, 4), plot.Dice.Between(1.4f, 3), 2];
        return spread => widths
            .Select((width, i) => Vector3.Lerp(from, to, 0.05f + 0.9f * i / (widths.Length - 1)) + inwards * (width + spread))
            .Append(to).Append(from);
    }
}
