/*
 * Shows the step from the previous league's badge to the new one and, after OK, passes the
 * league's reward on to be claimed. Setup looks everything up by league ID and starts the
 * sequence, and Pressed_OK takes over once that has ended.
 */
namespace Kelvrano.Game;

/// <summary>Celebrates a new league, and then claims its reward.</summary>
public sealed class UIPopupLeagueAscendReward : Popup<(string leagueID, Action? onDone)>
{
    public KoxSequence sequence = null!;
    public LeagueBadge previousLeague = null!;
    public LeagueBadge league = null!;

    private RewardProgressionData? reward;
    private Action? onDone;

    public override string GetPopupID() => "league_ascend_reward_popup";

    public override void Setup((string leagueID, Action? onDone) t)
    {
        var leagues = Blackboard.Instance.leaguesIF;
        reward = leagues.GetLeagueRewad(t.leagueID);
        onDone = t.onDone;
        var leagueIdx = leagues.GetLeagueIndexByID(t.leagueID);
        previousLeague.Show(leagueIdx - 1);
        league.Show(leagueIdx);
        sequence.PlaySequence();
    }

    public void Pressed_OK()
    {
        // Taps count only after the sequence and while the popup is showing, which keeps a late
        // second tap from claiming again.
        if (sequence.isPlaying || !IsShowing())
            return;
        Close();
        // A league without a reward just closes the popup.
        if (reward is not null)
            Menu.Instance!.ClaimProgressionReward(reward, UIScreenLeagueProgression.GoHome);
    }

    /// <summary>The only way out leads through the reward.</summary>
    public override void Back() { }

    protected override void OnClose() => onDone?.Invoke();
}
