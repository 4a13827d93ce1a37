/*
 * Pairs each catalogue name with the recipe that shapes its vehicle, and hands the resulting
 * templates to a Library. The table is filled once, when the class is first used, but an entry
 * then holds a Lazy design in place of finished meshes. Register and PrepareAll walk the same
 * Template objects, so a design made by the background pass also serves the registered template.
 */
namespace Kelvrano.Content;

/// <summary>Every vehicle model, under the name by which the catalogue asks for it.</summary>
public static class VehicleModels
{
    /// <summary>
    /// A new vehicle needs only a row here to be both registered and prepared. Names may share a
    /// recipe, as Vehicle_Default and Sport_001 do, but each row runs it for itself.
    /// </summary>
    private static readonly Template[] All =
    [
        Model("Vehicle_Default", Cars.Redline),
        Model("Sport_001", Cars.Redline),
        Model("Sport_002", Cars.Pipsqueak),
        Model("Sport_003", Cars.Backfire),
        Model("Sport_004", Cars.Courier),
        Model("Sport_005", Cars.Whirligig),
        Model("Sport_006", Cars.Brawler),
        Model("Sport_007", Cars.LongHaul),
        Model("Sport_008", Cars.Duchess),
        Model("Sport_009", Cars.Arclight),
        Model("Sport_010", Cars.ShortFuse),
        Model("Sport_011", Cars.PoleSitter),
        Model("Sport_012", Cars.Afterglow),
        Model("Dirt_001", Offroaders.Sandflea),
        Model("Dirt_002", Offroaders.DustDevil),
        Model("Dirt_003", Offroaders.Billygoat),
        Model("Dirt_004", Offroaders.Packmule),
        Model("Dirt_005", Offroaders.Ploughman),
        Model("Dirt_006", Offroaders.Wayfinder),
        Model("Dirt_007", Offroaders.Scrapjack),
        Model("Dirt_008", Offroaders.Earthshaker),
        Model("Dirt_009", Offroaders.Moonhopper),
        Model("Dirt_010", Offroaders.HeatHaze),
        Model("Dirt_011", Offroaders.Ironback),
        Model("Dirt_012", Offroaders.Stingtail),
        Model("Boat_001", Boats.Skipjack),
        Model("Boat_002", Boats.Minnow),
        Model("Boat_003", Boats.Bathtub),
        Model("Boat_004", Boats.Regatta),
        Model("Boat_005", Boats.Dockhand),
        Model("Boat_006", Boats.Mudskipper),
        Model("Boat_007", Boats.TwinFang),
        Model("Boat_008", Boats.Puffer),
        Model("Boat_009", Boats.PaddleQueen),
        Model("Boat_010", Boats.Needlefish),
        Model("Boat_011", Boats.Moonray),
        Model("Boat_012", Boats.Leviathan),
    ];

    public static void Register(Library library)
    {
        foreach (var model in All)
            library.Add(model);
    }

    /// <summary>Models the vehicles in the background, so that no page of cards waits for them.</summary>
    public static Task PrepareAll() => Task.Run(() => Array.ForEach(All, model => model.Build()));

    // Meshes are made on first use, so that start-up waits only for the vehicles it shows.
    private static Template Model(string name, Action<Coachwork> recipe)
    {
        // Lazy's default mode lets one thread run the recipe while others wait for its result, so
        // the background pass and a foreground request can meet on one vehicle. An exception from
        // the recipe is kept and thrown again at later requests.
        var design = new Lazy<VehicleDesign>(() => VehicleDesign.From(recipe));
        // The design is shared between calls of this delegate, while Assemble runs anew at each.
        return new Template(VehicleData.PrefabFolder + name, () => design.Value.Assemble(name));
    }
}
