/*
 * Draws the road surface for each terrain by sweeping strips and profiles along the plot's
 * stations. The public methods extend Plot and return it, so RoadTiles can chain them; most finish
 * by calling Plot.Line for the edge markers. Flat work goes into plot.Flat and the barrier into
 * plot.Standing. Bands, BothSides, Rutted and Blemishes are the shared building blocks, with
 * offsets measured from the centre line and positive to the right.
 */
namespace Kelvrano.Content;

/// <summary>The driving surface of each terrain, with the markers along its edges.</summary>
internal static class Roads
{
    private const float Edge = Plot.RoadHalfWidth;
    /// <summary>
    /// Heights in stacking order, all above the ground at -0.2. The small gaps keep overlapping
    /// layers from flickering through one another, so a new layer needs a height of its own.
    /// </summary>
    private const float Verge = -0.08f, Surface = -0.05f, Stain = 0, Paint = 0.025f, Ridge = 0.35f;
    private const int Lanes = 4;

    public static Plot Asphalt(this Plot plot)
    {
        const float Kerb = Edge - 1.2f;
        var (kit, road, palette) = (plot.Flat, plot.Road, plot.Palette);
        Color tar = palette.Asphalt, worn = tar.Darker(0.05f);
        // Offsets on either side: tar to 1.6, worn to 5.6, then tar again to 8.6, where the kerb
        // begins.
        Bands(plot, Surface, [1.6f, 5.6f, Kerb], [tar, worn, tar]);
        BothSides(plot, Edge, Edge + 1, Verge, _ => palette.Land.Darker(0.12f));
        Blemishes(plot, 12, tar.Lighter(0.06f));
        using (kit.Glowing(palette.Glow * 0.7f))
        {
            BothSides(plot, Kerb - 0.65f, Kerb - 0.4f, Paint, _ => Palette.Chalk.Darker(0.35f * palette.Glow));
            // Paints steps 1, 5, 9 and so on, and returns null for the rest, which makes the
            // centre line dashed.
            kit.Strip(road, -0.17f, 0.17f, Paint, step => step % 4 == 1 ? Palette.Chalk : null);
            foreach (var side in (float[])[-Edge, Kerb])
                kit.Sweep(road, [new(side, Verge), new(side + 0.3f, 0.12f), new(side + 0.9f, 0.12f), new(side + 1.2f, Verge)],
                    Striped);
        }
        return plot;

        // The profile's four points make three spans, and span 1 is the flat top. A glowing
        // palette stripes only that and leaves the slopes dark; otherwise the whole kerb is
        // striped.
        Color? Striped(int step, int span) => palette.Glow > 0 && span != 1 ? Palette.Ink : palette.Stripes[step % 2];
    }

    /// <summary>Painted arrows, which give a straight its sense of speed.</summary>
    public static Plot Arrows(this Plot plot)
    {
        var palette = plot.Palette;
        var paint = Color.Lerp(palette.Asphalt, palette.Glow > 0 ? palette.Stripes[1] : Palette.Chalk, 0.3f);
        plot.Flat.Mirrored(() =>
        {
            // Placed by x and z rather than by stations, at z = 6, 8.6 and 11.2, so they fit only
            // a road that runs straight along z.
            for (var i = 0; i < 3; i++)
            {
                using (plot.Flat.At(new(3.7f, Stain, 6 + 2.6f * i), default, new Vector3(1.7f, 1, 1.3f)))
                using (plot.Flat.Glowing(palette.Glow * 0.5f))
                    plot.Flat.Polygon(DeckTrack.Chevron, paint);
            }
        });
        return plot;
    }

    /// <summary>Rubber left by earlier races, swinging in from one side: 1 for right, -1 for left.</summary>
    public static Plot TyreMarks(this Plot plot, float side)
    {
        // Each entry is a range of stations, the last one excluded, and a starting swing. With
        // side 1 and swing 5 the offset is about 2.8 at step 2 and -2 at step 10, so the marks
        // cross the centre line and the two pairs overlap.
        foreach (var (first, last, swing) in new[] { (2, 11, 5f), (8, 18, 2.5f) })
        {
            Station[] line = [.. plot.Road.Select((station, step) => station with
            {
                Position = station.Offset(side * (swing - 7 * float.SinPi((float)step / Plot.RoadSteps)), 0),
            })];
            foreach (var wheel in (float[])[-1, 1])
                plot.Flat.Strip(line[first..last], wheel - 0.18f, wheel + 0.18f, Stain, plot.Palette.Asphalt.Darker(0.17f));
        }
        return plot;
    }

    /// <summary>A low wall along one side. It stops short of the tile's ends, where gantries may stand.</summary>
    public static Plot Barrier(this Plot plot, float side)
    {
        // The feet reach down to the ground so that no gap shows. The section is symmetric and is
        // not flipped for the left side; a lopsided one would need its X multiplied by side.
        Vector2[] section = [new(-0.4f, Plot.GroundLevel), new(-0.2f, 0.9f), new(0.2f, 0.9f), new(0.4f, Plot.GroundLevel)];
        var paint = plot.Palette.Glow > 0 ? plot.Palette.Stone : Palette.Chalk;
        var rings = plot.Road[1..^1].Select(station =>
            Array.ConvertAll(section, at => station.Offset(side * (Edge + 1.2f) + at.X, at.Y)));
        plot.Standing.Loft([.. rings], (step, _) => step / 2 % 2 == 0 ? Palette.Blue : paint, Palette.Blue, Palette.Blue);
        return plot;
    }

    public static Plot Dirt(this Plot plot)
    {
        Rutted(plot, plot.Palette.Dirt, plot.Palette.Dirt.Darker(0.1f), Color.Lerp(plot.Palette.Dirt, plot.Palette.Sand, 0.5f),
            Ridge);
        Blemishes(plot, 14, plot.Palette.Dirt.Lighter(0.2f));
        Blemishes(plot, 10, plot.Palette.Dirt.Darker(0.18f));
        if (plot.Palette.Glow > 0)
        {
            // Lies exactly on the crest of the banks that Rutted raises, so its offset and height
            // must follow any change there.
            using (plot.Flat.Glowing())
                BothSides(plot, Edge - 0.14f, Edge + 0.14f, Ridge, _ => plot.Palette.Blooms[2]);
        }
        return plot.Line(plot.Props.Bollard, Edge + 1.5f, 6);
    }

    public static Plot Waterway(this Plot plot)
    {
        // The water material covers only the bands; the foam line is drawn after this scope
        // closes, to keep the ordinary one.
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
            // One sleeper for each pair of neighbouring stations, filling the middle 40% of the
            // gap. The rails run at 0.08, above the sleepers at 0.
            foreach (var (near, far) in plot.Road.Zip(plot.Road.Skip(1)))
                plot.Flat.Strip([Between(near, far, 0.3f), Between(near, far, 0.7f)], centre - Sleeper, centre + Sleeper, Stain,
                    Palette.Timber.Darker(0.35f));
            foreach (var rail in (float[])[centre - Gauge, centre + Gauge])
                plot.Flat.Strip(plot.Road, rail - 0.14f, rail + 0.14f, 0.08f, Palette.Chalk);
        }
        return plot.Line(plot.Props.Signal, Edge + 1.2f, 24);
    }

    public static Plot Skyway(this Plot plot)
    {
        var (kit, road) = (plot.Flat, plot.Road);
        var deck = Color.Hex(0xc9b8ff);
        // An open profile: two skirts down to -1 and the deck between them, with no underside.
        kit.Sweep(road, [new(-Edge, -1), new(-Edge, Surface), new(Edge, Surface), new(Edge, -1)],
            (step, _) => step % 4 < 2 ? deck : deck.Lighter(0.2f));
        using (kit.Glowing())
        {
            BothSides(plot, Edge - 0.6f, Edge, Paint, _ => Palette.Gold);
            // Each triangle has its base at one station and its tip at the next, so the loop must
            // stop before the last station.
            for (var step = 1; step < road.Length - 1; step += 4)
            {
                kit.Facing(Vector3.UnitY,
                    [road[step].Offset(-2, Paint), road[step + 1].Offset(0, Paint), road[step].Offset(2, Paint)],
                    Palette.Chalk);
            }
        }
        return plot.Line(plot.Props.Balloon, Edge + 1.4f, 12);
    }

    private static void Blemishes(Plot plot, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            // Next excludes its upper bound, so stations 1 to 19 are drawn and blobs are not
            // centred on the tile's first station. The height is midway between Surface and Stain.
            var place = plot.Road[plot.Dice.Next(1, Plot.RoadSteps)].Offset(plot.Dice.Between(-7.2f, 7.2f),
                (Surface + Stain) / 2);
            plot.Flat.Polygon(plot.Props.Blob(place, plot.Dice.Between(0.2f, 0.5f), 5), color);
        }
    }

    private static void Rutted(Plot plot, Color surface, Color rut, Color bank, float bankHeight)
    {
        var crown = surface.Lighter(0.05f);
        // Gives three ruts on each side, at 1.3 to 1.9, 3.9 to 4.6 and 6.5 to 7. The banks then
        // span 9 to 10.6 with their crest at Edge, covering the outer rim of the last band.
        Bands(plot, Surface, [1.3f, 1.9f, 3.9f, 4.6f, 6.5f, 7, Edge - 0.8f], [crown, rut, surface, rut, crown, rut, surface]);
        foreach (var side in (float[])[-Edge - 0.8f, Edge - 0.8f])
            plot.Flat.Sweep(plot.Road,
                [new(side, Plot.GroundLevel), new(side + 0.8f, bankHeight), new(side + 1.6f, Plot.GroundLevel)], (_, _) => bank);
    }

    /// <summary>Bands from the centre line outwards, each as far as its bound, the same on both sides.</summary>
    private static void Bands(Plot plot, float height, float[] bounds, Color[] colors)
    {
        // The first band is one strip across the centre line; later ones are drawn as pairs.
        // Bounds must ascend, and colors needs an entry for each bound.
        plot.Flat.Strip(plot.Road, -bounds[0], bounds[0], height, colors[0]);
        for (var band = 1; band < bounds.Length; band++)
            BothSides(plot, bounds[band - 1], bounds[band], height, _ => colors[band]);
    }

    /// <summary>
    /// The left copy negates both offsets, so 1.6 to 5.6 becomes -1.6 to -5.6 and its bounds arrive
    /// in descending order.
    /// </summary>
    private static void BothSides(Plot plot, float from, float to, float height, Func<int, Color?> paint) =>
        plot.Flat.Strip(plot.Road, from, to, height, paint).Strip(plot.Road, -from, -to, height, paint);

    private static Station Between(Station near, Station far, float share) =>
        new(Vector3.Lerp(near.Position, far.Position, share), Vector3.Lerp(near.Right, far.Right, share));
}
