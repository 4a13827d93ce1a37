namespace Kelvrano.Game;

// A guide inside the race, which stops it at checkpoints to explain something. No lesson starts it, so no scene wires it.
public sealed partial class FTUEActionPhase
{
    public Template<VehicleTrigger>? checkpointTemplate;

    /// <summary>Shown from the placing of the checkpoints to the first phase.</summary>
    public SceneObject[] introPanels = [];
    public SceneObject? hand;
    public KoxSequence? swapSequence;

    /// <summary>One for each checkpoint, in the order of the track.</summary>
    public Phase[] phases = [];

    /// <summary>The last phase that began.</summary>
    public int phase { get; private set; } = -1;

    public void PlaceCheckpoints()
    {
        var race = FSM.Instance!;
        foreach (var checkpoint in Blackboard.Instance.onBoardingCfg.checkpoints.Take(phases.Length))
        {
            var trigger = checkpointTemplate!.Spawn(race.Object);
            trigger.Object.Position = race.map.originalSpline.PointAt(checkpoint.distance);
            trigger.VehicleEntered += OnCheckpointEntered;
        }
        ShowIntro(true);
    }

    public void EndPhase()
    {
        phases[phase].panel?.Active = false;
        swapSequence?.KillSequence();
        hand?.Active = false;
        Time.Scale = FSM.Instance!.ffwSpeed;
    }

    private void OnCheckpointEntered(VehicleController racer, VehicleTrigger checkpoint)
    {
        if (racer != FSM.Instance!.player)
            return;
        checkpoint.Object.Destroy();
        BeginPhase(phases[++phase]);
    }

    private void BeginPhase(Phase next)
    {
        Time.Scale = 0;
        ShowIntro(false);
        next.panel?.Active = true;
        if (hand is null || next.handTarget is null)
            return;
        hand.Position = next.handTarget.Position;
        hand.Active = true;
        swapSequence?.PlaySequence();
    }

    private void ShowIntro(bool show)
    {
        foreach (var panel in introPanels)
            panel.Active = show;
    }

    /// <summary>What is shown and pointed at while the race stands still.</summary>
    public sealed class Phase
    {
        public SceneObject? panel;
        public SceneObject? handTarget;
    }
}
