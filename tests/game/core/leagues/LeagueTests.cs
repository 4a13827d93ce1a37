/*
 * Checks what trophies decide: the league, race pay, rewards on the trophy road, terrain unlocks,
 * perk slots and vehicle recommendations. A test sets the trophies in a started game, or asks the
 * tables directly, and reads the answer from the table concerned. Many numbers sit just on either
 * side of a limit, since some limits include their own value and others do not.
 */
namespace Kelvrano.Game.Tests;

public class LeagueTests
{
    [Theory]
    [InlineData(-5, "wood", 0)]
    [InlineData(99, "wood", 0)]
    [InlineData(100, "iron", 100)]
    [InlineData(299, "iron", 100)]
    [InlineData(300, "gold", 300)]
    [InlineData(600, "gold", 300)]
    [InlineData(5000, "gold", 300)]
    public void A_league_ends_just_before_its_ending_trophies(int trophies, string league, int floor)
    {
        var leagues = SmallTables.Create().leaguesIF;
        Assert.Equal((league, floor), (leagues.GetLeagueDataByTrophies(trophies).leagueID, leagues.GetTrophiesRequired(league)));
    }

    /// <summary>
    /// With 310 trophies in a league that starts at 300, a loss of 30 is cut to 10 unless the
    /// league demotes; the coins stay at 40 either way.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 30, 40)]
    [InlineData(299, false, 1, -5, 20)]
    [InlineData(310, false, 1, -10, 40)]
    [InlineData(310, true, 1, -30, 40)]
    [InlineData(400, false, 5, -30, 0)]
    public void A_race_pays_by_bracket_and_a_loss_may_stop_at_the_floor(
        int held, bool demotes, int position, int trophies, int coins)
    {
        using var game = SmallGame.Started(tables => tables.leaguesIF.leagues[2].canBeDemoted = demotes);
        game.Save.SetPlayerTrophies(held);
        var pay = game.Tables.raceRewardsIF;
        Assert.Equal((trophies, coins), (pay.GetTrophiesWon(position), pay.GetSCWon(position)));
    }

    [Fact]
    public void A_reward_once_reached_can_be_claimed_after_losses_but_is_not_counted()
    {
        using var game = SmallGame.Started();
        var road = game.Tables.rewardsProgression;
        Assert.Null(road.GetFirstUnclaimedReward());

        game.Save.SetPlayerTrophies(60);
        Assert.Equal(2, road.GetNumClaimableRewards());
        game.Save.AddLeagueReward("at30");
        game.Save.SetPlayerTrophies(59);
        // The first unclaimed reward goes by the trophies once reached, the count by those held
        // now: with 59, at60 is still offered but not counted.
        Assert.Equal(("at60", 0), (road.GetFirstUnclaimedReward()?.rewardID, road.GetNumClaimableRewards()));

        game.Save.ResetLeagueRewards(100);
        // Resetting to 100 marks the rewards up to and including 100 as owned.
        Assert.Equal("at0;at30;at60;at100;", game.Store.GetString("OWNED_LEAGUE_REWARDS"));
    }

    [Fact]
    public void Terrains_unlock_with_their_first_vehicle_on_the_road_or_in_its_chests()
    {
        using var game = SmallGame.Started();
        var unlocks = game.Tables.rewardsProgression.TerrainUnlockTrophies;
        // int.MaxValue stands for a terrain that nothing on the road unlocks.
        Assert.Equal((0, 60, 100, int.MaxValue), (unlocks.offroad, unlocks.water, unlocks.snow, unlocks.air));
    }

    /// <summary>
    /// A limit is passed one trophy later: 15 gives no slot and 16 the first, 90 still recommends
    /// and 91 does not.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, true)]
    [InlineData(16, 1, 2, true)]
    [InlineData(30, 1, 2, true)]
    [InlineData(31, 2, 2, true)]
    [InlineData(90, 2, 2, true)]
    [InlineData(91, 2, 2, false)]
    public void Trophies_open_perk_slots_and_end_recommendations(int trophies, int slots, int opponentSlots, bool recommends)
    {
        using var game = SmallGame.Started();
        game.Save.AB_RecommendedVehicleAfterLeague0.Value = 0;
        game.Save.SetPlayerTrophies(trophies);
        var tuning = game.Tables.actionPhaseCfgIF;
        Assert.Equal(slots, tuning.perkParameters.GetNPerksWithCurrentTrophies(isAi: false));
        Assert.Equal(opponentSlots, tuning.perkParameters.GetNPerksWithCurrentTrophies(isAi: true));
        Assert.Equal(recommends, tuning.ShouldShowRecommendedVehicle());
    }
}
