/*
 * Builds a league's header on the road: number, badge, scenery, trophy threshold and a token per
 * vehicle of the league's set. SetLeague does this and leaves the reward area hidden; a later
 * SetReward fills and shows it.
 */
namespace Kelvrano.Game;

/// <summary>The start of a league on the trophy road, with the vehicles that it brings.</summary>
public sealed class UILeagueProgression : UILeagueProgressionReward
{
    public UIRect gridLayout = null!;
    public Template<UIRewardToken> vehicleTokenPrefab = null!;
    public SceneObject newCardsNode = null!;
    public SceneObject rewardsNode = null!;
    public LeagueBadge badge = null!;
    public Image spScenery = null!;

    /// <summary>The leagues take these in turn.</summary>
    public Sprite[] sceneries = [];

    public void SetLeague(int leagueIdx, Action<string> onVehiclePressed)
    {
        var blackboard = Blackboard.Instance;
        var league = blackboard.leaguesIF.leagues[leagueIdx];
        Object.Name = $"League{leagueIdx + 1}";
        lbLeagueIdx?.Text = $"{leagueIdx + 1}";
        badge.Show(leagueIdx);
        // With 3 sceneries, league index 4 takes 4 % 3 = 1.
        spScenery.Sprite = sceneries[leagueIdx % sceneries.Length];
        // Set before the vehicles are added, because AddVehicle asks IsReached, which compares
        // this value with the record.
        Trophies = blackboard.leaguesIF.GetTrophiesRequired(league.leagueID);

        var vehicleIDs = blackboard.vehicleSetsIF.GetVehicleSet(league.leagueVehicleSet).vehicleSetPlayerArray;
        foreach (var vehicleID in vehicleIDs)
            AddVehicle(vehicleID, onVehiclePressed);
        newCardsNode.Active = vehicleIDs.Length > 0;
        rewardsNode.Active = false;
    }

    public override void SetReward(RewardProgressionData entry, string leagueID)
    {
        base.SetReward(entry, leagueID);
        rewardsNode.Active = true;
    }

    private void AddVehicle(string vehicleID, Action<string> onPressed)
    {
        var token = vehicleTokenPrefab.Spawn(gridLayout);
        token.Object.Name = vehicleID;
        // Read by SetupReward below, so both flags come first. Refresh does not revisit them, so a
        // token keeps the look it got here.
        token.allowButton = IsReached;
        token.useGrayscale = !IsReached;
        token.SetupReward(Reward.RewardType.Vehicle, vehicleID, 0, "", alreadyClaimed: true);
        token.btn.Clicked += () => onPressed(vehicleID);
    }
}
