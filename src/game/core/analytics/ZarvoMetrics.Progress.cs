/*
 * Reports league moves, claimed rewards, upgrades, chests and purchases as analytics events. Each
 * public method gathers name and value pairs and hands them to Fire, which turns them into a
 * dictionary and sends the player's properties ahead of the event. Figures not passed in, such as
 * trophies and league, are read from the save and tables at the moment of the call, so a caller
 * that changes them first reports the new state.
 */
namespace Kelvrano.Game;

// Events about what the player earns and buys.
public sealed partial class ZarvoMetrics
{
    public void FireLeagueAscend(string leagueID, int trophies) =>
        Fire(Events.league_ascend, ("league_id", leagueID), ("trophies", trophies));

    public void FireLeagueDescend(string leagueID, int trophies) =>
        Fire(Events.league_descend, ("league_id", leagueID), ("trophies", trophies));

    public void FireTrophyRewardClaim(RewardProgressionData reward) => Fire(Events.trophy_reward_claim,
        ("reward_id", reward.rewardID), ("reward_quantity", reward.rewardQuantity), ("trophies", reward.trophies));

    public void FireCardUpgrade(VehicleData vehicle, int newLevel, (int duplicates, int softCurrency) cost) =>
        Fire(Events.card_upgrade,
            ("card_id", vehicle.vehicleID), ("card_level", newLevel),
            ("sc_price", cost.softCurrency), ("duplicates_price", cost.duplicates),
            ("card_rarity", vehicle.rarity), ("card_terrain", vehicle.mainTerrainType),
            ("trophies", Save.GetPlayerTrophies()), ("league_id", LeagueID));

    public void FireVehicleUnlocked(string vehicleID, int duplicates)
    {
        var vehicle = Tables.vehiclesIF[vehicleID];
        Fire(Events.vehicle_unlocked,
            ("vehicle_id", vehicleID), ("vehicle_terrain", vehicle.mainTerrainType), ("vehicle_name", vehicle.name),
            ("vehicle_rarity", vehicle.rarity), ("duplicates_quantity", duplicates));
    }

    public void FireSlotChestObtained(GachaInfo chest) => Fire(Events.slot_chest_obtained, Describe(chest));

    /// <summary>
    /// Flattens everything into one list: three fixed pairs, five for the chest and two per reward,
    /// so a chest with three rewards sends 14. SelectMany supplies each reward's position, which
    /// keeps the reward keys distinct.
    /// </summary>
    public void FireChestOpened(
        GachaInfo chest, IEnumerable<Reward> rewards, GachaInfo.ChestType type, bool timeSkip, int skipCost) =>
        Fire(Events.chest_opened, [
            ("type", type), .. Describe(chest), ("time_skip", timeSkip), ("skip_cost", skipCost),
            .. rewards.SelectMany(Describe)]);

    public void FireTLERevealed(string tleID, int startingHour, DayOfWeek startingDay, DateTime startDate) =>
        Fire(Events.tle_revealed,
            ("tle_id", tleID), ("slot_starting_hour", startingHour), ("slot_starting_day", startingDay),
            ("tle_start_date", startDate));

    public void FireStoreItemTapped(string itemID, string currencyType, float price) =>
        FireStoreItem(Events.store_item_tapped, itemID, currencyType, price);

    public void FireStoreItemPurchased(string itemID, string currencyType, float price) =>
        FireStoreItem(Events.store_item_purchased, itemID, currencyType, price);

    public void FireHCConversion(int hcAmount) => Fire(Events.hc_conversion, ("hc_amount", hcAmount));

    /// <summary>
    /// A price of 0 is reported as "Free" whatever isSc says. A reward without a rarity sends its
    /// type in the rarity field instead.
    /// </summary>
    public void FireDailyDealPurchased(int slotIdx, Reward reward, int price, bool isSc) => Fire(Events.daily_deal_purchased,
        ("item_id", reward.rewardContentID), ("item_type", reward.rewardType), ("rarity", RarityOf(reward) ?? reward.rewardType),
        ("quantity", reward.rewardQuantity), ("slot_id", slotIdx), ("price", price),
        ("currency_type", price == 0 ? "Free" : CurrencyName(isSc)));

    private void FireStoreItem(Events metric, string itemID, string currencyType, float price) =>
        Fire(metric, ("item_id", itemID), ("item_price", price), ("currency_type", currencyType));

    /// <summary>
    /// The card quantity adds guaranteed vehicle cards to the drawn ones: a cardNumber of 20 with 5
    /// guaranteed cards gives 25.
    /// </summary>
    private static (string, object)[] Describe(GachaInfo chest) =>
    [
        ("chest_rarity", chest.chestidentifyer), ("chest_id", chest.gachaID), ("chest_league_id", chest.leagueID),
        ("chest_time", chest.time), ("card_quantity", chest.TotalCardCount),
    ];

    /// <summary>
    /// Index 0 gives "reward_00" and "reward_00_quantity". Soft currency is named "sc" because
    /// chest rolls leave its content ID empty.
    /// </summary>
    private static IEnumerable<(string, object)> Describe(Reward reward, int index) =>
    [
        ($"reward_{index:00}", reward.rewardType == Reward.RewardType.SC ? "sc" : reward.rewardContentID),
        ($"reward_{index:00}_quantity", reward.rewardQuantity),
    ];

    private static string CurrencyName(bool isSc) => isSc ? "SC" : "HC";

    /// <summary>
    /// Returns the base Enum type because chests and vehicles have different rarity enumerations;
    /// Parameters later turns either into its name. Null means the type has no rarity or the ID was
    /// not found.
    /// </summary>
    private static Enum? RarityOf(Reward reward)
    {
        // A chest can have one row per league, so its grade is looked up with the league of the
        // record trophies, not the current ones.
        var leagueID = Tables.leaguesIF.GetLeagueDataByTrophies(Save.RecordPlayerTrophies.Value).leagueID;
        return reward.rewardType switch
        {
            Reward.RewardType.Gacha => Tables.gachaInfoIF.GetGachaInfo(reward.rewardContentID, leagueID)?.chestidentifyer,
            Reward.RewardType.Vehicle => Tables.vehiclesIF.GetVehicleData(reward.rewardContentID)?.rarity,
            _ => null,
        };
    }
}
