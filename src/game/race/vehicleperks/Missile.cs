namespace Kelvrano.Game;

/// <summary>The projectile of <see cref="PerkMissile"/>: thrown upwards, it homes in from the top of its arc.</summary>
public sealed class Missile : Component
{
    private const float LaunchImpulse = 400;
    private const float HitDistance = 1;
    private const string TestTargetName = "target";

    public RigidBody rigidb = null!;
    /// <summary>While homing. Keep it under twice the hit distance a step, or the missile can fly through its target.</summary>
    public float velocity;

    private SceneObject target = null!;
    private Action? targetReachCallback;
    private Vector3 lastPos;

    public bool ignited { get; private set; }
    public bool seekAndDestroy { get; private set; }

    public void Ignition(SceneObject target, Action? onTargetReached)
    {
        rigidb.IsKinematic = false;
        rigidb.AddImpulse(Object.Forward * LaunchImpulse);
        this.target = target;
        targetReachCallback = onTargetReached;
        lastPos = Object.Position;
        ignited = true;
        seekAndDestroy = false;
    }

    protected override void OnCreate() => rigidb.IsKinematic = true;

    // For trying the flight in a scene of its own. A key goes down for one frame, which a fixed step can miss.
    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.M))
            IgniteAtTestTarget();
    }

    protected override void OnFixedStep()
    {
        if (!ignited)
            return;
        if (!seekAndDestroy)
            Climb();
        if (seekAndDestroy)
            Seek();
    }

    private void IgniteAtTestTarget()
    {
        if (Stage.Root.Tree().FirstOrDefault(candidate => candidate.Name == TestTargetName) is { } dummy)
            Ignition(dummy, null);
    }

    private void Climb()
    {
        var motion = Object.Position - lastPos;
        lastPos = Object.Position;
        if (motion != Vector3.Zero)
            Object.Forward = motion;
        if (motion.Y >= 0)
            return;
        seekAndDestroy = true;
        rigidb.UsesGravity = false;
    }

    private void Seek()
    {
        if (Vector3.Distance(Object.Position, target.Position) < HitDistance)
        {
            ignited = false;
            seekAndDestroy = false;
            targetReachCallback?.Invoke();
            return;
        }
        Object.LookAt(target.Position);
        rigidb.Velocity = Object.Forward * velocity;
    }
}
