/*
 * Checks that play can be cut off without harming the save. A scripted shopper runs against a
 * store that counts commits, a separate executioner kills the game, and race trips are repeated
 * while subscriptions are counted.
 */
namespace Kelvrano.Game.Tests;

public sealed class InterruptionTests
{
    [Fact]
    public void Every_purchase_upgrade_chest_and_claim_is_saved_in_one_commit()
    {
        var save = new WatchedStore();
        var changes = Shopper.Shop(save).Select(_ => save.Changes).Take(Shopper.ErrandsPerRound + 1).ToList();

        // Consecutive numbers mean each errand raised the count by exactly one: an errand split
        // over two commits would skip a number, and an unsaved one would repeat it.
        Assert.Equal(Enumerable.Range(changes[0], changes.Count), changes);
    }

    [Fact]
    public void A_killed_game_leaves_a_save_with_nothing_half_done()
    {
        using var executioner = new Executioner(seed: 1);
        for (var kill = 0; kill < 3; kill++)
        {
            var (outcome, details) = executioner.KillOnce();
            Assert.True(outcome is Executioner.Outcome.NotBegun or Executioner.Outcome.Done, details);
        }
    }

    [Fact]
    public void Round_trips_to_a_race_leave_no_subscription_behind()
    {
        var trips = RoundTrips.Run().Take(4).ToList();

        // The second trip is the baseline, so what the first one sets up is not counted as a leak.
        Assert.Equal(trips[1].Subscriptions, trips[^1].Subscriptions);
    }

    /// <summary>Counts the commits that change what the player owns.</summary>
    private sealed class WatchedStore : MemoryStore
    {
        private string committed = "";
        private bool written;

        public int Changes { get; private set; }

        public override void Commit()
        {
            // A commit counts only if a key changed since the last one and the holdings differ.
            if (written && Holdings.Of(this) is var holdings && holdings != committed)
                (committed, Changes) = (holdings, Changes + 1);
            written = false;
        }

        protected override void OnChanged(string key) => written = true;
    }
}
