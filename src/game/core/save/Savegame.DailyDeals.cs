/*
 * Keeps one day's deals as a single JSON record in the preference store. GetDailyDeals returns the
 * stored record while it passes the checks and has time left, and otherwise rolls and stores a new
 * one. Nothing is cached, so a slot marked as purchased must go back through SetDailyDeals or the
 * mark is lost at the next read.
 */
using System.Text.Json;

namespace Kelvrano.Game;

public sealed partial class Savegame
{
    private const string DailyDealsKey = "DAILY_DEALS";

    /// <summary>The local time of day at which the deals change.</summary>
    private static readonly TimeSpan DealsTurnover = TimeSpan.FromHours(5);

    /// <summary>Today's deals, rolled first if need be. Null until the server time is known.</summary>
    public DailyDealsInfo? GetDailyDeals()
    {
        if (UtilsZarvo.NowRemote == null)
            return null;
        return ReadDailyDeals() is { } stored && stored.RemainingTime() > TimeSpan.Zero ? stored : RegenerateDailyDeals();
    }

    public DailyDealsInfo? RegenerateDailyDeals()
    {
        if (UtilsZarvo.NowRemoteLocal is not { } now)
            return null;

        // The league comes from the record trophy count, so losing trophies does not lower the
        // deals on offer.
        var rewards = Tables.dailyDealsIF.RegenerateSlots(Tables.leaguesIF.GetLeagueIndexByTrophies(RecordPlayerTrophies.Value));
        // The first slot keeps its place as the free deal; only the rest are sorted, cheapest
        // first.
        var freeThenByPrice = rewards.Take(1).Concat(rewards.Skip(1).OrderBy(Tables.dailyDealsItemValuesIF.GetScCost));
        // Taking the turnover off before cutting to the date puts the early hours into the
        // previous day. At 03:00 on the 10th the deals date from 05:00 on the 9th; at 06:00 they
        // date from 05:00 on the 10th.
        var deals = new DailyDealsInfo
        {
            slots = [.. freeThenByPrice.Select(reward => new DailyDealsInfo.Slot { reward = reward })],
            dateCreated = ((now - DealsTurnover).Date + DealsTurnover).Ticks,
        };
        SetDailyDeals(deals);
        return deals;
    }

    public void SetDailyDeals(DailyDealsInfo deals) => Store.SetString(DailyDealsKey, GameJson.Write(deals));

    private DailyDealsInfo? ReadDailyDeals()
    {
        var json = Store.GetString(DailyDealsKey, "");
        if (json.Length == 0)
            return null;

        var deals = ParseDailyDeals(json);
        if (deals == null)
            ReportDamage(DailyDealsKey);
        return deals;
    }

    private static DailyDealsInfo? ParseDailyDeals(string json)
    {
        try
        {
            var deals = GameJson.Read<DailyDealsInfo>(json);
            // A record with another number of slots than the table now has is rejected whole, as
            // is one with a single reward that cannot be given.
            var fitsTheStore = deals.slots.Length == Tables.dailyDealsIF.slots.Length && deals.slots.All(CanBeOffered);
            return fitsTheStore && IsDate(deals.dateCreated) ? deals : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A null slot or reward fails the pattern before the type is looked at. Vehicles and chests
    /// must still be in the tables; other types need only be defined in the enum.
    /// </summary>
    private static bool CanBeOffered(DailyDealsInfo.Slot? slot) =>
        slot?.reward is { rewardQuantity: >= 0 and <= MaxAmount } reward && reward.rewardType switch
        {
            Reward.RewardType.Vehicle => Tables.vehiclesIF.Contains(reward.rewardContentID),
            Reward.RewardType.Gacha => Tables.gachaInfoIF.GetGachaInfo(reward.rewardContentID, "") != null,
            var currency => Enum.IsDefined(currency),
        };

    /// <summary>One day's deals.</summary>
    public sealed class DailyDealsInfo
    {
        public Slot[] slots = [];

        /// <summary>Ticks of the local time at which this day of deals began.</summary>
        public long dateCreated;

        /// <summary>Negative once expired; null until the server time is known.</summary>
        public TimeSpan? RemainingTime() => new DateTime(dateCreated).AddDays(1) - UtilsZarvo.NowRemoteLocal;

        public sealed class Slot
        {
            public Reward reward = new();
            public bool purchased;
        }
    }
}
