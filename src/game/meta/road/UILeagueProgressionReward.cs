/*
 * Keeps one stop's trophy threshold and reward, and derives from the save whether it is reached,
 * owned or claimable. SetReward stores the entry and dresses the token; Refresh updates the marks
 * and the claim button and has to be called again for a change in the save to show. A stop with a
 * background also pops its card when it comes into view.
 */
namespace Kelvrano.Game;

/// <summary>A stop on the trophy road.</summary>
public class UILeagueProgressionReward : Component
{
    private const float PopSeconds = 0.15f;

    public Label? lbLeagueIdx;
    public Label lbTrophies = null!;
    public SceneObject lbTrophiesBG = null!;
    public SceneObject rewardedMark = null!;

    /// <summary>Shown once the player's record has come this far.</summary>
    public SceneObject reachedMark = null!;
    public UIRewardToken? rewardToken;
    public Image? background;
    public Button btClaim = null!;
    public RewardProgressionData? reward;

    private Tween? tween;

    public int Trophies
    {
        get;
        set
        {
            field = value;
            lbTrophies.Text = $"{value}";
            // A threshold of 0 hides the label and its backing.
            lbTrophies.Object.Active = lbTrophiesBG.Active = value != 0;
        }
    }

    /// <summary>
    /// The mark's visibility is itself the stored state; there is no separate flag.
    /// </summary>
    public bool Claimed { get => rewardedMark.Active; set => rewardedMark.Active = value; }

    /// <summary>
    /// The threshold itself counts: a stop at 300 is reached with a record of 300.
    /// </summary>
    public bool IsReached => Trophies <= Savegame.Instance.RecordPlayerTrophies.Value;
    public bool IsClaimable => reward is not null && IsReached && !IsOwned;

    private bool IsOwned => reward is not null && Savegame.Instance.IsLeagueRewardOwned(reward.rewardID);

    public virtual void SetReward(RewardProgressionData entry, string leagueID)
    {
        reward = entry;
        rewardToken?.SetupReward(entry.rewardType, entry.rewardContentID, entry.rewardQuantity, leagueID, alreadyClaimed: true);
    }

    public virtual void Refresh()
    {
        Claimed = IsOwned;
        reachedMark.Active = IsReached;
        btClaim.Object.Active = IsClaimable;
    }

    protected override void OnStart()
    {
        // The card pops while the stop keeps its size, or shrinking would take it out of view again.
        if (background is not null)
            Object.Add<CullWatcher>().Changed += OnCulled;
    }

    private void OnCulled(bool hidden)
    {
        // A pop already running is left alone, so a quick flicker out of view and back does not
        // restart it.
        if (hidden || tween is { IsPlaying: true })
            return;
        background!.Object.LocalScale = Vector3.Zero;
        tween = background.Object.TweenScale(1, PopSeconds);
    }
}
