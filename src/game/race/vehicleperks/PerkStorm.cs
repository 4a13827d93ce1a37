/*
 * Keeps one trigger under the owner, spawned hidden before the race, then grown when the vehicle
 * comes out and shrunk when the time is up or the vehicle leaves. Entering it gives a racer the
 * shared modifier and a visible effect, and leaving takes both away. A running timer is what marks
 * the storm as live.
 */
namespace Kelvrano.Game;

/// <summary>A storm round the owner that hampers every other racer for as long as it is inside.</summary>
public sealed class PerkStorm(PerkStorm.Data entry) : PerkBase(entry)
{
    public const string EffectName = "PerkStormEffect";

    private const float GrowSeconds = 0.25f;
    private const float EffectScale = 7;

    /// <summary>The small storm over each racer that this one has caught.</summary>
    private readonly Dictionary<VehicleController, SceneObject> effects = [];

    private StatModifier currentStatModifier = null!;
    private SceneObject stormCollider = null!;
    private Tween? timer;

    public override void InitializeRace()
    {
        currentStatModifier = new StatModifier(entry.statModifier);
        var trigger = entry.stormColliderPrefab.Spawn(owner.Object);
        trigger.VehicleEntered += VehicleEntered;
        trigger.VehicleExited += VehicleExited;
        stormCollider = trigger.Object;
        stormCollider.Active = false;
    }

    public override void OnVehicleSpawn()
    {
        // Stops a shrink left from the last visit, which would otherwise fight the growth and hide
        // the storm on completion.
        stormCollider.KillTweens();
        stormCollider.LocalScale = Vector3.Zero;
        stormCollider.TweenScale(entry.radius, GrowSeconds);
        stormCollider.Active = true;
        ShowFeedMessage(true);
        timer = Tween.After(owner, entry.duration, Deactivate);
    }

    public override void OnVehicleDespawn() => Deactivate();

    /// <summary>
    /// Can run twice for one storm, from the timer and again from the despawn. The second run finds
    /// no timer and repeats the shrink and the removals.
    /// </summary>
    private void Deactivate()
    {
        stormCollider.KillTweens();
        stormCollider.TweenScale(0, GrowSeconds).OnComplete(() => stormCollider.Active = false);
        timer?.Kill();
        timer = null;
        foreach (var racer in Race.players)
            RemoveEffect(racer);
    }

    // A storm that is dying down catches nobody: once hidden, it could not let them go.
    private void VehicleEntered(VehicleController racer, VehicleTrigger trigger)
    {
        if (racer == owner || timer == null)
            return;
        racer.AddStatModifier(currentStatModifier);
        // This copy gets no handlers, so it catches nobody for this perk and serves as a picture.
        var effect = effects[racer] = entry.stormColliderPrefab.Spawn(racer.Object).Object;
        effect.Name = EffectName;
        effect.LocalScale = new Vector3(EffectScale);
    }

    private void VehicleExited(VehicleController racer, VehicleTrigger trigger) => RemoveEffect(racer);

    private void RemoveEffect(VehicleController racer)
    {
        // Also reached for racers that were not caught, so the removal has to put up with that.
        // The dictionary yields an effect once, so it is destroyed once.
        racer.RemoveStatModifier(currentStatModifier);
        if (effects.Remove(racer, out var effect))
            effect.Destroy();
    }

    public sealed class Data : PerkBasicData
    {
        public StatModifier statModifier = new();
        public float duration;
        /// <summary>The scale that the template grows to.</summary>
        public float radius;
        public Template<VehicleTrigger> stormColliderPrefab = null!;

        protected override PerkBase GeneratePerk() => new PerkStorm(this);
    }
}
