/*
 * Couples a particle effect to the owner's shield: the effect is spawned under the owner when the
 * race is initialised, and both are then switched together as the vehicle comes out and leaves.
 */
namespace Kelvrano.Game;

/// <summary>While the vehicle is out, its owner refuses every modifier that would slow it.</summary>
public sealed class PerkInmunity(PerkInmunity.Data entry) : PerkBase(entry)
{
    private ParticleSystem particles = null!;

    public override void InitializeRace() => particles = entry.particlesPrefab.Spawn(owner.Object);

    public override void OnVehicleSpawn()
    {
        Protect(true);
        ShowFeedMessage(true);
    }

    public override void OnVehicleDespawn() => Protect(false);

    /// <summary>
    /// Needs InitializeRace to have run, which sets particles.
    /// </summary>
    private void Protect(bool active)
    {
        UtilsZarvo.SetParticleSystemActive(particles, active);
        owner.ToggleShield(active);
    }

    public sealed class Data : PerkBasicData
    {
        public Template<ParticleSystem> particlesPrefab = null!;

        protected override PerkBase GeneratePerk() => new PerkInmunity(this);
    }
}
