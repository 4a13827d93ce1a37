namespace Kelvrano.Game;

/// <summary>A list of tests on a card ID.</summary>
public sealed class CardFilters : List<Filter>
{
    public bool PassAll(string itemID) => TrueForAll(filter => filter.Pass(itemID));

    public bool PassAny(string itemID) => Exists(filter => filter.Pass(itemID));
}

/// <summary>One test on a card ID.</summary>
public abstract class Filter
{
    public abstract bool Pass(string itemID);
}

/// <summary>Passes vehicles built for one terrain.</summary>
public sealed class Filter_VehicleTerrainType(TerrainType terrainType) : Filter
{
    public override bool Pass(string itemID) =>
        Blackboard.Instance.vehiclesIF.GetVehicleData(itemID)?.mainTerrainType == terrainType;
}

/// <summary>Passes cards of one kind.</summary>
public sealed class Filter_CardType(CardType cardType) : Filter
{
    public override bool Pass(string itemID) => Blackboard.Instance.GetCardType(itemID) == cardType;
}
