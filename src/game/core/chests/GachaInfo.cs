using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>One kind of chest in one league. All ranges include both ends.</summary>
public sealed class GachaInfo
{
    /// <summary>A chest's grade, which picks its picture.</summary>
    public enum ChestRarity { bronze, silver, gold, ruby, legendary, league_ascend }

    /// <summary>Where a chest was opened.</summary>
    public enum ChestType { slot, tle, trophy_rewards, store }

    public string gachaID = "";
    public string keyName = "";
    public ChestRarity chestidentifyer;
    public string leagueID = "";

    /// <summary>Seconds to unlock.</summary>
    public int time;

    /// <summary>The chance for each vehicle not yet owned to be among the picks.</summary>
    public float newCardsChance;

    public int scMin;
    public int scMax;
    public float hcChances;
    public int hcMin;
    public int hcMax;

    /// <summary>Cards drawn, those of <see cref="cardsGuaranteed"/> included.</summary>
    public int cardNumber;

    // Indexed by rarity. The "duplicates" range is how many different vehicles share that rarity's cards.
    public int[] cardsGuaranteed = [];
    public int[] minDuplicates = [];
    public int[] maxDuplicates = [];
    public float[] cardChances = [];

    /// <summary>A reward string of fixed extras.</summary>
    public string guaranteedItems = "";

    [JsonIgnore] public int TotalCardCount => cardNumber + GuaranteedVehicles().Sum(item => item.rewardQuantity);

    public IEnumerable<Reward> GuaranteedVehicles() =>
        Reward.ParseReward(guaranteedItems).Where(item => item.rewardType == Reward.RewardType.Vehicle);
}
