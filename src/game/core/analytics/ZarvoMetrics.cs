/*
 * Gathers event parameters and the player's current properties and passes both to the analytics
 * framework. The typed methods call Fire, which builds the dictionary, and FireEvent then sends
 * progress values, derived summaries and finally the event itself. The properties are read from
 * the save and the tables for every event, so nothing here needs telling when they change. Without
 * a framework instance, events are dropped rather than queued.
 */
namespace Kelvrano.Game;

/// <summary>Builds the game's analytics events. Receivers rely on every name here as it is spelt.</summary>
public sealed partial class ZarvoMetrics : Singleton<ZarvoMetrics>
{
    /// <summary>
    /// The member's name is the text that is sent, so renaming one changes the event that receivers
    /// see, while reordering them does not.
    /// </summary>
    public enum Events
    {
        start_app, screen_change, league_race_start, league_race_end, league_ascend, league_descend, popup_in, popup_out,
        trophy_reward_claim, card_upgrade, slot_chest_obtained, chest_opened, name_changed, user_disconnected, tle_revealed,
        tle_race_start, tle_race_end, rate_us, ftue_step_completed, deck_builder_hexagon_tap, vehicle_unlocked,
        deck_builder_minimap_interact, skip_animation, store_item_tapped, store_item_purchased, hc_conversion,
        exit_results_screen, daily_deal_purchased, deck_builder_hexagon_selection, deck_builder_hexagon,
        deck_builder_hexagon_preselection, deck_builder_perk_selected, perk_used, fullscreen_toggle,
    }

    // Each currency threshold is the top of a bucket; each trophy threshold is the bottom of one.
    private static readonly int[] scRanges = [-1, 50, 100, 300, 500, 800, 1000, 3000, 5000, 10000];
    /// <summary>
    /// The leading -1 in both currency tables is never a top: adding 1 to it makes the first bucket
    /// start at 0. Entries must rise, because the search stops at the first match.
    /// </summary>
    private static readonly int[] hcRanges = [-1, 5, 10, 30, 50, 80, 100, 300, 500, 1000];
    /// <summary>
    /// Must also rise. A bucket ends one below the next entry, so the first runs from 0 to 150.
    /// </summary>
    private static readonly int[] trophiesRanges = [0, 151, 251, 501, 1051, 1451, 2351, 3101, 4001];

    /// <summary>
    /// The framework must exist when this instance is made, or Init and these properties are
    /// skipped. FireEvent looks the framework up again on each call but does not initialise it.
    /// </summary>
    public ZarvoMetrics()
    {
        if (Framework is not { } framework)
            return;
        framework.Init();
        framework.SendUserParameter("external_debug_string", Tables.externalDebugString);
        if (framework.sendToTestProject)
            framework.SendUserParameter("project", "Kelvrano");
    }

    private static KOX_AnalyticsUserInterface? Framework => KOX_AnalyticsUserInterface.instance;

    private static Blackboard Tables => Blackboard.Instance;

    private static Savegame Save => Savegame.Instance;

    private static string LeagueID => Tables.leaguesIF.CurrentLeagueData.leagueID;

    /// <summary>Sends the player's properties afresh, then the event.</summary>
    public void FireEvent(Events metric, IReadOnlyDictionary<string, object> parameters)
    {
        if (Framework is not { } framework)
            return;
        // Properties go first so that they already describe the player when the event is fired.
        SendProgress(framework);
        SendSummaries(framework);
        framework.FireRegularEvent(metric.ToString(), parameters, countryFilter: false);
    }

    /// <summary>Enumeration values go out as their names.</summary>
    private static Dictionary<string, object> Parameters(params IEnumerable<(string name, object value)> parameters) =>
        parameters.ToDictionary(entry => entry.name, entry => entry.value is Enum member ? member.ToString() : entry.value);

    /// <summary>
    /// The dictionary is built before FireEvent checks for a framework, so a repeated key throws
    /// even when nothing would be sent.
    /// </summary>
    private void Fire(Events metric, params IEnumerable<(string name, object value)> parameters) =>
        FireEvent(metric, Parameters(parameters));

    private static void SendProgress(KOX_AnalyticsUserInterface framework)
    {
        var firstResults = Save.FirstLeagueRacesResults.Value;
        framework.SendUserParameter("sessions_played", Save.SessionsPlayed.Value);
        framework.SendUserParameter("days_played", Save.DaysPlayed.Value);
        framework.SendUserParameter("cards_unlocked", Save.GetOwnedVehicles().Count);
        framework.SendUserParameter("trophy_rewards", Save.TrophyRewardMilestones.Value);
        framework.SendUserParameter("league_id", LeagueID);
        framework.SendUserParameter("first_league_results", firstResults.Length > 0 ? firstResults : "none");
        framework.SendUserParameter("sc_quantity", Save.SoftCurrency.Value);
        framework.SendUserParameter("hc_quantity", Save.HardCurrency.Value);
        framework.SendUserParameter("player_name", Save.PlayerName.Value);
        framework.SendUserParameter("league_races_played", Save.LeagueRacesPlayed.Value);
        framework.SendUserParameter("tle_races_played", Save.TLERacesPlayed.Value);
        framework.SendUserParameter("trophies_quantity", Save.GetPlayerTrophies());
        framework.SendUserParameter("slot_chests_opened", Save.SlotChestsOpened.Value);
        framework.SendUserParameter("total_upgrades", Save.TotalUpgrades.Value);
        framework.SendUserParameter("tles_completed", Save.TLEsCompleted.Value);
        framework.SendUserParameter("has_ftue", Save.FTUEEnabled.Value);
        framework.SendUserParameter("player_level", Save.PlayerLevel);
        framework.SendUserParameter("starter_pack", Save.StarterPackBought.Value);
        framework.SendUserParameter("iap_purchases_made", Save.IapPurchasesMade.Value);
        framework.SendUserParameter("hc_purchases_made", Save.HcPurchasesMade.Value);
        framework.SendUserParameter("ab_recommended_vehicle_after_league0", Save.AB_RecommendedVehicleAfterLeague0.Value);
    }

    /// <summary>
    /// Sends values worked out from the save rather than stored in it: win rates, range labels and
    /// vehicle counts by terrain.
    /// </summary>
    private static void SendSummaries(KOX_AnalyticsUserInterface framework)
    {
        SendWinRate(framework, "tles_winrate", Save.TLERacesWon.Value, Save.TLERacesPlayed.Value);
        SendWinRate(framework, "league_winrate", Save.LeagueRacesWon.Value, Save.LeagueRacesPlayed.Value);
        framework.SendUserParameter("sc_range", CurrencyBucket(Save.SoftCurrency.Value, scRanges));
        framework.SendUserParameter("hc_range", CurrencyBucket(Save.HardCurrency.Value, hcRanges));
        framework.SendUserParameter("trophies_range", TrophyBucket(Save.GetPlayerTrophies()));

        var owned = Save.GetOwnedVehiclesCountByTerrain();
        framework.SendUserParameter("cards_unlocked_asphalt", owned.asphalt);
        framework.SendUserParameter("cards_unlocked_offroad", owned.offroad);
        framework.SendUserParameter("cards_unlocked_water", owned.water);
    }

    /// <summary>
    /// Sends nothing until a race has been played, which also avoids dividing by zero. The decimal
    /// cast prevents integer division: 2 wins in 3 races give 0.667. Exact halves round to the even
    /// digit, so 1 in 16, or 0.0625, gives 0.062.
    /// </summary>
    private static void SendWinRate(KOX_AnalyticsUserInterface framework, string property, int won, int played)
    {
        if (played > 0)
            framework.SendUserParameter(property, (float)Math.Round((decimal)won / played, 3));
    }

    private static string CurrencyBucket(int amount, int[] tops)
    {
        // Starting at index 1 guarantees an entry below the match to build the lower edge from.
        // With scRanges, 50 gives "0-50", 51 gives "51-100", and 10001 finds no top and gives
        // "10001+".
        var top = Array.FindIndex(tops, 1, threshold => threshold >= amount);
        return top < 0 ? $"{tops[^1] + 1}+" : $"{tops[top - 1] + 1}-{tops[top]}";
    }

    private static string TrophyBucket(int trophies)
    {
        // Here the comparison is strict because entries are lower edges: 150 gives "0-150" and 151
        // gives "151-250". From 4001 up nothing is greater, and the label is "+4001", with the
        // sign in front.
        var next = Array.FindIndex(trophiesRanges, 1, threshold => threshold > trophies);
        return next < 0 ? $"+{trophiesRanges[^1]}" : $"{trophiesRanges[next - 1]}-{trophiesRanges[next] - 1}";
    }
}
