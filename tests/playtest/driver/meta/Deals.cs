namespace Kelvrano.Playtest;

/// <summary>Choosing the daily deals, which are otherwise left to the dice.</summary>
public static class Deals
{
    /// <summary>Puts rewards on today's shelf from a slot on, and starts anew, since the store reads them once.</summary>
    public static Player OfferDeals(this Player game, int firstSlot, string rewards)
    {
        var deals = Savegame.Instance.GetDailyDeals()!;
        foreach (var (index, reward) in Reward.ParseReward(rewards).Index())
            deals.slots[firstSlot + index].reward = reward;
        Savegame.Instance.SetDailyDeals(deals);
        return game.Restart().WaitForScene(SceneNames.Menu).Tap("NavStore").Wait(1);
    }
}
