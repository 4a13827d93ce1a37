using System.Globalization;

namespace Kelvrano.Game;

/// <summary>The race's developer panel: the level, the followed racer's speeds, and a way to finish in any place.</summary>
public sealed class DebugActionPhase : DebugGameObject
{
    private const float StepSeconds = 0.5f;

    /// <summary>A racing line runs on for a tile after the finish, so this is a little short of the finish.</summary>
    private const float BeforeLineEnd = 70;

    public Label levelLabel = null!;
    public Label aiProfilesLabel = null!;
    public Label speedLabel = null!;

    private static FSM Race => FSM.Instance!;

    public void WinPressed() => PopupManager.Get<UIPopupAskString>().Show(("Select end position", "1", OnPositionChosen));

    /// <summary>Sends rivals over the line, one by one, until <paramref name="pos"/> are home, and then the player.</summary>
    public IEnumerator<Wait> FinishRace(int pos)
    {
        var rivals = Race.players.FindAll(racer => racer != Race.player);
        while (rivals.Count(racer => racer.RaceFinished) < pos && rivals.Find(racer => !racer.RaceFinished) is { } rival)
            yield return BringToFinish(rival);
        yield return BringToFinish(Race.player);
    }

    protected override void OnStart()
    {
        base.OnStart();
        levelLabel.Text = Blackboard.Instance.matchConfig.level.levelID;
        aiProfilesLabel.Text = "";
    }

    protected override void OnUpdate()
    {
        if (!speedLabel.Object.IsLive)
            return;
        var racer = Race.hud.Target;
        speedLabel.Text = string.Create(CultureInfo.InvariantCulture,
            $"target:       <b>{racer.CurrentTargetSpeed:F2}</b>\ncurrent:    <b>{racer.CurrentSpeed:F2}</b>\n"
            + $"accel:      <b>{racer.CurrentAcceleration:F2}</b>");
    }

    // Never backwards, or a racer that needs more than one step for the last stretch would not get there.
    private static Wait BringToFinish(VehicleController racer)
    {
        racer.racingLaneMapPosition = MathF.Max(racer.racingLaneMapPosition, racer.racingLine.Length - BeforeLineEnd);
        return Wait.Seconds(StepSeconds);
    }

    private void OnPositionChosen(string answer)
    {
        // The race may have ended while the question was open.
        if (!IsRunning)
            return;
        var place = int.TryParse(answer, CultureInfo.InvariantCulture, out var typed) ? typed : 0;
        StartRoutine(FinishRace(Math.Clamp(place, 1, Race.players.Count + 1) - 1));
    }
}
