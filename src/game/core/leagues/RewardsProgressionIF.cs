/*
 * Holds the trophy road and tells which stops are reached, which are still unclaimed and when each
 * terrain first gets a vehicle. Claims are read from the savegame, while the stops come from one
 * array whose ascending order the lookups rely on. The terrain table is built on first use from
 * the vehicle, league and chest tables on Blackboard, so those must be filled by then.
 */
using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>The trophy road.</summary>
public sealed class RewardsProgressionIF : Asset
{
    /// <summary>By ascending trophies.</summary>
    public RewardProgressionData[] rewards = [];

    /// <summary>
    /// Kept once computed, so a later change to the rewards does not reach it.
    /// </summary>
    private TerrainProp<int>? terrainUnlockTrophies;

    /// <summary>The trophies at which the road first gives a vehicle of each terrain; int.MaxValue if it never does.</summary>
    [JsonIgnore] public TerrainProp<int> TerrainUnlockTrophies => terrainUnlockTrophies ??= FindTerrainUnlocks();

    public RewardProgressionData? GetRewardByTrophies(int trophies) => Array.Find(rewards, reward => reward.trophies == trophies);

    /// <summary>Goes by the record, so a reward once reached stays claimable after losses.</summary>
    public RewardProgressionData? GetFirstUnclaimedReward() =>
        Array.Find(rewards, reward => IsUnclaimed(reward) && reward.trophies <= Savegame.Instance.RecordPlayerTrophies.Value);

    /// <summary>
    /// Includes stops the player has not reached yet; only markers and claimed rewards are left
    /// out.
    /// </summary>
    public List<RewardProgressionData> GetAllUnclaimedRewards() => [.. rewards.Where(IsUnclaimed)];

    public int GetNumClaimableRewards() => ReachedAt(Savegame.Instance.GetPlayerTrophies()).Count(IsUnclaimed);

    /// <summary>
    /// Ends at the first stop above the count, so a stop out of order would hide those after it.
    /// </summary>
    public IEnumerable<RewardProgressionData> ReachedAt(int trophies) => rewards.TakeWhile(reward => reward.trophies <= trophies);

    private static bool IsUnclaimed(RewardProgressionData reward) =>
        reward.rewardQuantity != 0 && !Savegame.Instance.IsLeagueRewardOwned(reward.rewardID);

    private TerrainProp<int> FindTerrainUnlocks()
    {
        var unlocks = new TerrainProp<int>();
        // The two starting terrains are open from 0. The others begin at int.MaxValue so that the
        // first real stop wins the Math.Min below: stops at 800 and 300 leave 300.
        foreach (var terrain in Enum.GetValues<TerrainType>())
            unlocks[terrain] = terrain is TerrainType.Asphalt or TerrainType.Offroad ? 0 : int.MaxValue;

        foreach (var reward in rewards)
            foreach (var vehicleID in GuaranteedVehicles(reward))
                if (Blackboard.Instance.vehiclesIF.GetVehicleData(vehicleID) is { mainTerrainType: var terrain })
                    unlocks[terrain] = Math.Min(unlocks[terrain], reward.trophies);
        return unlocks;
    }

    internal static IEnumerable<string> GuaranteedVehicles(RewardProgressionData reward)
    {
        if (reward.rewardType == Reward.RewardType.Vehicle)
            return [reward.rewardContentID];
        if (reward.rewardType != Reward.RewardType.Gacha)
            return [];

        // A chest's contents depend on the league, so it is looked up for the league that holds
        // the stop's own trophy count, not the player's. A chest that is not found guarantees
        // nothing.
        var leagueID = Blackboard.Instance.leaguesIF.GetLeagueDataByTrophies(reward.trophies).leagueID;
        var chest = Blackboard.Instance.gachaInfoIF.GetGachaInfo(reward.rewardContentID, leagueID);
        return chest?.GuaranteedVehicles().Select(item => item.rewardContentID) ?? [];
    }
}

/// <summary>One stop on the trophy road.</summary>
public sealed class RewardProgressionData
{
    public string rewardID = "";
    public int trophies;
    public Reward.RewardType rewardType;
    public string rewardContentID = "";

    /// <summary>0 makes the stop a mere marker, never claimed.</summary>
    public int rewardQuantity;
}
