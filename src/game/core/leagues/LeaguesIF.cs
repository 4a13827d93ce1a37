/*
 * Finds leagues by trophy count or by ID in one array, where a league's position is its rank. A
 * league stores only its end, so its start is the end of the one before it. The current league is
 * worked out from the savegame's trophies at each call and is not stored here.
 */
using System.Text.Json.Serialization;

namespace Kelvrano.Game;

/// <summary>The leagues, by ascending trophies.</summary>
public sealed class LeaguesIF : Asset
{
    public LeagueData[] leagues = [];

    /// <summary>The most trophies a player can hold.</summary>
    [JsonIgnore] public int MaxTrophies => leagues[^1].endingTrophies;

    [JsonIgnore] public LeagueData CurrentLeagueData => GetLeagueDataByTrophies(Savegame.Instance.GetPlayerTrophies());

    public int GetLeagueIndexByTrophies(int nTrophies)
    {
        if (nTrophies < leagues[0].endingTrophies)
            return 0;
        if (nTrophies >= MaxTrophies)
            return leagues.Length - 1;
        // The search gives the last league whose end has been reached, and the player stands in
        // the next. With ends 100, 300 and 600, a count of 300 matches index 1 and returns 2.
        return 1 + UtilsZarvo.BinarySearch(leagues, nTrophies, static (league, held) => held >= league.endingTrophies);
    }

    public LeagueData GetLeagueDataByTrophies(int nTrophies) => leagues[GetLeagueIndexByTrophies(nTrophies)];

    public int GetLeagueIndexByID(string leagueID) => Array.FindIndex(leagues, league => league.leagueID == leagueID);

    public LeagueData? GetLeagueDataByID(string leagueID) => leagues.ElementAtOrDefault(GetLeagueIndexByID(leagueID));

    /// <summary>
    /// An unknown ID gives index -1, then -2 here, so it yields 0 just as the first league does.
    /// </summary>
    public int GetTrophiesRequired(string leagueID) =>
        leagues.ElementAtOrDefault(GetLeagueIndexByID(leagueID) - 1)?.endingTrophies ?? 0;

    public void GetLeagueTrophyRange(int leagueIdx, out int min, out int max)
    {
        min = GetTrophiesRequired(leagues[leagueIdx].leagueID);
        max = leagues[leagueIdx].endingTrophies;
    }

    public int GetNumLeagues() => leagues.Length;

    public LeagueData[] GetAllLeaguesIF() => leagues;

    /// <summary>
    /// Counts the race for the league held at the time of the call, so its order relative to a
    /// trophy change matters.
    /// </summary>
    public void MarkCurrentLevelAsPlayed()
    {
        var leagueID = CurrentLeagueData.leagueID;
        Savegame.Instance.SetNRacesPerLeague(leagueID, Savegame.Instance.GetNRacesPerLeague(leagueID) + 1);
    }

    /// <summary>The trophy road's reward for entering a league.</summary>
    public RewardProgressionData? GetLeagueRewad(string leagueID) =>
        Blackboard.Instance.rewardsProgression.GetRewardByTrophies(GetTrophiesRequired(leagueID));
}
