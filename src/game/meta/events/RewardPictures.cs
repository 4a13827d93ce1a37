namespace Kelvrano.Game;

/// <summary>The four pictures of an event reward, of which the one for its kind is shown.</summary>
public sealed class RewardPictures
{
    public Image spRewardDuplicates = null!;
    public Image spRewardHardCurrency = null!;
    public Image spRewardSoftCurrency = null!;
    public Image spRewardGacha = null!;

    /// <summary>The chest that a reward gives in the player's present league; none for other rewards.</summary>
    public static GachaInfo? ChestOf(Reward reward) => reward.rewardType == Reward.RewardType.Gacha
        ? Blackboard.Instance.gachaInfoIF.GetCurrentGachaInfo(reward.rewardContentID)
        : null;

    public void Show(Reward reward)
    {
        spRewardDuplicates.Object.Active = reward.rewardType == Reward.RewardType.Vehicle;
        spRewardHardCurrency.Object.Active = reward.rewardType == Reward.RewardType.HC;
        spRewardSoftCurrency.Object.Active = reward.rewardType == Reward.RewardType.SC;
        spRewardGacha.Object.Active = reward.rewardType == Reward.RewardType.Gacha;
        if (reward.rewardType == Reward.RewardType.Vehicle)
            spRewardDuplicates.Sprite = Blackboard.Instance.vehiclesIF.GetCardThumbnail(reward.rewardContentID);
        else if (ChestOf(reward) is { } chest)
            spRewardGacha.Sprite = ChestFace.SpriteOf(chest);
    }
}
