namespace Kelvrano.Game;

public sealed partial class Menu
{
    /// <summary>Claims the first trophy-road reward that is due, and only that one; false when there is none.</summary>
    public bool ClaimPendingRewards(Action? onDone)
    {
        var blackboard = Blackboard.Instance;
        if (blackboard.rewardsProgression.GetFirstUnclaimedReward() is not { } reward)
            return false;

        // The reward takes the stage from the race's trophies; its coins and chest still fly in afterwards.
        blackboard.pendingRaceRewardsToShow?.trophies = 0;

        var leagueID = blackboard.leaguesIF.CurrentLeagueData.leagueID;
        if (blackboard.leaguesIF.GetLeagueRewad(leagueID) == reward)
            PopupManager.Get<UIPopupLeagueAscendReward>().Show((leagueID, () => onDone?.Invoke()));
        else
            ClaimProgressionReward(reward, onDone);
        return true;
    }

    /// <summary>Marks an entry of the trophy road as owned and passes it to the rewards screen, which grants it.</summary>
    public void ClaimProgressionReward(RewardProgressionData progressionReward, Action? onFinish)
    {
        var (grade, rewards) = Unpack(progressionReward);
        Savegame.Instance.AddLeagueReward(progressionReward.rewardID);
        Savegame.Instance.TrophyRewardMilestones.Add(1);
        ZarvoMetrics.Instance.FireTrophyRewardClaim(progressionReward);
        Screen<UIScreenRewards>().Show((grade, rewards, () => onFinish?.Invoke()));
    }

    private static (GachaInfo.ChestRarity? grade, List<Reward> rewards) Unpack(RewardProgressionData entry)
    {
        if (entry.rewardType != Reward.RewardType.Gacha)
            return (null, [new Reward(entry.rewardType, entry.rewardContentID, entry.rewardQuantity)]);

        var chests = Blackboard.Instance.gachaInfoIF;
        var leagueID = Blackboard.Instance.leaguesIF.GetLeagueDataByTrophies(entry.trophies).leagueID;
        var chest = chests.GetGachaInfo(entry.rewardContentID, leagueID)
            ?? throw new InvalidOperationException($"The trophy road's chest {entry.rewardContentID} has no row for {leagueID}.");
        var rewards = chests.GetRewards(chest);
        ZarvoMetrics.Instance.FireChestOpened(chest, rewards, GachaInfo.ChestType.trophy_rewards, timeSkip: false, skipCost: 0);
        return (chest.chestidentifyer, rewards);
    }
}
