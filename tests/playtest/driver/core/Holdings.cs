namespace Kelvrano.Playtest;

/// <summary>What a player owns, read straight from the store.</summary>
public static class Holdings
{
    private static readonly string[] Balances = ["SOFT_CURRENCY", "HARD_CURRENCY", "N_DUPLICATES_"];

    private static readonly string[] Goods =
    [
        "VEHICLE_LEVEL_", "CHEST_SLOT_", "DAILY_DEALS", "OWNED_LEAGUE_REWARDS", "STARTER_PACK_BOUGHT", "SLOT_CHESTS_OPENED",
        "TLE_SLOT_", "TLES_COMPLETED", "PLAYER_XP", "TOTAL_UPGRADES", "IAP_PURCHASES_MADE", "HC_PURCHASES_MADE",
    ];

    /// <summary>Whether a key holds an amount that can be spent, and so must never fall below zero.</summary>
    public static bool IsBalance(string key) => Balances.Any(key.StartsWith);

    /// <summary>Everything that a purchase, an upgrade, a claim or a chest touches, one key to a line.</summary>
    public static string Of(MemoryStore store) => string.Join('\n',
        from entry in store.Values
        where IsBalance(entry.Key) || Goods.Any(entry.Key.StartsWith)
        orderby entry.Key
        select $"{entry.Key}={entry.Value}");
}
