/*
 * Checks what a finished race writes to the save, to the pending rewards that the menu shows
 * later, and to analytics. Most tests arrange the save or match settings before the race, put the
 * player in a chosen place with FinishIn, and compare balances before and after. Positions are
 * zero-based, while saved results and analytics use places from one. Rules for the tutorial,
 * events and online races are tested apart from league races.
 */
namespace Kelvrano.Game.Tests;

public class PayoutTests
{
    private static Savegame Save => Savegame.Instance;
    private static Blackboard Board => Blackboard.Instance;

    /// <summary>
    /// Each case gives trophies held, zero-based position, trophy change and coins gained. Fourth
    /// place from 600 trophies leaves 594 and adds 15 coins; fourth place from 1 stops at 0, so
    /// only one trophy is lost.
    /// </summary>
    [Theory]
    [InlineData(600, 0, 30, 85)]
    [InlineData(600, 1, 18, 50)]
    [InlineData(600, 3, -6, 15)]
    [InlineData(1, 3, -1, 10)] // The first league cannot demote.
    [InlineData(3990, 0, 10, 150)] // The top of the last league.
    public void A_league_race_pays_by_place(int held, int position, int trophies, int coins)
    {
        using var game = Play.InRace(new() { Arrange = save => save.SetPlayerTrophies(held) });
        var coinsBefore = Save.SoftCurrency.Value;
        // While the race runs, the save already holds the lower total that quitting would leave.
        // Finishing sets it back to -1, which the later check reads as no race under way.
        Assert.InRange(Save.PlayerTrophiesIfQuitRace.Value, 0, held - 1);

        game.FinishIn(position).Wait(3);

        var pending = Board.pendingRaceRewardsToShow!;
        Assert.Equal((held + trophies, coinsBefore + coins), (Save.GetPlayerTrophies(), Save.SoftCurrency.Value));
        // Only the winner gets a chest, here in slot 0. The value -1 stands for no chest, so 0
        // must not be taken as empty.
        Assert.Equal((trophies, coins, position == 0 ? 0 : -1), (pending.trophies, pending.coins, pending.chestSlot));
        Assert.Equal(position == 0, Save.GetChestSlot(0) != null);
        Assert.Equal((-1, 1), (Save.PlayerTrophiesIfQuitRace.Value, Save.LeagueRacesPlayed.Value));
        Assert.Equal((position == 0 ? 1 : 0, $"{position + 1}"), (Save.LeagueRacesWon.Value, Save.FirstLeagueRacesResults.Value));

        var sent = Assert.Single(game.Host.Analytics.Named("league_race_end")).Parameters;
        Assert.Equal<object>([position + 1, trophies, coins, 2],
            [sent["position"], sent["trophies"], sent["sc_earned"], sent["segments"]]);
    }

    /// <summary>
    /// With slots 0 and 2 taken the chest goes to slot 1 and the pool index moves to 1. With all
    /// four taken the slot is -1 and the index stays at 0, so the next chest is not used up.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, 1)]
    [InlineData(new[] { 0, 1, 2, 3 }, -1)]
    public void The_winners_chest_takes_the_first_free_slot_and_is_of_the_league_just_left(int[] taken, int slot)
    {
        using var game = Play.InRace(new() { Arrange = save => save.SetPlayerTrophies(140) });
        // Both values are read before the finish, because the win can change the current league
        // and moves the pool on.
        var (league, next) = (Board.leaguesIF.CurrentLeagueData.leagueID, Board.gachaPoolIF.PeekNext());
        foreach (var i in taken)
            Save.SetChestSlot(i, new(next, league, DateTime.MinValue, default, 0));

        game.FinishIn(0);

        Assert.Equal((slot, slot < 0 ? 0 : 1), (Board.pendingRaceRewardsToShow!.chestSlot, Save.GachaPoolIdx.Value));
        if (slot >= 0)
            Assert.Equal((next, league), (Save.GetChestSlot(slot)!.gachaID, Save.GetChestSlot(slot)!.leagueID));
    }

    [Fact]
    public void A_chest_with_no_definition_is_logged_shown_as_an_empty_slot_and_outlasts_a_win()
    {
        const string Record = "chest_gone;league1;0;race;0";
        // The raw record goes straight into the store, since its chest id has no definition to
        // build it from.
        using var game = Play.AtHome(_ => Runtime.Host.Store.SetString("CHEST_SLOT_0", Record)).Wait(1).Tap("ChestSlot0");
        var shown = Menu.Screen<UIScreenMenu>().GetBlock<UIBlockHome>()!.chestItems[0];
        Assert.Same(shown.stateEmpty, shown.currentState);
        Assert.False(PopupManager.Instance!.IsAnyPopupShowing());

        game.StartRace(new()).FinishIn(0);

        // The unreadable chest still holds slot 0, so the win fills slot 1 and the stored text
        // stays exactly as it was.
        Assert.Equal((1, Record), (Board.pendingRaceRewardsToShow!.chestSlot, game.Host.Store.GetString("CHEST_SLOT_0")));
        Assert.Single(game.Host.Logged, entry => entry.Message.Contains("chest_gone"));
    }

    [Fact]
    public void A_sixth_race_with_its_rewards_switched_off_is_only_counted_and_reported()
    {
        // Five races played before makes this the sixth, which is too late to be added to the
        // first results.
        using var game = Play.InRace(new() { Arrange = save => save.LeagueRacesPlayed.Value = 5 });
        var config = Board.matchConfig;
        // The settings are changed after the race has begun, so the test relies on the payout
        // reading them at the finish.
        config.giveReward_Trophies = config.giveReward_SC = config.giveReward_Chest = false;
        var coins = Save.SoftCurrency.Value;

        game.FinishIn(0);

        // Null tells the menu that there is nothing to hand out, which differs from a reward of
        // zeros.
        Assert.Null(Board.pendingRaceRewardsToShow);
        Assert.Equal((0, coins, null), (Save.GetPlayerTrophies(), Save.SoftCurrency.Value, Save.GetChestSlot(0)));
        Assert.Equal((1, ""), (Save.LeagueRacesWon.Value, Save.FirstLeagueRacesResults.Value));
        Assert.Equal("level_id league_id level_string terrains segments distance average_distance_per_segment level_tag",
            KeysOf("league_race_start"));
        Assert.Equal("level_id league_id level_string position terrains segments distance trophies time "
            + "average_distance_per_segment sc_earned level_tag x1_tap_times x2_tap_times x4_tap_times",
            KeysOf("league_race_end"));

        // The joined keys are compared as one string, so their order matters too, and each event
        // must have been sent once.
        string KeysOf(string name) => string.Join(' ', Assert.Single(game.Host.Analytics.Named(name)).Parameters.Keys);
    }

    [Fact]
    public void The_tutorials_first_race_is_free_to_leave_and_counts_only_at_the_finish()
    {
        using var game = Play.InRace(new() { Level = "level001", Arrange = save => save.FTUEEnabled.Value = true });
        var league = Board.leaguesIF.CurrentLeagueData.leagueID;
        // Leaving costs nothing here, so the quit value is -1 during the race, and neither race
        // counter has moved yet.
        Assert.Equal((-1, 0, 0),
            (Save.PlayerTrophiesIfQuitRace.Value, Save.LeagueRacesPlayed.Value, Save.GetNRacesPerLeague(league)));

        game.WaitForState(FSM.State.Finish);

        Assert.Equal((1, 1, 1), (Save.LeagueRacesWon.Value, Save.LeagueRacesPlayed.Value, Save.GetNRacesPerLeague(league)));
    }

    [Theory]
    [InlineData(MatchConfig.GameMode.TLE, 0, true)]
    [InlineData(MatchConfig.GameMode.TLE, 1, false)]
    [InlineData(MatchConfig.GameMode.Online, 0, false)]
    public void Event_and_online_races_pay_nothing_and_an_event_win_is_left_pending(
        MatchConfig.GameMode mode, int position, bool pending)
    {
        // A slot with a single reward has nothing to interpolate its difficulty over.
        var info = new MatchConfig.TLEInfo { slotData = new() { rewardsArray = ["[SC]*5"] } };
        // Arrange runs before the race is built, so the mode, event, slot and event data are in
        // place when the race first reads them.
        using var game = Play.InRace(new()
        {
            Arrange = _ => (Board.matchConfig.gameMode, Board.matchConfig.tleInfo, info.slotIdx, info.data) =
                (mode, info, Board.tleSlotsIF.slots.Keys.First(), Board.tleConfigStandardIF.tles[0]),
        });
        var coins = Save.SoftCurrency.Value;

        game.FinishIn(position);

        // An event win pays no coins at the finish. It sets the pending flag and adds one to the
        // event wins, leaving the prize to be claimed later.
        Assert.Equal((pending, pending ? 1 : 0), (info.pendingReward, Save.TLERacesWon.Value));
        Assert.Equal((0, coins, 0), (Save.GetPlayerTrophies(), Save.SoftCurrency.Value, Save.LeagueRacesPlayed.Value));
        Assert.Null(Board.pendingRaceRewardsToShow);
        string[] expected = mode == MatchConfig.GameMode.TLE ? ["tle_race_start", "tle_race_end"] : [];
        // The filter keeps start and end events of any mode, so a league event sent by mistake
        // would fail the test. Online races send neither.
        Assert.Equal(expected, game.Host.Analytics.Events.Select(sent => sent.Name).Where(name => name.Contains("_race_")));
    }
}
