/*
 * Carries one missile from launch to impact. Ignition stores the racers and the callback and
 * enters Prewarm; a delayed Launch then either enters Seeking or explodes at once. OnFixedStep
 * picks Hover or Seek by the state, so nothing moves until Ignition has been called. Both endings
 * go through Explode, which enters Exploding and so stops the stepping before the success or
 * failure callback runs.
 */
namespace Kelvrano.Game;

/// <summary>A missile that hovers over its shooter, then flies down the shooter's racing line to its target.</summary>
public sealed class MissileSpline : Component
{
    public enum State { None, Prewarm, Seeking, Exploding }

    private const float HitDistance = 1;
    private const float ExplosionSeconds = 2;

    public ParticleSystem explosionFX = null!;
    public SceneObject rocketModel = null!;
    public SceneObject nodeTrail = null!;
    /// <summary>Height above the shooter while waiting.</summary>
    public float offsetY = 1;

    private Action targetReachCallback = null!;
    private VertexPath racingLine = null!;
    private float mapPosition;

    public State state { get; private set; }
    public VehicleController origin { get; private set; } = null!;
    public VehicleController target { get; private set; } = null!;
    public Vector3 rocketOrgPos { get; private set; }
    public Quaternion rocketOrgRot { get; private set; }

    private static FSM Race => FSM.Instance!;

    // After the racers, so that it sits on its shooter and tests against where its target is now.
    protected override int RunOrder => 1;

    public void Ignition(VehicleController origin, VehicleController target, Action onTargetReached, Action onFail)
    {
        this.origin = origin;
        this.target = target;
        targetReachCallback = onTargetReached;
        rocketOrgPos = rocketModel.LocalPosition;
        rocketOrgRot = rocketModel.Rotation;
        racingLine = origin.racingLine;
        state = State.Prewarm;
        if (target.IsHuman())
            Race.hud.AddIncomingDebuff();
        nodeTrail.Active = false;
        this.AfterSeconds(FSM.PerkTuning.prewarmMissileTime, () => Launch(onFail));
    }

    protected override void OnFixedStep()
    {
        if (state == State.Prewarm)
            Hover();
        else if (state == State.Seeking)
            Seek();
    }

    private void Hover()
    {
        Object.Position = origin.Object.Position + Vector3.UnitY * offsetY;
        Object.Rotation = origin.Object.Rotation;
    }

    private void Launch(Action onFail)
    {
        // Seek only moves forwards, so a target level with the shooter or behind it can't be
        // caught. With the shooter at 120 and the target at 115, the missile bursts over its
        // shooter and reports failure.
        if (origin.racingLaneMapPosition >= target.racingLaneMapPosition)
        {
            Explode();
            onFail();
            return;
        }
        // Read now and not in Ignition, because the shooter has driven on during the prewarm and
        // the missile has hovered along with it.
        mapPosition = origin.racingLaneMapPosition;
        nodeTrail.Active = true;
        state = State.Seeking;
        SoundManager.Instance.Play(Race.clipMissileLaunch);
    }

    private void Seek()
    {
        mapPosition += Time.FixedStep * FSM.PerkTuning.missileVelocity;
        Object.PlaceOn(racingLine, mapPosition);
        // Squares are compared to spare a square root: 0.9 away gives 0.81 and hits, while exactly
        // 1 flies on.
        if (Vector3.DistanceSquared(target.Object.Position, Object.Position) >= HitDistance * HitDistance)
            return;

        Explode();
        Race.DoFlashFX();
        targetReachCallback();
    }

    private void Explode()
    {
        // Pairs with the icon added in Ignition. Both endings pass here, so the count on the HUD
        // comes back down whether the missile hits or fails.
        if (target.IsHuman())
            Race.hud.RemoveIncomingDebuff();
        explosionFX.Play();
        SoundManager.Instance.Play(Race.clipMissileImpact);
        rocketModel.Active = false;
        state = State.Exploding;
        // Only the model is hidden at once; the object stays for two seconds so that the explosion
        // can play out.
        Object.Destroy(ExplosionSeconds);
    }
}
