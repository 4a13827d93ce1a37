/*
 * Builds the column of stops from the reward and league tables, and turns a count of trophies into
 * a position between them. BuildRoad runs once and fills rewardItems; the bars, the counter and
 * the scrolling then all go through Locate. Stops are placed by the layout and not in proportion
 * to trophies, so a position has to be interpolated between two neighbours.
 */
namespace Kelvrano.Game;

// The stops of the road, and where a count of trophies lies among them.
public sealed partial class UIScreenLeagueProgression
{
    public Template<UILeagueProgression> leaguePrefab = null!;
    public Template<UILeagueProgressionReward> rewardPrefab = null!;
    public Template<UILeagueProgressionRewardVehicle> vehicleRewardPrefab = null!;
    public UIRect rewardsPivot = null!;

    /// <summary>By ascending trophies.</summary>
    public List<UILeagueProgressionReward> rewardItems = [];

    public float GetY(int trophies) => Locate(trophies, static node => node.Rect.AnchoredPosition.Y);

    public float GetGlobalY(int trophies) => Locate(trophies, static node => node.Object.Position.Y);

    public float GetHeight(int trophies) => MathF.Abs(rewardItems[0].Rect.AnchoredPosition.Y - GetY(trophies));

    /// <summary>
    /// Takes stops above the old count and up to the new one, so a stop exactly at the old count
    /// isn't passed twice. The first stop, where the bars begin, is left out.
    /// </summary>
    public List<UILeagueProgressionReward> GetPassedRewards(int prevTrophies, int curTrophies) =>
        [.. rewardItems.Skip(1).Where(node => prevTrophies < node.Trophies && node.Trophies <= curTrophies && !node.Claimed)];

    public UILeagueProgressionReward? GetTrophy(RewardProgressionData reward) =>
        rewardItems.Find(node => node.Trophies == reward.trophies);

    private float Locate(int trophies, Func<UILeagueProgressionReward, float> yOf)
    {
        // The search starts at 1 so that there is a stop below the one found. It needs at least
        // one stop in the list.
        var next = rewardItems.FindIndex(1, node => node.Trophies >= trophies);
        // Past the last stop, the position stays at that stop.
        if (next < 0)
            return yOf(rewardItems[^1]);
        var below = rewardItems[next - 1];
        var above = rewardItems[next];
        var span = above.Trophies - below.Trophies;
        // With stops at 100 and 200, a count of 150 gives 0.5. A count below the first stop is
        // clamped to 0, and two stops with equal trophies would otherwise divide by zero.
        var share = span == 0 ? 0 : Maths.Clamp01((float)(trophies - below.Trophies) / span);
        return Maths.Lerp(yOf(below), yOf(above), share);
    }

    private void BuildRoad()
    {
        var table = Blackboard.Instance.leaguesIF;
        var leagues = table.leagues;
        var entered = 0;
        foreach (var entry in Blackboard.Instance.rewardsProgression.rewards)
        {
            UILeagueProgressionReward? holder = null;
            // Adds at most one league per entry, the next one in order, as soon as the entry
            // reaches its requirement. Both tables are thus expected in ascending order.
            if (entered < leagues.Length && entry.trophies >= table.GetTrophiesRequired(leagues[entered].leagueID))
            {
                var league = AddStop(leaguePrefab);
                league.SetLeague(entered++, vehicleID => ShowVehicle(vehicleID, level: 0));
                // If a league starts at 300, an entry at 300 puts its reward on the league's own
                // stop, while an entry at 350 gets a separate stop after it.
                holder = league.Trophies == entry.trophies ? league : null;
            }
            // An entry without a quantity can still bring in a league, but adds no reward. The
            // first entry with a reward needs a league entered by then, or the index would be -1.
            if (entry.rewardQuantity != 0)
                (holder ?? AddRewardStop(entry)).SetReward(entry, leagues[entered - 1].leagueID);
        }
    }

    private UILeagueProgressionReward AddRewardStop(RewardProgressionData entry)
    {
        var node = entry.rewardType == Reward.RewardType.Vehicle ? AddStop(vehicleRewardPrefab) : AddStop(rewardPrefab);
        node.Object.Name = entry.rewardID;
        node.Trophies = entry.trophies;
        if (node is UILeagueProgressionRewardVehicle banner)
            banner.btnDetails.Clicked += () => OnVehicleBannerPressed(entry.rewardContentID);
        return node;
    }

    private T AddStop<T>(Template<T> template) where T : UILeagueProgressionReward
    {
        var node = template.Spawn(rewardsPivot);
        // The road climbs, and a column runs downwards.
        node.Object.SiblingIndex = 0;
        // Every stop gets this handler; ClaimReward decides whether the tap counts.
        node.btClaim.Clicked += () => ClaimReward(node);
        rewardItems.Add(node);
        return node;
    }
}
