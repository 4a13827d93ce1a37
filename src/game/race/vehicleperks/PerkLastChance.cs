/*
 * Decides once, as the vehicle comes out, whether the owner gets the boost. The modifier is then
 * kept in a field, which doubles as the sign that there is something to undo when the vehicle
 * leaves.
 */
namespace Kelvrano.Game;

/// <summary>A boost for the whole sector, if the vehicle comes out in last place.</summary>
public sealed class PerkLastChance(PerkLastChance.Data entry) : PerkBase(entry)
{
    private StatModifier? cachedModifier;
    private ParticleSystem particles = null!;

    public override void OnVehicleSpawn()
    {
        var modifier = new StatModifier(entry.statModifier);
        if (!OwnerIsLast || !owner.AddStatModifier(modifier))
            return;
        // Set after both tests have passed, so without a boost it stays null and the despawn
        // returns before it touches the particles.
        cachedModifier = modifier;
        ShowFeedMessage(true);
        particles = StartParticles(entry.particlesPrefab, owner);
    }

    public override void OnVehicleDespawn()
    {
        if (cachedModifier == null)
            return;
        owner.RemoveStatModifier(cachedModifier);
        cachedModifier = null;
        UtilsZarvo.SetParticleSystemActive(particles, false);
    }

    public sealed class Data : PerkBasicData
    {
        public StatModifier statModifier = new();
        public Template<ParticleSystem> particlesPrefab = null!;

        protected override PerkBase GeneratePerk() => new PerkLastChance(this);
    }
}
