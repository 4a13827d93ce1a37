/*
 * Checks that a damaged save does not stop the game: bad values read as something usable, and bad
 * chests and deals are logged. PlayALittle writes and reads many parts of the save and asserts
 * that the results stay in range. The first test uses it both to fill the store with keys and to
 * play on after each key has been damaged in turn.
 */
namespace Kelvrano.Game.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// The values have the wrong type for many keys or sit at the edge of a range; the last two are
    /// the largest long and the tick count of DateTime.MaxValue, where adding time overflows.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(float.NaN)]
    [InlineData("?;;\0{")]
    [InlineData("9223372036854775807")]
    [InlineData("3155378975999999999")]
    public void Any_key_may_hold_anything_and_the_game_still_works(object damage)
    {
        using var game = SmallGame.Started();
        PlayALittle(game);
        // ToArray takes a snapshot, since the loop writes to the dictionary it walks through.
        foreach (var (key, sound) in game.Store.Values.ToArray())
        {
            game.Store.Values[key] = damage;
            PlayALittle(game.Launch());
            game.Store.Values[key] = sound;
        }
    }

    [Theory]
    [InlineData("small;wood;0;race")]
    [InlineData("small;wood;-1;race;0")]
    [InlineData("small;wood;0;9;0")]
    public void A_damaged_chest_is_logged_once_read_as_absent_and_left_in_place(string record)
    {
        using var game = SmallGame.Started();
        game.Store.SetString("CHEST_SLOT_0", record);
        Assert.Null(game.Save.GetChestSlot(0));
        Assert.True(game.Save.HasAnyFreeChestSlot());
        Assert.Equal(record, game.Store.GetString("CHEST_SLOT_0"));
        // The slot has been read more than once by now, yet the damage is logged a single time.
        Assert.Single(game.Logged, entry => entry.Message.Contains("CHEST_SLOT_0"));
    }

    [Theory]
    [InlineData("\"slots\":[", "\"slots\":[null,")]
    [InlineData("\"rewardType\":3", "\"rewardType\":9")]
    [InlineData("\"rewardType\":3", "\"rewardType\":0")]
    [InlineData("\"rewardQuantity\":", "\"rewardQuantity\":-")]
    [InlineData("\"dateCreated\":", "\"dateCreated\":-")]
    public void Deals_that_parse_but_cannot_be_sold_are_rolled_again(string sound, string damaged)
    {
        using var game = SmallGame.Started();
        var deals = game.Save.GetDailyDeals()!;
        // The mark tells old deals from new ones: it is gone only if the deals were rolled again.
        deals.slots[0].purchased = true;
        game.Store.SetString("DAILY_DEALS", GameJson.Write(deals).Replace(sound, damaged));
        Assert.False(game.Save.GetDailyDeals()!.slots[0].purchased);
        Assert.Single(game.Logged, entry => entry.Message.Contains("DAILY_DEALS"));
    }

    private static void PlayALittle(SmallGame game)
    {
        var (save, tables) = (game.Save, game.Tables);
        // Adding the largest int again and again would wrap to a negative count, which the last
        // assertion would catch.
        save.AddRewards(Reward.ParseReward("[SC]*2147483647,[HC]*5,[D]boat*2147483647"));
        save.HardCurrency.Value += 100;
        save.SetPlayerTrophies(save.GetPlayerTrophies() + tables.raceRewardsIF.GetTrophiesWon(0));
        save.AddLeagueReward("at30");
        // Looks idle, but passes the value just read through the setter, so that writing it is
        // exercised too.
        save.MusicVolume = save.MusicVolume;
        tables.leaguesIF.MarkCurrentLevelAsPlayed();
        tables.gachaInfoIF.GetNextGachaTimer();
        save.SetChestSlot(0, new(tables.gachaPoolIF.Next(), "wood", game.Clock.UtcNow, default, 0));

        Assert.NotNull(save.GetTLESlot(0).GetState());
        save.SetTLESlot(0, save.GetTLESlotProgress(0) + 1, true);
        Assert.Equal(5, save.GetDailyDeals()!.slots.Length);
        Assert.True(save.FirstSessionUtc is null or { Year: 2026 });
        Assert.All(save.GetInventory(), card => Assert.InRange(card.level, 0, 4));
        Assert.True(save.IsVehicleOwned("car"));
        Assert.InRange(save.PlayerAvatar.Value, 0, 1);
        Assert.True(Enum.IsDefined((Perk)save.SelectedPerkSlot0.Value));
        Assert.All([save.SoftCurrency.Value, save.HardCurrency.Value, save.GetVehicleDuplicates("boat"),
            save.SessionsPlayed.Value, save.GetTLESlotProgress(0)], count => Assert.True(count > 0));
    }
}
