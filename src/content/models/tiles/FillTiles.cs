/*
 * Turns short layout functions into templates for the scenery cells of each landscape. Cells wraps
 * each layout in a Cell, which on first use lays the ground on a Plot, runs the layout, adds
 * undergrowth and folds the result into one model that later objects share. MillCell takes such a
 * cell and hangs separately animated sails on it. Of picks the list for a landscape. Loading the
 * class builds no scenery mesh, because the templates hold only functions and Lazy values.
 */
namespace Kelvrano.Content;

/// <summary>The scenery cells round the road. Tall things keep to the middle, where they hide no racer from the camera.</summary>
internal static class FillTiles
{
    private const float SecondsPerTurn = 7;

    // The first of each list fills the whole column and row of the start, so it is the plainest.
    private static readonly Template[] Meadow = Cells(Landscape.Meadow,
        (plot, props) => plot.Scatter(props.Tree, 11, 2.8f).Scatter(props.Boulder, 1, 3),
        (plot, props) => plot.Put(props.Barn, -7, 8, 7).Put(props.Silo, 3, 10, 3).Put(props.Field, 2, -8, 10)
            .Scatter(props.Bale, 4, 1.6f).Scatter(props.Tree, 3, 3),
        (plot, props) => plot.Scatter(props.Pine, 17, 2.5f),
        (plot, props) => plot.Pond(2, 0, 13).Put(props.Sailboat, 3, 1, 2, 40).Scatter(props.Tree, 6, 2.8f),
        (plot, props) => plot.Put(props.Hill, 0, 3, 12).Scatter(props.Sheep, 6, 1.4f).Scatter(props.Tree, 4, 2.8f),
        (plot, props) => plot.Scatter(props.Broadleaf, 9, 3.2f),
        (plot, props) => plot.Scatter(props.Cottage, 4, 5.5f).Scatter(props.Tree, 5, 2.8f),
        (plot, props) => plot.Put(props.Peak, 0, 0, 11).Scatter(props.Pine, 9, 2.5f).Scatter(props.Boulder, 2, 3),
        (plot, props) => plot.Scatter(props.Tent, 3, 4).Scatter(props.Onlookers, 2, 2.4f).Scatter(props.Poplar, 5, 2),
        (plot, props) => plot.Scatter(props.Field, 2, 9.5f).Scatter(props.Poplar, 7, 2).Scatter(props.Sheep, 3, 1.4f));

    /// <summary>
    /// Ten layouts, like Meadow: the mill that Of appends makes the eleventh.
    /// </summary>
    private static readonly Template[] Canyon = Cells(Landscape.Canyon,
        (plot, props) => plot.Scatter(props.Butte, 3, 3.6f).Scatter(props.Tree, 5, 2.6f).Scatter(props.Crag, 2, 3),
        (plot, props) => plot.Put(props.Mesa, 0, 0, 10).Scatter(props.Crag, 3, 3).Scatter(props.Cactus, 3, 2),
        (plot, props) => plot.Scatter(props.Dune, 3, 7).Scatter(props.Cactus, 4, 2),
        (plot, props) => plot.Pond(0, 2, 11).Scatter(props.Palm, 7, 2.6f).Scatter(props.Tent, 1, 3.4f),
        (plot, props) => plot.Put(props.RockArch, 0, 0, 10).Scatter(props.Boulder, 3, 3).Scatter(props.Tree, 3, 2.6f),
        (plot, props) => plot.Scatter(props.Cactus, 8, 2.4f).Scatter(props.Boulder, 2, 3),
        (plot, props) => plot.Scatter(props.Adobe, 4, 5.5f).Scatter(props.Palm, 3, 2.6f),
        (plot, props) => plot.Put(props.Mesa, -6, 3, 9).Put(props.Mesa, 7, -4, 9, 70).Scatter(props.Butte, 2, 3.6f),
        (plot, props) => plot.Scatter(props.Acacia, 6, 3.4f).Scatter(props.Dune, 1, 7),
        (plot, props) => plot.Scatter(props.Butte, 7, 3.6f).Scatter(props.Cactus, 2, 2));

    /// <summary>
    /// Eleven layouts, because Of appends no mill here. A twelfth would share factors with the six
    /// headings.
    /// </summary>
    private static readonly Template[] NeonNight = Cells(Landscape.NeonNight,
        (plot, props) => plot.Scatter(props.Arcade, 1, 6).Scatter(props.Tree, 7, 2.8f).Scatter(props.Crystals, 1, 2.4f),
        (plot, props) => plot.Put(props.Tower, -6, 4, 6).Put(props.Tower, 6, -3, 6).Scatter(props.Arcade, 1, 6)
            .Scatter(props.Palm, 3, 2.6f),
        (plot, props) => plot.Scatter(props.Crystals, 6, 2.6f).Scatter(props.Boulder, 3, 3),
        (plot, props) => plot.Pond(0, 0, 12).Put(props.Crystals, 0, 0, 2).Scatter(props.Palm, 6, 2.6f),
        (plot, props) => plot.Scatter(props.Arcade, 4, 6).Scatter(props.Lamp, 3, 1.5f),
        (plot, props) => plot.Scatter(props.Toadstool, 8, 2.8f),
        (plot, props) => plot.Put(props.Beacon, 0, 0, 7).Scatter(props.Tree, 6, 2.8f),
        (plot, props) => plot.Put(props.Tower, 0, 0, 6).Scatter(props.Arcade, 3, 6).Scatter(props.Broadleaf, 3, 3),
        (plot, props) => plot.Scatter(props.Tent, 3, 4).Scatter(props.Onlookers, 2, 2.4f).Scatter(props.Palm, 3, 2.6f),
        (plot, props) => plot.Scatter(props.Pine, 10, 2.6f).Scatter(props.Toadstool, 2, 2.8f),
        (plot, props) => plot.Put(props.Tower, -5, -5, 6, 30).Put(props.Tower, 5, 6, 6, 30).Scatter(props.Crystals, 3, 2.4f));

    /// <summary>
    /// The last key, 360 degrees about z, is the same pose as the first, so the loop closes without
    /// a jump. At 7 seconds a turn the sails average about 51 degrees a second.
    /// </summary>
    private static readonly AnimationClip Turning =
        new AnimationClip("Turn", loops: true).Rotation("", new(0, Vector3.Zero), new(SecondsPerTurn, new Vector3(0, 0, 360)));

    /// <summary>
    /// A mill needs a moving child object, which a cell from Cells, being a single mesh, cannot
    /// have.
    /// </summary>
    private static readonly Template Windmill = MillCell(Landscape.Meadow);
    private static readonly Template WindPump = MillCell(Landscape.Canyon);

    /// <summary>Eleven for each landscape: a number that shares no factor with the six headings.</summary>
    public static Template[] Of(Landscape landscape) => landscape switch
    {
        Landscape.Meadow => [.. Meadow, Windmill],
        Landscape.Canyon => [.. Canyon, WindPump],
        _ => NeonNight,
    };

    /// <summary>
    /// A layout's place in the list is also its seed, so inserting one in the middle gives new
    /// seeds to those after it.
    /// </summary>
    private static Template[] Cells(Landscape landscape, params Action<Plot, Props>[] layouts) =>
        [.. layouts.Select((layout, index) => Cell(landscape, index, layout))];

    // A cell is one mesh as large as a batching patch, so batching could only copy it: it is not marked static.
    private static Template Cell(Landscape landscape, int seed, Action<Plot, Props> layout)
    {
        var model = new Lazy<Model>(() =>
        {
            // The plot lives only while the model is built; its seed is fixed per cell, not drawn
            // from the game.
            var plot = new Plot(Palette.Of(landscape), seed);
            var props = plot.Props;
            // Land and Surf run before the layout, since they are evaluated as its argument. Land
            // also draws from the plot's dice, so changing its draws shifts what later users of
            // those dice get.
            layout(plot.Land(plot.Palette.Land).Surf(), props);
            // Undergrowth comes after the layout so that ponds have reserved their room: Pond(2,
            // 0, 13) holds a radius of 13.5 by then.
            plot.Scatter(props.Tree, 2, 2.6f).Scatter(props.Bush, 3, 1.5f).Scatter(props.Tuft, 5, 0.8f);
            plot.Scatter(landscape == Landscape.Canyon ? props.Pebble : props.Flowers, 5, 1.2f);
            // Ground and props are collected in two builders. Add merges them by material, so the
            // cell ends as one mesh with one submesh for each material used.
            return plot.Standing.Add(plot.Flat.Build()).Build();
        });
        return new Template($"{landscape} scenery", () => model.Value.ToObject("Scenery cell"));
    }

    private static Template MillCell(Landscape landscape)
    {
        // Cells numbers its layouts from 0 to 9 in these landscapes, so seed 20 repeats none of
        // them.
        var cell = Cell(landscape, seed: 20,
            (plot, props) => plot.Put(props.Mill, 0, 0, 8).Scatter(props.Bale, 3, 1.6f).Scatter(props.Tree, 6, 2.8f));
        // The sails are a model of their own so that they can turn while the cell's mesh stays
        // still. No ground is laid on this plot.
        var sails = new Lazy<Model>(() =>
        {
            var plot = new Plot(Palette.Of(landscape), seed: 0);
            plot.Props.MillSails();
            return plot.Standing.Build();
        });
        return new Template(cell.Name, () =>
        {
            var mill = cell.Build();
            var rotor = sails.Value.ToObject("Sails", mill);
            // The hub is measured from the cell's origin, where the mill is put at 0, 0. Moving
            // the mill in the layout would leave the sails behind.
            rotor.LocalPosition = Props.MillHub;
            rotor.Add(new AnimationPlayer { Clips = [Turning], PlaysOnEnable = true });
            return mill;
        });
    }
}
