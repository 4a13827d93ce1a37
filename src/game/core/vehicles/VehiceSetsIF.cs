namespace Kelvrano.Game;

/// <summary>Named groups of vehicles: the starting set, and what each league brings.</summary>
public sealed class VehiceSetsIF : Asset
{
    public Dictionary<string, VehicleSet> sets = [];

    public VehicleSet GetVehicleSet(string id) => sets[id];
}

/// <summary>The vehicle IDs a set opens to the player and to computer opponents.</summary>
public sealed class VehicleSet
{
    public string[] vehicleSetPlayerArray = [];
    public string[] vehicleSetAiArray = [];
}
