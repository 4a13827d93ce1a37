/*
 * Damages one saved key at a time and checks that the game still reaches home and finishes a race.
 * A single play produces the sound save, and each key gets its own copy with one value replaced.
 * Keys that differ only by a number or name are tested once.
 */
using System.Text.RegularExpressions;

namespace Kelvrano.Game.Tests;

public sealed class DamagedKeyTests
{
    /// <summary>Read at every start, but not written by the play that makes the sound save.</summary>
    private static readonly string[] UnwrittenKeys = ["LANGUAGE", "ip_country"];

    /// <summary>
    /// Played once on first use and shared by the cases, which must therefore change only copies of
    /// it.
    /// </summary>
    private static readonly Lazy<MemoryStore> SoundSave = new(PlayASoundSave);

    [Theory]
    [InlineData("wrong type")]
    [InlineData("garbage")]
    [InlineData("highest")]
    [InlineData("lowest")]
    public void With_any_one_key_damaged_the_game_reaches_home_and_races(string damage)
    {
        var sound = SoundSave.Value;
        // Sorting first makes the choice stable: of CHEST_SLOT_0 and CHEST_SLOT_1 the first is
        // kept.
        var keys = sound.Values.Keys.Union(UnwrittenKeys).Order().DistinctBy(PatternOf).ToList();
        // Guards against a sound save that no longer contains the keys worth damaging.
        Assert.Superset(new HashSet<string> { "CHEST_SLOT_0", "DAILY_DEALS", "TLE_SLOT_0_LAST_SAVE_TICKS" }, keys.ToHashSet());

        Assert.All(keys, key =>
        {
            var save = sound.Copy();
            // A key that was not written counts as an empty text.
            save.Values[key] = Damaged(sound.Values.GetValueOrDefault(key, ""), damage);
            using var game = Play.AtHome(host: new HeadlessHost { Store = save });
            ClaimWhatIsDue(game).OpenDeckBuilder().FillDeck().GoRacing().FinishIn(0);
        });
    }

    /// <summary>Too many trophies make the whole road due before the home page is left in peace.</summary>
    private static Player ClaimWhatIsDue(Player game)
    {
        while (!game.CanTap("Race"))
            _ = game.Screen == Chests.RewardsScreen ? game.CollectRewards() : game.Wait(4).Tap("UIPopupLeagueAscendReward/OK");
        return game;
    }

    /// <summary>Keys that differ only by a slot, a league or a vehicle are read by the same code.</summary>
    private static string PatternOf(string key) =>
        Regex.Replace(key, @"(?<=VEHICLE_|VEHICLE_LEVEL_|PER_LEAGUE_)\w*\d$|(?<=SLOT_)\d", "");

    /// <summary>
    /// The order of the arms matters, as wrong type comes before the rest. In texts only
    /// free-standing numbers change: with lowest, "[SC]*40" becomes "[SC]*-1", while the digits in
    /// "Dirt_008" stay. An empty text is treated as "0" so that there is a number to replace.
    /// </summary>
    private static object Damaged(object sound, string damage) => (sound, damage) switch
    {
        (string, "wrong type") => 7,
        (_, "wrong type") => "7",
        (string text, "garbage") => $";{{\"<b>\0\ufffd{text[(text.Length / 2)..]};;{{0}}",
        ("", _) => Damaged("0", damage),
        (string text, _) => Regex.Replace(text, @"(?<![\w.])\d+", damage == "highest" ? $"{long.MaxValue}" : "-1"),
        (float, "garbage") => float.NaN,
        (float, _) => damage == "highest" ? float.MaxValue : float.MinValue,
        (_, "garbage") => 12_345,
        _ => damage == "highest" ? int.MaxValue : int.MinValue,
    };

    private static MemoryStore PlayASoundSave()
    {
        using var game = Play.AtHome(save =>
        {
            save.WithTrophies(200).WithChests("chest_silver");
            save.SetTLESlot(0, progress: 1, unboxed: true);
            save.SetNRacesPerLeague(Blackboard.Instance.leaguesIF.CurrentLeagueData.leagueID, 1);
            save.PlayerName.Value = "Robin";
            save.FTUEEnabled.Value = save.FTUEChestCompleted.Value = true;
            save.LeagueRacesPlayed.Value = 9;
        });
        // Starting the unlock puts a running chest into the save. The store is still used after
        // the game is disposed.
        return game.Tap("ChestSlot0").Tap("Unlock").Host.Store;
    }
}
