/*
 * Shows the picture and text of a reward and hands the reward to a callback when the player claims
 * it. Setup stores both, and Pressed_Claim closes the popup before it runs the callback, which may
 * open another screen.
 */
namespace Kelvrano.Game;

/// <summary>Announces the reward of a won event race. Claiming it is the only way out.</summary>
public sealed class UIPopupTLEReward : Popup<(Reward reward, Action<Reward>? onClaim)>
{
    public RewardPictures pictures = new();
    public Label lbRewardQuantity = null!;

    private Reward rewardData = new();
    private Action<Reward>? onClaim;

    public override string GetPopupID() => "tle_reward_popup";

    public override void Back() { }

    public override void Setup((Reward reward, Action<Reward>? onClaim) t)
    {
        (rewardData, onClaim) = t;
        pictures.Show(rewardData);
        lbRewardQuantity.Text = Announcement(rewardData);
    }

    public void Pressed_Claim()
    {
        Close();
        var claim = onClaim;
        // Cleared before the call, so a second press finds null and does not claim again.
        onClaim = null;
        claim?.Invoke(rewardData);
    }

    /// <summary>
    /// Takes vehicle rewards only, because rewardContentID is used here as a key into vehiclesIF.
    /// </summary>
    private static string NameOf(Reward vehicle) => Blackboard.Instance.vehiclesIF[vehicle.rewardContentID].name;

    /// <summary>
    /// A kind without an arm of its own, such as HC, gets the text of the last one.
    /// </summary>
    private static string Announcement(Reward reward) => reward.rewardType switch
    {
        Reward.RewardType.Vehicle => $"You received <b>{reward.rewardQuantity}</b> duplicates of <b>{NameOf(reward)}</b>!",
        Reward.RewardType.SC => $"You received <b>{reward.rewardQuantity} coins</b>!",
        Reward.RewardType.Gacha => $"You received a <b>{RewardPictures.ChestOf(reward)?.chestidentifyer}</b> chest!",
        _ => $"You received {reward.rewardQuantity} <b>ZARVO</b> coins!",
    };
}
