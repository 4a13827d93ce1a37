namespace Kelvrano.Content;

/// <summary>Every vehicle model, under the name by which the catalogue asks for it.</summary>
public static class VehicleModels
{
    private static readonly Template[] All =
    [
        Model("Vehicle_Default", Cars.Redline),
        Model("Sport_001", Cars.Redline),
        Model("Sport_002", Cars.Redline),
        Model("Sport_003", Cars.Redline),
        Model("Sport_004", Cars.Redline),
        Model("Sport_005", Cars.Redline),
        Model("Sport_006", Cars.Redline),
        Model("Sport_007", Cars.Redline),
        Model("Sport_008", Cars.Redline),
        Model("Sport_009", Cars.Redline),
        Model("Sport_010", Cars.Redline),
        Model("Sport_011", Cars.Redline),
        Model("Sport_012", Cars.Redline),
        Model("Dirt_001", Offroaders.Sandflea),
        Model("Dirt_002", Offroaders.Sandflea),
        Model("Dirt_003", Offroaders.Sandflea),
        Model("Dirt_004", Offroaders.Sandflea),
        Model("Dirt_005", Offroaders.Sandflea),
        Model("Dirt_006", Offroaders.Sandflea),
        Model("Dirt_007", Offroaders.Sandflea),
        Model("Dirt_008", Offroaders.Sandflea),
        Model("Dirt_009", Offroaders.Sandflea),
        Model("Dirt_010", Offroaders.Sandflea),
        Model("Dirt_011", Offroaders.Sandflea),
        Model("Dirt_012", Offroaders.Sandflea),
        Model("Boat_001", Boats.Skipjack),
        Model("Boat_002", Boats.Skipjack),
        Model("Boat_003", Boats.Skipjack),
        Model("Boat_004", Boats.Skipjack),
        Model("Boat_005", Boats.Skipjack),
        Model("Boat_006", Boats.Skipjack),
        Model("Boat_007", Boats.Skipjack),
        Model("Boat_008", Boats.Skipjack),
        Model("Boat_009", Boats.Skipjack),
        Model("Boat_010", Boats.Skipjack),
        Model("Boat_011", Boats.Skipjack),
        Model("Boat_012", Boats.Skipjack),
    ];

    public static void Register(Library library)
    {
        foreach (var model in All)
            library.Add(model);
    }

    // Meshes are made on first use, so that start-up pays only for the vehicles it shows.
    private static Template Model(string name, Action<Coachwork> recipe)
    {
        var design = new Lazy<VehicleDesign>(() => VehicleDesign.From(recipe));
        return new Template(VehicleData.PrefabFolder + name, () => design.Value.Assemble(name));
    }
}
