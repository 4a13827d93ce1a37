/*
 * Plays at random from a fixed seed for five lives' worth of actions, then requires no faults and
 * visits to the race, rewards and store screens.
 */
namespace Kelvrano.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void Random_play_meets_no_error_and_no_dead_end()
    {
        const int EveryKindOfSave = 5 * Monkey.ActionsPerLife;
        var record = Monkey.Run(EveryKindOfSave, seed: 1);

        Assert.True(record.Faults.Count == 0, string.Join('\n', record.Faults));
        Assert.Superset(new HashSet<string> { SceneNames.Game, Chests.RewardsScreen, "store_screen" }, record.ScreensSeen);
    }
}
