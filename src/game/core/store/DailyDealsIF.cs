using System.Text.Json.Serialization;

using static Kelvrano.Game.DailyDealItemValueInfo;
using static Kelvrano.Game.Reward;

namespace Kelvrano.Game;

/// <summary>The row of daily deals, and the roll that fills it.</summary>
public sealed class DailyDealsIF : Asset
{
    /// <summary>A chest deal offers the chest this many wins ahead in the pool.</summary>
    private const int ChestLookAhead = 5;

    public DailyDealSlotInfo[] slots = [];

    /// <summary>One reward per slot, no vehicle twice. The last slot chooses first.</summary>
    public Reward[] RegenerateSlots(int leagueIdx)
    {
        var candidates = GachaInfoIF.GetCardsByRarity(Blackboard.Instance.leaguesIF.leagues[leagueIdx].leagueID);
        var rewards = new Reward[slots.Length];
        for (var i = slots.Length - 1; i >= 0; i--)
            rewards[i] = RegerateSlot(i, leagueIdx, candidates);
        return rewards;
    }

    /// <summary>A vehicle that is offered is taken out of <paramref name="rarityCards"/>.</summary>
    public Reward RegerateSlot(int slotIdx, int leagueIdx, GachaInfoIF.RariryCards[] rarityCards)
    {
        var slot = slots[slotIdx];
        var kind = DrawKind(slot, rarityCards);
        if (kind == ItemType.chest)
            return new Reward(RewardType.Gacha, Blackboard.Instance.gachaPoolIF.PeekAhead(ChestLookAhead), 1);

        var quantity = Blackboard.Instance.dailyDealsItemValuesIF.data[(int)kind].GetQuantity(leagueIdx);
        return kind switch
        {
            ItemType.sc => new Reward(RewardType.SC, "sc", quantity),
            ItemType.hc => new Reward(RewardType.HC, "hc", quantity),
            _ => new Reward(RewardType.Vehicle, TakeVehicle(rarityCards[(int)kind], slot.newCardChance), quantity),
        };
    }

    /// <summary>The former price rule. Deals are now priced by <see cref="DailyDealsItemValuesIF"/>.</summary>
    public int GetScCost(Reward reward)
    {
        var tables = Blackboard.Instance;
        if (reward.rewardType == RewardType.Vehicle)
            return tables.dailyDealsItemValuesIF.GetScCost(reward);
        if (reward.rewardType != RewardType.Gacha)
            return 0;

        var chest = tables.gachaInfoIF.GetGachaInfo(reward.rewardContentID, tables.leaguesIF.leagues[0].leagueID);
        var onSale = chest == null ? null : tables.storeChestsIF.packs.ElementAtOrDefault((int)chest.chestidentifyer);
        return tables.scPacksIF.GetRequiredSC(onSale?.priceHC ?? 0);
    }

    // Capping a rarity's weight at its number of candidates means that an exhausted rarity is never drawn.
    private static ItemType DrawKind(DailyDealSlotInfo slot, GachaInfoIF.RariryCards[] candidates)
    {
        var kind = WeightedDraw.Pick([
            Math.Min(slot.commonChance, candidates[(int)Rarity.Common].Count),
            Math.Min(slot.rareChance, candidates[(int)Rarity.Rare].Count),
            Math.Min(slot.epicChance, candidates[(int)Rarity.Epic].Count),
            slot.scChance,
            slot.hcChance,
            slot.chestChance]);
        return kind < 0 ? ItemType.sc : (ItemType)kind;
    }

    private static string TakeVehicle(GachaInfoIF.RariryCards candidates, float newCardChance)
    {
        var offerNew = candidates.owned.Count == 0 || (candidates.notOwned.Count > 0 && newCardChance > Rng.Value);
        var list = offerNew ? candidates.notOwned : candidates.owned;
        var vehicleID = Rng.Pick(list);

        // Several sets may list the same vehicle.
        list.RemoveAll(id => id == vehicleID);
        return vehicleID;
    }
}

/// <summary>One position in the row of deals: how it is paid, and the weights of what it may offer.</summary>
public sealed class DailyDealSlotInfo
{
    public enum PriceType { free, sc, hc }

    public string ddSlotID = "";
    public PriceType priceType;
    public float newCardChance;
    public float commonChance;
    public float rareChance;
    public float epicChance;
    public float chestChance;
    public float hcChance;
    public float scChance;

    [JsonIgnore] public bool IsSc => priceType == PriceType.sc;

    /// <summary>What a reward costs in this slot, in the slot's currency.</summary>
    public int PriceOf(Reward reward) => priceType switch
    {
        PriceType.sc => Blackboard.Instance.dailyDealsItemValuesIF.GetScCost(reward),
        PriceType.hc => Blackboard.Instance.dailyDealsItemValuesIF.GetHcCost(reward),
        _ => 0,
    };
}
