namespace Kelvrano.Game;

/// <summary>The vehicles that the player owns, at their levels, for one visit to the deck builder.</summary>
public sealed class Inventory
{
    private readonly OrderedDictionary<string, VehicleInstance> vehicles = [];

    public Inventory(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
            vehicles[card.cardID] = new VehicleInstance(card.cardID, card.level, perkUnlocked: true);
    }

    public IReadOnlyDictionary<string, VehicleInstance> Dict => vehicles;

    public List<VehicleInstance> GetVehiclesOfTerrain(TerrainType terrain) =>
        [.. vehicles.Values.Where(vehicle => vehicle.StaticData.mainTerrainType == terrain)];
}
