namespace Kelvrano.Playtest;

/// <summary>The heaviest that the shipped game gets.</summary>
internal static class Workload
{
    public static LevelData LongestLevel =>
        Blackboard.Instance.levelsIF.paths.MaxBy(level => level.CreateSectorGroups()[^1].EndDistance)!;

    public static RaceSetup Race => new()
    {
        Level = LongestLevel.levelID,
        Perks = [Perk.Flash, Perk.Shield],
        OpponentPerks = [Perk.Flash, Perk.Missile, Perk.Shield, Perk.Landmine],
    };

    public static void OwnEveryVehicle(Savegame save)
    {
        foreach (var vehicleID in Blackboard.Instance.vehiclesIF.VehiclesDict.Keys)
            save.WithVehicle(vehicleID, level: 1, duplicates: 3);
    }

    /// <summary>The list of the collection, which must be on show.</summary>
    public static ScrollView Collection => Stage.Find<UIBlockInventory>()!.vehicleItemsScroll;
}
