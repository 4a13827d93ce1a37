using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>Every chest, with a row per league, and questions about the chests waiting in the slots.</summary>
public sealed class GachaInfoIF : Asset
{
    // Static because it belongs to the run, whereas a table may serve many.
    private static string? unlockingChestName;

    public GachaInfo[] gachaInfos = [];

    /// <summary>The name key of the chest that <see cref="GetNextGachaTimer"/> last found.</summary>
    [JsonIgnore] public string? nextGachaInfoName => unlockingChestName;

    /// <summary>Falls back to the chest's first row when it has none for the league.</summary>
    public GachaInfo? GetGachaInfo(string gachaID, string leagueID)
    {
        GachaInfo? first = null;
        foreach (var row in gachaInfos)
        {
            if (row.gachaID != gachaID)
                continue;
            if (row.leagueID == leagueID)
                return row;
            first ??= row;
        }
        return first;
    }

    /// <summary>A chest as it is in the league of the player's current trophies.</summary>
    public GachaInfo? GetCurrentGachaInfo(string gachaID) =>
        GetGachaInfo(gachaID, Blackboard.Instance.leaguesIF.CurrentLeagueData.leagueID);

    /// <summary>The vehicles that the leagues up to this one bring, indexed by <see cref="Rarity"/>.</summary>
    public static RariryCards[] GetCardsByRarity(string leagueID)
    {
        var tables = Blackboard.Instance;
        var cards = Array.ConvertAll(Enum.GetValues<Rarity>(), _ => new RariryCards());
        foreach (var league in tables.leaguesIF.leagues.Take(tables.leaguesIF.GetLeagueIndexByID(leagueID) + 1))
        {
            foreach (var id in tables.vehicleSetsIF.GetVehicleSet(league.leagueVehicleSet).vehicleSetPlayerArray)
            {
                if (tables.vehiclesIF.GetVehicleData(id) is not { } vehicle)
                    continue;
                var ofRarity = cards[(int)vehicle.rarity];
                (Savegame.Instance.IsVehicleOwned(id) ? ofRarity.owned : ofRarity.notOwned).Add(id);
            }
        }
        return cards;
    }

    /// <summary>Rolls a chest's contents. Nothing is granted.</summary>
    public List<Reward> GetRewards(GachaInfo gachaInfo) => ChestRoll.Roll(gachaInfo, GetCardsByRarity(gachaInfo.leagueID));

    /// <summary>Seconds until the chest being unlocked is ready, or -1.</summary>
    public double GetNextGachaTimer()
    {
        if (FindChest(UIChestItem.ChestData.State.Unlocking) is not { } chest)
            return -1;
        unlockingChestName = chest.Info.keyName;
        return chest.RemainingTime().TotalSeconds;
    }

    public bool IsGachaReadyToClaim() => FindChest(UIChestItem.ChestData.State.Unlocked) != null;

    /// <summary>Only one chest unlocks at a time.</summary>
    public bool IsGachaAvailableToUnlock() =>
        FindChest(UIChestItem.ChestData.State.Unlocking) == null && FindChest(UIChestItem.ChestData.State.Locked) != null;

    private static UIChestItem.ChestData? FindChest(UIChestItem.ChestData.State state)
    {
        if (UtilsZarvo.NowRemote == null)
            return null;
        for (var slot = 0; slot < Savegame.ChestSlotCount; slot++)
            if (Savegame.Instance.GetChestSlot(slot) is { } chest && chest.GetState() == state)
                return chest;
        return null;
    }

    /// <summary>The candidate vehicles of one rarity.</summary>
    public sealed class RariryCards
    {
        public List<string> owned = [];
        public List<string> notOwned = [];

        public int Count => owned.Count + notOwned.Count;
    }
}
