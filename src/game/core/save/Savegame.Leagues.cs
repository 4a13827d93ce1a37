/*
 * Tracks trophies, races run per league and claimed league rewards. The constructor calls
 * LoadLeagues to fill the dictionary and the list from the store; afterwards reads use memory and
 * each change is written through.
 */
namespace Kelvrano.Game;

public sealed partial class Savegame
{
    private const string RacesKeyPrefix = "N_RACES_PER_LEAGUE_";
    private const string LeagueRewardsKey = "OWNED_LEAGUE_REWARDS";

    private readonly Dictionary<string, int> nRacesPerLeague = [];
    private readonly List<string> ownedLeagueRewards = [];

    public event Action<int>? onPlayerTrophiesValueChange;

    /// <summary>
    /// Clamped on reading too, since the stored count may lie above the top of the current league
    /// table.
    /// </summary>
    public int GetPlayerTrophies() => Math.Clamp(playerTrophies.Value, 0, Tables.leaguesIF.MaxTrophies);

    public void SetPlayerTrophies(int trophies)
    {
        var leagues = Tables.leaguesIF;
        var held = Math.Clamp(trophies, 0, leagues.MaxTrophies);
        // The old league must be looked up before playerTrophies is overwritten below, or no
        // ascent or descent would be noticed.
        var oldLeague = leagues.GetLeagueIndexByTrophies(playerTrophies.Value);
        var newLeague = leagues.GetLeagueIndexByTrophies(held);
        var leagueID = leagues.leagues[newLeague].leagueID;
        if (newLeague > oldLeague)
            ZarvoMetrics.Instance.FireLeagueAscend(leagueID, held);
        if (newLeague < oldLeague)
            ZarvoMetrics.Instance.FireLeagueDescend(leagueID, held);

        // Both counts are stored before the event, so listeners see the new state. The record only
        // rises here: going from 300 to 250 leaves it at 300.
        playerTrophies.Value = held;
        if (RecordPlayerTrophies.Value < held)
            RecordPlayerTrophies.Value = held;
        onPlayerTrophiesValueChange?.Invoke(held);
    }

    /// <summary>
    /// Gives 0 for a league that has no entry.
    /// </summary>
    public int GetNRacesPerLeague(string leagueID) => nRacesPerLeague.GetValueOrDefault(leagueID);

    public void SetNRacesPerLeague(string leagueID, int n)
    {
        nRacesPerLeague[leagueID] = n;
        Store.SetInt(RacesKeyPrefix + leagueID, n);
    }

    public bool IsLeagueRewardOwned(string id) => ownedLeagueRewards.Contains(id);

    public void AddLeagueReward(string id)
    {
        // Keeps each ID in the list once; the list is saved either way.
        if (!IsLeagueRewardOwned(id))
            ownedLeagueRewards.Add(id);
        SaveLeagueRewards();
    }

    /// <summary>Marks exactly the trophy road's rewards up to a trophy count as claimed.</summary>
    public void ResetLeagueRewards(int trophies)
    {
        ownedLeagueRewards.Clear();
        ownedLeagueRewards.AddRange(Tables.rewardsProgression.ReachedAt(trophies).Select(reward => reward.rewardID).Distinct());
        SaveLeagueRewards();
    }

    private void LoadLeagues()
    {
        foreach (var league in Tables.leaguesIF.leagues)
            nRacesPerLeague[league.leagueID] = ReadInt(RacesKeyPrefix + league.leagueID);
        // Appends without clearing, so a second call would enter the rewards twice.
        ownedLeagueRewards.AddRange(ParseList(Store.GetString(LeagueRewardsKey, "")));
    }

    private void SaveLeagueRewards() => Store.SetString(LeagueRewardsKey, FormatList(ownedLeagueRewards));
}
