/*
 * Checks chest rewards, the chest pool and unlock timers against the small test tables. Reward
 * tests go through Roll, which edits the first chest of a started game and opens it 2000 times, so
 * that shape is checked per roll and chances as averages. The timer test fills chest slots in the
 * save and then moves the game's clock, on which the answers depend.
 */
using static Kelvrano.Game.Reward;

namespace Kelvrano.Game.Tests;

public class ChestTests
{
    private const int Rolls = 2000;

    /// <summary>
    /// A missing count means 1 and an unreadable one 0, so b* gives 1 and a*x gives 0; a negative
    /// count is kept. Text before the tag is ignored, as in x[G]gold, but a star before it spoils
    /// the piece. Tags are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("[D]car01*3,[SC]*250,x[G]gold", "Vehicle:car01*3 SC:*250 Gacha:gold*1")]
    [InlineData("[D]a*x,[D]b*,[HC]* -2 ", "Vehicle:a*0 Vehicle:b*1 HC:*-2")]
    [InlineData("[SC]*100,,[SC]*5", "SC:*100 SC:*5")]
    [InlineData("D]a,[D,]D[a,[d]a,[X]a,*2[D]a,[D*]a", "")]
    public void Reward_strings_are_read_and_nonsense_is_skipped(string text, string rewards) =>
        Assert.Equal(rewards, SmallGame.Describe(ParseReward(text)));

    [Fact]
    public void Every_roll_gives_all_its_cards_in_the_promised_shape()
    {
        using var game = SmallGame.Started();
        var rolls = Roll(game, chest => chest.hcChances = 0.25f);
        foreach (var roll in rolls)
        {
            var vehicles = roll.SkipWhile(reward => reward.rewardType != RewardType.Vehicle).ToArray();
            Assert.Equal(RewardType.SC, roll[0].rewardType);
            Assert.Equal(10, vehicles.Sum(reward => reward.rewardQuantity));
            Assert.All(vehicles, reward => Assert.True(reward.rewardQuantity > 0));
            Assert.Distinct(vehicles.Select(reward => reward.rewardContentID));
            Assert.True(vehicles[^1] is { rewardContentID: "boat", rewardQuantity: >= 2 });
        }
        Assert.Equal([50, 51, 52], rolls.Select(roll => roll[0].rewardQuantity).Distinct().Order());
        // A share of 0.25 over 2000 rolls has a standard error near 0.01, so 0.04 leaves room for
        // about four of them.
        Assert.Equal(0.25, rolls.Average(roll => roll[1].rewardType == RewardType.HC ? 1 : 0), 0.04);
        // Two boats are certain and the other eight cards are boats a quarter of the time, which
        // makes a mean of 4.
        Assert.Equal(2 + 8 * 0.25, rolls.Average(roll => roll[^1].rewardQuantity), 0.15);
    }

    [Theory]
    [InlineData(0, "buggy", "car")]
    [InlineData(1, "van")]
    public void A_new_vehicle_that_passes_its_chance_displaces_owned_ones(float chance, params string[] given)
    {
        using var game = SmallGame.Started();
        var rolls = Roll(game, chest => (chest.newCardsChance, chest.maxDuplicates[0], chest.cardChances[1]) = (chance, 1, 0));
        var commons = rolls.SelectMany(roll => roll).Where(reward => reward.rewardQuantity == 8);
        Assert.Equal(given, commons.Select(reward => reward.rewardContentID).Distinct().Order());
    }

    [Fact]
    public void Fixed_extras_join_what_was_rolled_except_chests()
    {
        using var game = SmallGame.Started();
        var rolls = Roll(game, chest =>
        {
            (chest.scMax, chest.cardNumber) = (50, 1);
            chest.guaranteedItems = "[G]big,[HC]*10,[SC]*100,[D]boat*3,[D]sled,[HC]*1,[G]big";
        });
        // SC is 50 rolled plus 100 fixed, boats are 2 rolled plus 3 fixed, and HC is 10 + 1. The
        // two big chests stay separate entries.
        Assert.Equal("SC:*150 Vehicle:boat*5 Gacha:big*1 HC:*11 Vehicle:sled*1 Gacha:big*1", SmallGame.Describe(rolls[^1]));
    }

    [Fact]
    public void The_pool_goes_round()
    {
        using var game = SmallGame.Started();
        game.Save.GachaPoolIdx.Value = 2;
        var pool = game.Tables.gachaPoolIF;
        // Tuple items run left to right, so the stored index is read after Next has wrapped it
        // from 2 to 0.
        Assert.Equal(("big", "big", 0), (pool.PeekNext(), pool.Next(), game.Store.GetInt("GACHA_POOL_IDX")));
    }

    [Fact]
    public void A_chest_unlocks_on_the_second_and_holds_up_the_others_until_then()
    {
        using var game = SmallGame.Started();
        var chests = game.Tables.gachaInfoIF;
        game.Save.SetChestSlot(0, new("small", "wood", default, default, 0));
        game.Save.SetChestSlot(2, new("big", "gold", UtilsZarvo.NowRemote!.Value, default, 0));

        game.Clock.Advance(TimeSpan.FromSeconds(3599));
        Assert.Equal((1, "big_name"), (chests.GetNextGachaTimer(), chests.nextGachaInfoName));
        Assert.Equal((false, false), (chests.IsGachaReadyToClaim(), chests.IsGachaAvailableToUnlock()));

        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(-1, chests.GetNextGachaTimer());
        Assert.Equal((true, true), (chests.IsGachaReadyToClaim(), chests.IsGachaAvailableToUnlock()));
    }

    private static List<Reward>[] Roll(SmallGame game, Action<GachaInfo> edit)
    {
        var chests = game.Tables.gachaInfoIF;
        // The edit changes the game's own table and stays there, so each test starts a fresh game.
        edit(chests.gachaInfos[0]);
        return [.. Enumerable.Range(0, Rolls).Select(_ => chests.GetRewards(chests.gachaInfos[0]))];
    }
}
