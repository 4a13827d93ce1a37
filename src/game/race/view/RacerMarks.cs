namespace Kelvrano.Game;

/// <summary>Makes a racer easy to read: a mark under the followed one, and a daze over one that was stopped.</summary>
public sealed class RacerMarks : Component
{
    public VehicleController racer = null!;
    public SceneObject nodeFollowed = null!;
    public SceneObject nodeStunned = null!;

    protected override void OnUpdate()
    {
        nodeFollowed.Active = racer.IsHuman() && FSM.Instance!.state is FSM.State.Countdown or FSM.State.Race;
        nodeStunned.Active = racer.IsStunned;
    }
}
