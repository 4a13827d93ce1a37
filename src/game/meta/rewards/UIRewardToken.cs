namespace Kelvrano.Game;

/// <summary>Shows one reward.</summary>
public sealed class UIRewardToken : Component
{
    public void SetupReward(
        Reward.RewardType rewardType, string rewardContentID, int rewardQuantity, string leagueID, bool alreadyClaimed)
    { }
}
