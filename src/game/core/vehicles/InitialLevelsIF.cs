namespace Kelvrano.Game;

/// <summary>The level at which a vehicle is first owned.</summary>
public sealed class InitialLevelsIF : Asset
{
    /// <summary>Only the first row counts.</summary>
    public InitialLevelData[] initialLevels = [];

    public int GetInitialLevel(Rarity rarity) => Enum.IsDefined(rarity) ? initialLevels[0][rarity] : -1;
}

/// <summary>A starting level per rarity.</summary>
public sealed class InitialLevelData : RarityProp<int>;
