namespace Kelvrano.Game;

/// <summary>Celebrates a new league.</summary>
public sealed class UIPopupLeagueAscendReward : Popup<(string leagueID, Action? onDone)>
{
    public override string GetPopupID() => "league_ascend_reward_popup";

    public override void Setup((string leagueID, Action? onDone) t) { }
}
