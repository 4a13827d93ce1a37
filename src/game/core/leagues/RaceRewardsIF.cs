namespace Kelvrano.Game;

/// <summary>What a league race pays, by trophy bracket and finishing position (0 is first).</summary>
public sealed class RaceRewardsIF : Asset
{
    public RaceRewardData[] raceRewards = [];

    public RaceRewardData GetCurrentRaceRewards()
    {
        var trophies = Savegame.Instance.GetPlayerTrophies();
        return raceRewards[UtilsZarvo.BinarySearch(raceRewards, trophies, static (bracket, held) => bracket.minTrophies <= held)];
    }

    /// <summary>Negative for a loss, which stops at the floor of a league that cannot demote.</summary>
    public int GetTrophiesWon(int position)
    {
        var byPosition = GetCurrentRaceRewards().trophiesRewardArray;
        var won = byPosition[Math.Min(position, byPosition.Length - 1)];
        var leagues = Blackboard.Instance.leaguesIF;
        var league = leagues.CurrentLeagueData;
        if (won >= 0 || league.canBeDemoted)
            return won;
        return Math.Max(won, leagues.GetTrophiesRequired(league.leagueID) - Savegame.Instance.GetPlayerTrophies());
    }

    public int GetSCWon(int position) => GetCurrentRaceRewards().scRewardArray.ElementAtOrDefault(position);
}

/// <summary>The pay of one trophy bracket.</summary>
public sealed class RaceRewardData
{
    public int minTrophies;
    public int[] scRewardArray = [];
    public int[] trophiesRewardArray = [];
}
