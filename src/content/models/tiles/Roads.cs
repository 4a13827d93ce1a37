namespace Kelvrano.Content;

/// <summary>The driving surface of each terrain, with the markers along its edges.</summary>
internal static class Roads
{
    private const float Edge = Plot.RoadHalfWidth;
    private const float Verge = -0.07f, Surface = -0.03f, Paint = 0.02f, Ridge = 0.35f;
    private const int Lanes = 4;

    public static Plot Asphalt(this Plot plot)
    {
        const float Kerb = Edge - 1.2f;
        var (kit, road, palette) = (plot.Flat, plot.Road, plot.Palette);
        Color tar = palette.Asphalt, worn = tar.Darker(0.05f);
        Bands(plot, Surface, [1.6f, 5.6f, Kerb], [tar, worn, tar]);
        BothSides(plot, Edge, Edge + 1, Verge, _ => palette.Land.Darker(0.12f));
        using (kit.Glowing(palette.Glow))
        {
            BothSides(plot, Kerb - 0.65f, Kerb - 0.4f, Paint, _ => Palette.Chalk.Darker(0.35f * palette.Glow));
            kit.Strip(road, -0.17f, 0.17f, Paint, step => step % 4 == 1 ? Palette.Chalk : null);
            foreach (var side in (float[])[-Edge, Kerb])
                kit.Sweep(road, [new(side, Verge), new(side + 0.3f, 0.12f), new(side + 0.9f, 0.12f), new(side + 1.2f, Verge)], Striped);
        }
        return plot;

        Color? Striped(int step, int span) => palette.Glow > 0 && span != 1 ? Palette.Ink : palette.Stripes[step % 2];
    }

    public static Plot Dirt(this Plot plot)
    {
        Rutted(plot, plot.Palette.Dirt, plot.Palette.Dirt.Darker(0.1f), Color.Lerp(plot.Palette.Dirt, plot.Palette.Sand, 0.5f), Ridge);
        for (var i = 0; i < 9; i++)
        {
            var place = plot.Road[plot.Dice.Next(2, plot.Road.Length - 2)].Offset(plot.Dice.Between(-7.5f, 7.5f), Paint);
            plot.Flat.Polygon(plot.Props.Blob(place, plot.Dice.Between(0.25f, 0.6f), 5), plot.Palette.Dirt.Lighter(0.16f));
        }
        if (plot.Palette.Glow > 0)
        {
            using (plot.Flat.Glowing())
                BothSides(plot, Edge - 0.14f, Edge + 0.14f, Ridge, _ => plot.Palette.Blooms[2]);
        }
        return plot.Line(plot.Props.Bollard, Edge + 1.5f, 6);
    }

    public static Plot Waterway(this Plot plot)
    {
        using (plot.Flat.With(Materials.Water))
            Bands(plot, Verge, [Edge - 1.2f, Edge], [plot.Palette.Lane, Color.Lerp(plot.Palette.Lane, plot.Palette.Water, 0.5f)]);
        using (plot.Flat.Glowing(plot.Palette.Glow))
            BothSides(plot, Edge - 0.08f, Edge + 0.08f, Paint, _ => plot.Palette.Lane.Lighter(0.7f));
        return plot.Line(plot.Props.Buoy, Edge, 6);
    }

    public static Plot Piste(this Plot plot)
    {
        var ice = Color.Hex(0xbfe0fa);
        Rutted(plot, ice, Color.Hex(0xa3cdf2), Palette.Snow, 0.9f);
        return plot.Line(number => plot.Props.Flag(number % 2 == 0 ? Palette.Red : Palette.Blue, 3.2f), Edge + 1.6f, 9);
    }

    public static Plot Railway(this Plot plot)
    {
        const float Gauge = 0.9f, Sleeper = 1.45f;
        Bands(plot, Verge, [Edge - 1, Edge], [plot.Palette.Stone.Darker(0.15f), plot.Palette.Stone]);
        for (var lane = 0; lane < Lanes; lane++)
        {
            var centre = Map.GetLaneX(Lanes, lane);
            foreach (var (near, far) in plot.Road.Zip(plot.Road.Skip(1)))
                plot.Flat.Strip([Between(near, far, 0.3f), Between(near, far, 0.7f)], centre - Sleeper, centre + Sleeper, Surface, Palette.Timber);
            foreach (var rail in (float[])[centre - Gauge, centre + Gauge])
                plot.Flat.Strip(plot.Road, rail - 0.14f, rail + 0.14f, 0.08f, Palette.Chalk);
        }
        return plot.Line(plot.Props.Signal, Edge + 1.2f, 24);
    }

    public static Plot Skyway(this Plot plot)
    {
        var (kit, road) = (plot.Flat, plot.Road);
        var deck = Color.Hex(0xc9b8ff);
        kit.Sweep(road, [new(-Edge, -1), new(-Edge, Surface), new(Edge, Surface), new(Edge, -1)],
            (step, _) => step % 4 < 2 ? deck : deck.Lighter(0.2f));
        using (kit.Glowing())
        {
            BothSides(plot, Edge - 0.6f, Edge, Paint, _ => Palette.Gold);
            for (var step = 1; step < road.Length - 1; step += 4)
            {
                kit.Facing(Vector3.UnitY, [road[step].Offset(-2, Paint), road[step + 1].Offset(0, Paint), road[step].Offset(2, Paint)],
                    Palette.Chalk);
            }
        }
        return plot.Line(plot.Props.Balloon, Edge + 1.4f, 12);
    }

    private static void Rutted(Plot plot, Color surface, Color rut, Color bank, float bankHeight)
    {
        var crown = surface.Lighter(0.05f);
        Bands(plot, Surface, [1.3f, 1.9f, 3.9f, 4.6f, 6.5f, 7, Edge - 0.8f], [crown, rut, surface, rut, crown, rut, surface]);
        foreach (var side in (float[])[-Edge - 0.8f, Edge - 0.8f])
            plot.Flat.Sweep(plot.Road, [new(side, Plot.GroundLevel), new(side + 0.8f, bankHeight), new(side + 1.6f, Plot.GroundLevel)], (_, _) => bank);
    }

    /// <summary>Bands from the centre line outwards, each as far as its bound, the same on both sides.</summary>
    private static void Bands(Plot plot, float height, float[] bounds, Color[] colors)
    {
        plot.Flat.Strip(plot.Road, -bounds[0], bounds[0], height, colors[0]);
        for (var band = 1; band < bounds.Length; band++)
            BothSides(plot, bounds[band - 1], bounds[band], height, _ => colors[band]);
    }

    private static void BothSides(Plot plot, float from, float to, float height, Func<int, Color?> paint) =>
        plot.Flat.Strip(plot.Road, from, to, height, paint).Strip(plot.Road, -from, -to, height, paint);

    private static Station Between(Station near, Station far, float share) =>
        new(Vector3.Lerp(near.Position, far.Position, share), Vector3.Lerp(near.Right, far.Right, share));
}
