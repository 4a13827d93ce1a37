/*
 * Checks the shipped tables behind a player's progress: leagues, trophy road, race rewards,
 * computer opponents, chests and events. Board, Leagues and Vehicles come from the ShippedData
 * base; each test compares rows with one another or looks up the IDs they name, so an edit to the
 * data that breaks an order, a length or a reference fails here. Reward texts go through the
 * Rewards helper, which also checks what each entry gives. The chest card test writes to the
 * savegame as it goes, so its leagues build on each other.
 */
namespace Kelvrano.Game.Tests;

public class ShippedProgressTests : ShippedData
{
    [Fact]
    public void The_trophy_road_ascends_through_every_league_and_gives_only_what_exists()
    {
        var road = Board.rewardsProgression.rewards;

        AssertAscends(Leagues.Select(league => league.endingTrophies));
        AssertAscends(road.Select(stop => stop.trophies));
        Assert.Distinct(Leagues.Select(league => league.leagueID));
        Assert.Distinct(road.Select(stop => stop.rewardID));
        // The last stop must be reachable: its trophies may equal the end of the last league but
        // not exceed it.
        Assert.InRange(road[^1].trophies, 0, Leagues[^1].endingTrophies);
        Assert.All(Leagues, league => Found(Board.leaguesIF.GetLeagueRewad(league.leagueID), $"stop at {league.leagueID}"));
        // The first stop is left out, so it alone may give nothing.
        Assert.All(road[1..], stop => AssertGivesSomething(new(stop.rewardType, stop.rewardContentID, stop.rewardQuantity)));
        Assert.True(Board.rewardsProgression.TerrainUnlockTrophies.water < Leagues[0].endingTrophies);
    }

    [Fact]
    public void A_better_place_always_pays_more()
    {
        var brackets = Board.raceRewardsIF.raceRewards;

        AssertAscends(brackets.Select(bracket => bracket.minTrophies));
        // Place 0 is the winner and there is one entry per racer, the player included. Reading
        // each array from the back must therefore ascend, for coins and trophies alike.
        Assert.All(brackets.SelectMany(row => new[] { row.scRewardArray, row.trophiesRewardArray }), byPlace =>
        {
            Assert.Equal(Opponents + 1, byPlace.Length);
            AssertAscends(Enumerable.Reverse(byPlace));
        });
    }

    [Fact]
    public void Opponents_never_reach_past_the_last_bracket_or_the_last_vehicle_level()
    {
        // What a computer racer without an offset of its own is given.
        const int DefaultOffset = 4;
        var table = Board.aiInventorySimulatorIF;
        // Pools the level offsets of the trophy brackets with those that events use at their start
        // and end, because the bound below must hold for whichever is largest.
        var offsets = table.trophyRanges.SelectMany(bracket => bracket.aiLevelArray)
            .Concat(Board.tleConfigStandardIF.tles.SelectMany(tle => tle.startingAiLevelArray.Concat(tle.endingAiLevelArray)));

        AssertAscends(table.trophyRanges.Select(bracket => bracket.playerTrophies));
        // An offset moves an opponent that many rows up the table. If the last league ends in row
        // 20 and the largest offset is 4, row 24 must exist, so the table needs at least 25 rows.
        var highest = table.GetSimulationDataIdxByTrophies(Leagues[^1].endingTrophies) + offsets.Append(DefaultOffset).Max();
        Assert.InRange(highest, 0, table.trophyRanges.Length - 1);
        Assert.All(table.trophyRanges, bracket =>
        {
            Assert.Equal([Opponents, Opponents], [bracket.aiLevelArray.Length, bracket.aiAccuracyArray.Length]);
            foreach (var vehicle in Vehicles)
            {
                var (min, max) = bracket.LevelRanges[vehicle.rarity];
                // Together with the next check this keeps initial level <= min <= max <= MaxLevel
                // for each rarity, so a range of a single level is allowed.
                Assert.InRange(min, Board.initialLevelsIF.GetInitialLevel(vehicle.rarity), max);
                Assert.InRange(max, min, vehicle.MaxLevel);
            }
        });
    }

    [Fact]
    public void Opponent_names_differ_and_would_all_be_allowed_to_a_player()
    {
        var names = Board.namesIF.names.Select(row => row.name);
        // The filter is static and must get the shipped word list before ContainsBadWord is used
        // below.
        WordFilter.Configure(Board.blockedWords);

        Assert.Distinct(names);
        Assert.DoesNotContain(names, WordFilter.ContainsBadWord);
    }

    [Fact]
    public void Every_chest_has_a_row_for_every_league_and_holds_no_other_chest()
    {
        Assert.Equal("gacha017", Board.gachaPoolIF.pool[0].gachaID);
        Assert.All(Board.gachaPoolIF.pool, entry => Chest(entry.gachaID));
        // GroupBy keeps the table's order, so a chest passes only with exactly one row per league,
        // in league order. A missing, repeated or swapped row fails.
        Assert.All(Board.gachaInfoIF.gachaInfos.GroupBy(row => row.gachaID), rows =>
            Assert.Equal(Leagues.Select(league => league.leagueID), rows.Select(row => row.leagueID)));
        Assert.All(Board.gachaInfoIF.gachaInfos, row =>
        {
            AssertTranslated(row.keyName);
            Assert.True(row.time > 0 && row.scMin <= row.scMax && row.hcMin <= row.hcMax);
            // A chest of 10 cards may guarantee 8 + 2 but not 8 + 3.
            Assert.InRange(row.cardsGuaranteed.Sum(), 0, row.cardNumber);
            // These arrays are indexed by the number of the rarity, so each needs one entry per
            // Rarity value.
            Assert.All([row.cardsGuaranteed.Length, row.cardChances.Length, row.minDuplicates.Length, row.maxDuplicates.Length],
                length => Assert.Equal(Enum.GetValues<Rarity>().Length, length));
            Assert.DoesNotContain(Rewards(row.guaranteedItems), item => item.rewardType == Reward.RewardType.Gacha);
        });
    }

    [Fact]
    public void A_chest_gives_all_the_cards_it_promises_even_to_the_unluckiest_player() => Assert.All(Leagues, league =>
    {
        // Gives the save one card of each vehicle the player is sure to have on entering this
        // league. It must happen before the candidates are fetched, since their owned lists are
        // what the query tests.
        foreach (var vehicle in SureVehicles(Entry(league)))
            Savegame.Instance.AddVehicleDuplicates(vehicle.vehicleID, 1, false);
        var candidates = GachaInfoIF.GetCardsByRarity(league.leagueID);

        // Each result names a chest that could come up short, so an empty query is a pass. A
        // rarity counts only if it is guaranteed or has a chance; it then needs an owned vehicle
        // to fall back on and at least one duplicate per draw.
        Assert.Empty(
            from row in Board.gachaInfoIF.gachaInfos
            where row.leagueID == league.leagueID
            from rarity in Enumerable.Range(0, candidates.Length)
            where row.cardsGuaranteed[rarity] > 0 || row.cardChances[rarity] > 0
            where candidates[rarity].owned.Count == 0 || row.minDuplicates[rarity] < 1
            select $"{row.gachaID} in {row.leagueID} can lose its {(Rarity)rarity} cards");
    });

    [Fact]
    public void Events_pay_one_reward_a_race_and_leave_no_day_of_the_week_empty()
    {
        var slots = Board.tleSlotsIF.slots.Values;
        var firstUnlock = slots.Min(slot => slot.trophiesRequired);

        // Slot keys must run 0, 1, 2 and so on without gaps, in table order, with one thumbnail
        // for each slot.
        Assert.Equal(Enumerable.Range(0, slots.Count), Board.tleSlotsIF.slots.Keys);
        Assert.Equal(Board.tleSlotsIF.slots.Keys, slots.Select(slot => slot.tleSlotID));
        Assert.Equal(slots.Count, Board.spriteResourcesLibrary.tleSlotThumbnails.Length);
        Assert.DoesNotContain(slots, slot => slot.tleIDArray.Length == 0 || slot.rewardsArray.Length < 2);
        Assert.All(slots.SelectMany(slot => slot.rewardsArray), text => Assert.Single(Rewards(text)));
        // Only the slots with the lowest trophy requirement count, so a player who has just
        // unlocked events finds one each day. A slot from Friday to Sunday spans 2 days: Saturday
        // is 1 away and covered, Monday is 3 away and not.
        Assert.All(Enum.GetValues<DayOfWeek>(), day => Assert.Contains(slots, slot => slot.trophiesRequired == firstUnlock
            && DaysUntil(slot.startingDay, day) <= DaysUntil(slot.startingDay, slot.endingDay)));
        Assert.All(Board.tleConfigStandardIF.tles, tle =>
        {
            Array[] ramps =
                [tle.startingAiLevelArray, tle.endingAiLevelArray, tle.startingAiAccuracyArray, tle.endingAiAccuracyArray];
            Assert.All(ramps, ramp => Assert.Equal(Opponents, ramp.Length));
        });
    }

    /// <summary>
    /// Adding 7 keeps the remainder from going negative across the week's end: Saturday to Monday
    /// is (1 - 6 + 7) % 7 = 2. The same day gives 0.
    /// </summary>
    private static int DaysUntil(DayOfWeek from, DayOfWeek to) => (to - from + 7) % 7;

    /// <summary>Fails on an entry that the game would silently skip.</summary>
    private static List<Reward> Rewards(string text)
    {
        var rewards = Reward.ParseReward(text);
        // Compares the number of comma-separated parts with the number parsed: "[SC]*120,[D]car*3"
        // must yield two rewards. Empty parts are not counted.
        Assert.Equal(text.Split(',', StringSplitOptions.RemoveEmptyEntries).Length, rewards.Count);
        Assert.All(rewards, AssertGivesSomething);
        return rewards;
    }
}
