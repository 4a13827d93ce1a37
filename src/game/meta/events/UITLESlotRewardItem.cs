/*
 * Shows one reward and swaps its content for the completed node once the race is won; SetReward
 * fills it and SetCompleted can then be called repeatedly.
 */
namespace Kelvrano.Game;

/// <summary>The reward of one race on an event card.</summary>
public sealed class UITLESlotRewardItem : Component
{
    public SceneObject nodeCompleted = null!;
    public UIRect nodeContent = null!;
    public RewardPictures pictures = new();
    public Label lbRewardQuantity = null!;
    public SceneObject nodeFeaturedReward = null!;
    public float sizeFactorWhenFeatured = 1;

    /// <summary>
    /// Size before any scaling, taken on the first SetReward, so that a reused item scales from it
    /// and not from an already enlarged size.
    /// </summary>
    private Vector2? plainSize;

    public Reward? rewardData { get; private set; }

    public void SetReward(Reward reward, bool isFeaturedReward)
    {
        rewardData = reward;
        plainSize ??= nodeContent.SizeDelta;
        lbRewardQuantity.Text = $"{reward.rewardQuantity}";
        lbRewardQuantity.Object.Active = reward.rewardType != Reward.RewardType.Gacha;
        pictures.Show(reward);
        nodeContent.SizeDelta = plainSize.Value * (isFeaturedReward ? sizeFactorWhenFeatured : 1);
        nodeFeaturedReward.Active = isFeaturedReward;
    }

    public void SetCompleted(bool completed)
    {
        nodeCompleted.Active = completed;
        nodeContent.Active = !completed;
    }
}
