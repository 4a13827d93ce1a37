namespace Kelvrano.Game;

/// <summary>The experience a player earns by upgrading a vehicle.</summary>
public sealed class ExpPerUpgradeIF : Asset
{
    /// <summary>Indexed by the level reached.</summary>
    public RarityProp<int>[] parsedDataArray = [];

    /// <summary>Authoring input; the game reads <see cref="parsedDataArray"/>.</summary>
    public ExpPerUpgradeData[] dataArray = [];

    public int GetUpgradeXPReward(int vehicleLevel, Rarity rarity) =>
        parsedDataArray.ElementAtOrDefault(vehicleLevel)?[rarity] ?? 0;

    public sealed class ExpPerUpgradeData : RarityProp<int>;
}
