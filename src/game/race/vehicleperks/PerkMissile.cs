/*
 * Launches a missile at the leader when the vehicle comes out and passes it a callback for the
 * impact. That callback applies a timed modifier to the target and then destroys the missile.
 */
namespace Kelvrano.Game;

/// <summary>Lobs a homing missile at the leader, whom it hampers for a set time.</summary>
public sealed class PerkMissile(PerkMissile.Data entry) : PerkBase(entry)
{
    public override void OnVehicleSpawn()
    {
        ShowFeedMessage(false);
        var target = Leader;
        if (target == owner)
            return;

        var missile = entry.prefabMissile.Spawn();
        missile.Object.Position = owner.Object.Position;
        // Equal parts of Z and Y point the launch 45 degrees upwards, in world axes.
        missile.Object.Forward = Vector3.UnitZ + Vector3.UnitY;
        missile.Ignition(target.Object, () =>
        {
            Hit(target);
            missile.Object.Destroy();
        });
    }

    private void Hit(VehicleController target)
    {
        // A new modifier per hit, so overlapping hits are timed and removed apart.
        var modifier = new StatModifier(entry.statModifier);
        if (target.AddStatModifier(modifier))
            target.AfterSeconds(entry.duration, () => target.RemoveStatModifier(modifier));
    }

    public sealed class Data : PerkBasicData
    {
        public Template<Missile> prefabMissile = null!;
        public StatModifier statModifier = new();
        public float duration;

        protected override PerkBase GeneratePerk() => new PerkMissile(this);
    }
}
