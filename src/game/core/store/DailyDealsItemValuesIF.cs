namespace Kelvrano.Game;

/// <summary>The sizes and prices of daily deals.</summary>
public sealed class DailyDealsItemValuesIF : Asset
{
    /// <summary>Indexed by <see cref="DailyDealItemValueInfo.ItemType"/>.</summary>
    public DailyDealItemValueInfo[] data = [];

    private static float ScToHc => Blackboard.Instance.scPacksIF.ScToHc();

    public float GetScCostFloat(Reward reward) => reward.rewardType switch
    {
        Reward.RewardType.Vehicle => (float)ValuePerCopy(reward.rewardContentID) * reward.rewardQuantity,
        Reward.RewardType.SC => reward.rewardQuantity,
        Reward.RewardType.Gacha => ChestPriceHC(reward.rewardContentID) / ScToHc,
        Reward.RewardType.HC => reward.rewardQuantity / ScToHc,
        _ => 0,
    };

    public int GetScCost(Reward reward) => (int)MathF.Ceiling(GetScCostFloat(reward));

    public int GetHcCost(Reward reward) => (int)MathF.Ceiling(GetScCostFloat(reward) * ScToHc);

    // Legendary vehicles are never dealt, so they have no row.
    private int ValuePerCopy(string vehicleID) =>
        Blackboard.Instance.vehiclesIF.GetVehicleData(vehicleID) is { rarity: < Rarity.Legendary } vehicle
            ? data[(int)vehicle.rarity].scPerUnit
            : 0;

    private static int ChestPriceHC(string gachaID)
    {
        var storeRow = Blackboard.Instance.gachaInfoIF.GetGachaInfo(gachaID, "")?.chestidentifyer switch
        {
            GachaInfo.ChestRarity.ruby => 2,
            GachaInfo.ChestRarity.gold => 1,
            _ => 0,
        };
        return Blackboard.Instance.storeChestsIF.packs[storeRow].priceHC;
    }
}

/// <summary>How much of one kind of item a deal holds, and what a unit is worth.</summary>
public sealed class DailyDealItemValueInfo
{
    /// <summary>The first three match <see cref="Rarity"/>.</summary>
    public enum ItemType { common, rare, epic, sc, hc, chest }

    public ItemType item;
    public int scPerUnit;
    public int baseAmount;
    public int incrementPerLeague;
    public int minAmountMultiplier;

    /// <summary>Exclusive.</summary>
    public int maxAmountMultiplier;

    public int GetQuantity(int leagueIdx) =>
        Rng.Range(minAmountMultiplier, maxAmountMultiplier) * (baseAmount + leagueIdx * incrementPerLeague);
}
