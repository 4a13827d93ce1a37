namespace Kelvrano.Playtest;

/// <summary>Goes round and round whatever changes a player's holdings. From the same save it always does the same.</summary>
public static class Shopper
{
    private const string Vehicle = "Sport_001";
    private const int Trophies = 200;
    private const int Wealth = 50_000;

    /// <summary>Each is one indivisible change to the player's holdings.</summary>
    private static readonly Action<Player>[] Errands =
    [
        game => game.Tap("NavStore").Wait(1).ScrollTo("gems_pile").Tap("gems_pile"),
        game => game.ScrollTo("coins_pile").Tap("coins_pile").Tap("Buy"),
        game => game.ScrollTo("chest_gold").Tap("chest_gold").Tap("Buy").CollectRewards(),
        BuyDeal,
        game => game.Tap("NavCollection").Wait(1).ScrollTo($"Owned/{Vehicle}").Tap($"Owned/{Vehicle}").Tap("Upgrade").Wait(3),
        game => game.Tap("OK").Back().Tap("NavHome").Tap("ChestSlot0").Tap("Unlock"),
        game => game.Tap("OpenNow").CollectRewards(),
        ClaimRoadReward,
        _ => Restock(Savegame.Instance),
        // Last, because the store shows the new deals only once a race has reloaded the menu.
        game => game.Tap("NavEvents").Wait(1).RaceEvent(0, position: 0).Tap("Claim").CollectRewards(),
    ];

    public static int ErrandsPerRound => Errands.Length;

    /// <summary>Starts the game on a save, and yields once it is ready and again after each errand, without end.</summary>
    public static IEnumerable<Player> Shop(MemoryStore save)
    {
        using var game = Play.AtHome(Restock, new HeadlessHost { Store = save, Seed = save.GetInt("SESSIONS_PLAYED") });
        for (var done = 0; ; done++)
        {
            yield return game.Frames(1);
            Errands[done % Errands.Length](game);
        }
    }

    private static void Restock(Savegame save)
    {
        save.WithTrophies(Trophies).WithChests("chest_silver").WithVehicle(Vehicle, level: 0, duplicates: 20);
        save.RecordPlayerTrophies.Value = Trophies;
        save.ResetLeagueRewards(Trophies);
        save.SetTLESlot(0, progress: 0, unboxed: true);
        save.RegenerateDailyDeals();
        (save.SoftCurrency.Value, save.HardCurrency.Value) = (Wealth, Wealth);
    }

    private static void BuyDeal(Player game)
    {
        if (game.ScrollTo("Deal1").Tap("Deal1").Tap("Buy").Wait(1).Screen == Chests.RewardsScreen)
            game.CollectRewards();
    }

    private static void ClaimRoadReward(Player game)
    {
        var road = Blackboard.Instance.rewardsProgression;
        for (var trophies = Trophies; road.GetFirstUnclaimedReward() is null; trophies++)
            Savegame.Instance.SetPlayerTrophies(trophies);
        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
        game.CollectRewards();
    }
}
