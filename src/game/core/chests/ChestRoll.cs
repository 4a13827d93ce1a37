/*
 * Rolls a chest into a list of rewards without granting them. Roll fixes the number of cards per
 * rarity, picks the vehicles that share them, splits the cards, and merges the guaranteed extras
 * last, on top of the drawn cards.
 */
using static Kelvrano.Game.Reward;

namespace Kelvrano.Game;

/// <summary>Decides what comes out of a chest: coins, perhaps gems, vehicles by rising rarity, then the fixed extras.</summary>
static class ChestRoll
{
    public static List<Reward> Roll(GachaInfo chest, GachaInfoIF.RariryCards[] candidates)
    {
        var cardsPerRarity = DrawRarities(chest);
        List<Reward> rewards = [new(RewardType.SC, "", Between(chest.scMin, chest.scMax))];
        if (Happens(chest.hcChances))
            rewards.Add(new Reward(RewardType.HC, "", Between(chest.hcMin, chest.hcMax)));

        for (var rarity = 0; rarity < cardsPerRarity.Length; rarity++)
        {
            var cards = cardsPerRarity[rarity];
            if (cards <= 0)
                continue;
            // Each picked vehicle needs at least one card, so 3 cards never go to more than 3
            // vehicles.
            var most = Math.Min(cards, Between(chest.minDuplicates[rarity], chest.maxDuplicates[rarity]));
            var picks = PickVehicles(candidates[rarity], most, chest.newCardsChance);
            // Shares follow the actual picks, so fewer candidates still split all the cards; with
            // no candidates, that rarity yields nothing.
            rewards.AddRange(picks.Zip(Split(cards, picks.Length), (id, share) => new Reward(RewardType.Vehicle, id, share)));
        }

        foreach (var item in ParseReward(chest.guaranteedItems))
            Merge(item, rewards);
        return rewards;
    }

    private static int[] DrawRarities(GachaInfo chest)
    {
        // Copied, because the counts are raised below and the chest's table row must stay
        // unchanged.
        int[] counts = [.. chest.cardsGuaranteed];
        for (var left = chest.cardNumber - counts.Sum(); left > 0; left--)
        {
            var rarity = WeightedDraw.Pick(chest.cardChances);
            if (rarity >= 0)
                counts[rarity]++;
        }
        return counts;
    }

    // New vehicles that pass their chance push owned ones out.
    private static string[] PickVehicles(GachaInfoIF.RariryCards candidates, int most, float newCardsChance)
    {
        // With most at 3, owned a, b, c and a new x give b, c, x.
        List<string> picks = [.. Sample(candidates.owned, most), .. candidates.notOwned.Where(_ => Happens(newCardsChance))];
        return [.. picks.TakeLast(most)];
    }

    // Cutting the row of cards at distinct places leaves every share at least one.
    private static IEnumerable<int> Split(int cards, int shares)
    {
        // For 10 cards and 3 shares, cuts at 3 and 7 give 3, 4 and 3.
        int[] cuts = [0, .. Sample(Enumerable.Range(1, cards - 1), shares - 1).Order(), cards];
        return cuts.Zip(cuts.Skip(1), (from, to) => to - from);
    }

    private static void Merge(Reward item, List<Reward> rewards)
    {
        // Vehicles match by ID, other types by type alone.
        var same = rewards.Find(reward => reward.rewardType == item.rewardType
            && (item.rewardType != RewardType.Vehicle || reward.rewardContentID == item.rewardContentID));
        if (same == null || item.rewardType == RewardType.Gacha)
            rewards.Add(item);
        else
            same.rewardQuantity += item.rewardQuantity;
    }

    private static IEnumerable<T> Sample<T>(IEnumerable<T> items, int count) => items.OrderBy(_ => Rng.Value).Take(count);

    private static int Between(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>
    /// The first test stops a zero chance from succeeding on a roll of exactly 0.
    /// </summary>
    private static bool Happens(float chance) => chance > 0 && Rng.Value <= chance;
}
