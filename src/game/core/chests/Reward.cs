using System.Globalization;

namespace Kelvrano.Game;

/// <summary>Something the game hands out: copies of a vehicle, soft or hard currency, or chests.</summary>
public sealed class Reward
{
    public enum RewardType { Vehicle, SC, Gacha, HC }

    public RewardType rewardType;

    /// <summary>The vehicle's or the chest's ID; currencies need none.</summary>
    public string rewardContentID = "";

    public int rewardQuantity;

    public Reward() { }

    public Reward(RewardType type, string contentID, int quantity)
    {
        rewardType = type;
        rewardContentID = contentID;
        rewardQuantity = quantity;
    }

    /// <summary>Reads a list such as "[D]car01*3,[SC]*250,[G]chest_gold", skipping entries that make no sense.</summary>
    public static List<Reward> ParseReward(string? rewardChorizo) =>
        [.. (rewardChorizo ?? "").Split(',').Select(ParseEntry).OfType<Reward>()];

    private static Reward? ParseEntry(string entry)
    {
        var open = entry.IndexOf('[');
        var close = entry.IndexOf(']');
        var star = entry.IndexOf('*');
        if (open < 0 || close < open || (star >= 0 && star < close))
            return null;
        if (ParseTag(entry[(open + 1)..close]) is not { } type)
            return null;

        return star < 0
            ? new Reward(type, entry[(close + 1)..], 1)
            : new Reward(type, entry[(close + 1)..star], ParseQuantity(entry[(star + 1)..]));
    }

    private static RewardType? ParseTag(string tag) => tag switch
    {
        "D" => RewardType.Vehicle,
        "G" => RewardType.Gacha,
        "SC" => RewardType.SC,
        "HC" => RewardType.HC,
        _ => null,
    };

    private static int ParseQuantity(string text)
    {
        if (text.Length == 0)
            return 1;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var quantity) ? quantity : 0;
    }
}
