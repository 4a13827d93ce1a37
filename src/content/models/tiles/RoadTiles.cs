/*
 * Turns a landscape, terrain and road shape into a tile with a path, a ground model and a scenery
 * model. ForRace and ForDeckBuilder both go through Tile, which takes the models from a cache or
 * has Sculpt make them. Sculpt lays the surface on a Plot first, then places fixed props, then
 * scatters the rest on ground still free. The deck builder's tiles also get a collider.
 */
using System.Collections.Concurrent;
using static Kelvrano.Game.TilesLibrarySO;

namespace Kelvrano.Content;

/// <summary>The cells that carry the road. Each is modelled when a track first needs it, and kept.</summary>
internal static class RoadTiles
{
    private const int Middle = Plot.RoadSteps / 2;
    private const float Roadside = Plot.RoadHalfWidth + 2.8f;

    /// <summary>
    /// Palette is a record, so keys compare by its values, but its arrays compare by reference.
    /// That works because callers pass the shared static palettes; one built afresh would miss the
    /// cache.
    /// </summary>
    private static readonly ConcurrentDictionary<(Palette, TerrainType, RoadShape), (Model Flat, Model Standing)> Models = [];

    /// <summary>
    /// Shared by the tiles of one shape. A shape that is not among RoadShape.Variants has no entry
    /// and makes Tile throw.
    /// </summary>
    private static readonly Dictionary<RoadShape, BezierPath> Paths =
        RoadShape.Variants.ToDictionary(shape => shape, shape => shape.ToPath());

    public static Template ForRace(Landscape landscape, TerrainType terrain, RoadShape shape) =>
        new($"{landscape} {terrain}", () => Tile(Palette.Of(landscape), terrain, shape, isStatic: true));

    /// <summary>These pop up and can be tapped, so they are never batched and have a collider.</summary>
    public static Template ForDeckBuilder(Landscape landscape, TerrainType terrain, RoadShape shape) =>
        new($"{landscape} {terrain}",
            () => WithCollider(Tile(Palette.ForDeckBuilder(landscape), terrain, shape, isStatic: false)));

    private static SceneObject Tile(Palette palette, TerrainType terrain, RoadShape shape, bool isStatic)
    {
        // Two threads may both sculpt a missing key, but only one result is kept and both receive
        // it.
        var (flat, standing) = Models.GetOrAdd((palette, terrain, shape), _ => Sculpt(palette, terrain, shape));
        var tile = new SceneObject($"{terrain} tile");
        tile.Add(new PathComponent { Curve = Paths[shape] });
        flat.ToObject("Ground", tile, isStatic, castsShadows: false);
        standing.ToObject("Scenery", tile, isStatic);
        return tile;
    }

    // Three boxes, each spanning two opposite edges, make up the hexagon exactly.
    private static SceneObject WithCollider(SceneObject tile)
    {
        var hexagon = new SceneObject("HexagonalCollider");
        for (var third = 0; third < 3; third++)
        {
            var box = new SceneObject("Box") { LocalEuler = new Vector3(0, 60 * third, 0) };
            // A hexagon's side is as long as its corner radius, so a box of this width covers one
            // edge and the one opposite; turns of 0, 60 and 120 degrees cover all six.
            box.Add(new BoxCollider { Size = new Vector3(Plot.Radius, 1, 2 * Map.APOTEMA) });
            box.SetParent(hexagon);
        }
        hexagon.SetParent(tile);
        return tile;
    }

    private static (Model, Model) Sculpt(Palette palette, TerrainType terrain, RoadShape shape)
    {
        var variant = RoadShape.Variants.TakeWhile(other => other != shape).Count();
        // The seed is fixed for each combination, so a tile gets the same scenery every time it is
        // sculpted: landscape 1, terrain 2 and variant 3 give 123. An extra roll of the dice
        // shifts whatever is rolled after it.
        var plot = new Plot(palette, seed: 100 * (int)palette.Landscape + 10 * (int)terrain + variant, shape);
        var props = plot.Props;
        // Evaluated for its effects only, since the arms draw into the same plot. Any terrain not
        // named falls to the last arm.
        _ = terrain switch
        {
            TerrainType.Asphalt => Circuit(plot, shape),
            TerrainType.Offroad => Trail(plot, shape),
            TerrainType.Water => Regatta(plot, shape),
            TerrainType.Snow => plot.Land(Palette.Snow).Piste().Scatter(props.SnowyPine, 7, 2.6f).Scatter(props.Snowman, 1, 1.5f),
            TerrainType.Trains => plot.Land(palette.Land).Railway().Scatter(props.Cottage, 1, 4.5f).Greenery(),
            _ => plot.Chasm().Skyway().Scatter(props.Cloud, 8, 3.5f),
        };
        return (plot.Flat.Build(), plot.Standing.Build());
    }

    /// <summary>
    /// Furnishes the roadside by how sharp the bend is. PutBeside does not check for free ground
    /// but does reserve it, so these props must come before Greenery, whose scattering then keeps
    /// clear of them.
    /// </summary>
    private static Plot Circuit(Plot plot, RoadShape shape)
    {
        var props = plot.Props;
        var outside = OutsideOf(shape);
        plot.Land(plot.Palette.Land).Asphalt();
        switch (shape.Curve)
        {
            case CurveType.Straight:
                plot.Arrows().Barrier(-1).Barrier(1);
                plot.PutBeside(props.Grandstand, Middle, -15.5f, 8).PutBeside(props.Lamp, Middle, Roadside, 1);
                break;
            case CurveType.Light:
                plot.TyreMarks(-outside).PutBeside(props.Tyres, Middle, outside * Roadside, 2.5f);
                plot.PutBeside(props.Hoarding, Middle, outside * -14, 5);
                break;
            case CurveType.Medium:
                plot.TyreMarks(outside).Barrier(outside).BendSigns(shape, 6, 14)
                    .PutBeside(props.Lamp, Middle, outside * Roadside, 1);
                break;
            default:
                plot.TyreMarks(outside).Barrier(outside).BendSigns(shape, 5, 15);
                plot.PutBeside(props.Tyres, Middle, outside * Roadside, 2.5f)
                    .PutBeside(props.Grandstand, Middle, outside * 18, 8);
                break;
        }
        return plot.Line(props.Weeds, Roadside, 5).Greenery();
    }

    private static Plot Trail(Plot plot, RoadShape shape)
    {
        var props = plot.Props;
        plot.Land(plot.Palette.Sand).Dirt();
        // Placed ahead of the general scenery, which would otherwise take the room the tent needs.
        if (shape.Curve == CurveType.Hard)
            plot.BendSigns(shape, Middle).Scatter(props.Tent, 1, 3.2f).Scatter(props.Onlookers, 2, 2);
        return plot.Scatter(props.Outcrop, 4, 3.2f).Scatter(props.Cactus, 3, 1.8f).Scatter(props.Pebble, 7, 0.8f)
            .Scatter(props.Tuft, 6, 0.7f);
    }

    private static Plot Regatta(Plot plot, RoadShape shape)
    {
        var props = plot.Props;
        plot.Lagoon().Waterway();
        if (shape.Curve == CurveType.Hard)
            plot.PutBeside(props.Lighthouse, Middle, OutsideOf(shape) * 18, 5);
        return plot.Scatter(props.Islet, 2, 4.4f).Scatter(props.Sailboat, 1, 4.5f).Scatter(props.Reef, 2, 2.4f);
    }

    /// <summary>
    /// Goes from large to small: Scatter drops a piece after 24 failed tries, so the trees choose
    /// first and the tufts fill the gaps.
    /// </summary>
    private static Plot Greenery(this Plot plot) => plot
        .Scatter(plot.Props.Tree, 6, 2.6f).Scatter(plot.Props.Bush, 3, 1.4f)
        .Scatter(plot.Props.Flowers, 6, 1.2f).Scatter(plot.Props.Tuft, 4, 0.7f);

    /// <summary>
    /// The side comes from the middle stretch of the shape, the arrow's direction from the turn of
    /// the whole shape.
    /// </summary>
    private static Plot BendSigns(this Plot plot, RoadShape shape, params int[] stations)
    {
        foreach (var station in stations)
            plot.PutBeside(() => plot.Props.BendSign(pointsRight: shape.Turn > 0), station, OutsideOf(shape) * Roadside, 2.6f);
        return plot;
    }

    /// <summary>The side, 1 for right and -1 for left, that is the outside of the bend at the middle of the tile.</summary>
    private static float OutsideOf(RoadShape shape) => shape.Stretches[shape.Stretches.Length / 2].Turn > 0 ? -1 : 1;
}
