namespace Kelvrano.Game;

/// <summary>What it costs to reach each vehicle level.</summary>
public sealed class UpgradeCostsIF : Asset
{
    /// <summary>Indexed by the level to be reached.</summary>
    public UpgradeCostData[] upgradeCostsPerLevel = [];

    /// <summary>(-1, -1) when there is no such level.</summary>
    public (int duplicates, int softCurrency) GetUpgradeCost(Rarity rarity, int targetLevel)
    {
        if (targetLevel < 0 || targetLevel >= upgradeCostsPerLevel.Length)
            return (-1, -1);
        return upgradeCostsPerLevel[targetLevel][rarity] is [int duplicates, int price, ..] ? (duplicates, price) : (0, 0);
    }
}

/// <summary>Per rarity, the duplicates needed and then the price in soft currency.</summary>
public sealed class UpgradeCostData : RarityProp<int[]>;
