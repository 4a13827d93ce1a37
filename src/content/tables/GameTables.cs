/*
 * Assembles a new blackboard on each call to Load. Most tables come from JSON through Read, while
 * the sprite and tile libraries are built in code. The entries are filled in the order written,
 * and an exception from any of them ends Load, so a caller never receives a half-filled
 * blackboard. Perk pictures are not set here; SpriteTable.AddPerkPictures puts them on a loaded
 * tuning table.
 */
namespace Kelvrano.Content;

/// <summary>Which file each of the blackboard's tables is read from.</summary>
public static class GameTables
{
    /// <summary>A blackboard that holds every table and is in no scene yet.</summary>
    /// <exception cref="InvalidDataException">A table is malformed; the message gives file, place and reason.</exception>
    public static Blackboard Load() => new()
    {
        vehiclesIF = Read<VehiclesIF>("vehicles"),
        vehicleSetsIF = Read<VehiceSetsIF>("vehicle-sets"),
        vehicleScoreIF = Read<VehicleScoreIF>("vehicle-ratings"),
        initialLevelsIF = Read<InitialLevelsIF>("initial-levels"),
        upgradeCostsIF = Read<UpgradeCostsIF>("upgrade-costs"),
        upgradeExpIF = Read<ExpPerUpgradeIF>("upgrade-experience"),
        expRewardsIF = Read<ExpProgressionIF>("player-levels"),

        levelsIF = Read<LevelsIF>("levels"),
        leaguesIF = Read<LeaguesIF>("leagues"),
        raceRewardsIF = Read<RaceRewardsIF>("race-rewards"),
        rewardsProgression = Read<RewardsProgressionIF>("trophy-road"),
        gachaInfoIF = Read<GachaInfoIF>("chests"),
        gachaPoolIF = Read<GachaPoolIF>("chest-pool"),
        tleSlotsIF = Read<TLESlotsIF>("event-slots"),
        tleConfigStandardIF = Read<TLEProgressionIF>("events"),

        aiInventorySimulatorIF = Read<AIInventorySimulatorIF>("opponents"),
        hardcodedLevelsIF = Read<HardcodedLevelsIF>("scripted-opponents"),
        namesIF = Read<NamesIF>("names"),
        blockedWords = Read<WordList>("blocked-words"),

        hcPacksIF = Read<HCPacksIF>("gem-packs"),
        scPacksIF = Read<SCPacksIF>("coin-packs"),
        starterPacksIF = Read<StarterPacksIF>("starter-packs"),
        bundlesIF = Read<BundlesIF>("bundles"),
        storeChestsIF = Read<StoreChestsIF>("store-chests"),
        dailyDealsIF = Read<DailyDealsIF>("daily-deals"),
        dailyDealsItemValuesIF = Read<DailyDealsItemValuesIF>("daily-deal-values"),

        actionPhaseCfgIF = Read<ActionPhaseCfgIF>("tuning"),
        notificationsIF = Read<NotificationsIF>("notifications"),
        onBoardingCfg = Read<OnBoardingCfg>("tutorial"),
        spriteResourcesLibrary = SpriteTable.Build(),
        tilesLibrary = TileTable.Build(),
    };

    /// <summary>
    /// Takes the bare file name, without folder or extension: "vehicles" becomes
    /// "tables/vehicles.json". File names do not follow the property names (tleConfigStandardIF is
    /// read from "events"), so renaming a file means changing its string in Load. The type argument
    /// decides what the JSON is read as and has to suit the property it is assigned to.
    /// </summary>
    private static T Read<T>(string name) where T : Asset => TableReader.Read<T>($"tables/{name}.json");
}
