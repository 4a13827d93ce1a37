/*
 * Starts the boost, its particles and a timer together when the vehicle comes out. When the timer
 * fires, End undoes the first two and posts a line to the feed. The particles are spawned once, in
 * InitializeRace, and reused.
 */
namespace Kelvrano.Game;

/// <summary>A boost for the owner that starts as the vehicle comes out and lasts a set time.</summary>
public sealed class PerkZarvo(PerkZarvo.Data entry) : PerkBase(entry)
{
    private ParticleSystem particles = null!;

    public override void InitializeRace() => particles = entry.particlesPrefab.Spawn(owner.Object);

    public override void OnVehicleSpawn()
    {
        ShowFeedMessage(true);
        // The entry's own modifier is passed, not a new one, so End can name the same object
        // without a field.
        owner.AddStatModifier(entry.statModifier);
        UtilsZarvo.SetParticleSystemActive(particles, true);
        owner.AfterSeconds(entry.duration, End);
    }

    private void End()
    {
        owner.RemoveStatModifier(entry.statModifier);
        UtilsZarvo.SetParticleSystemActive(particles, false);
        Race.hud.messageFeed.Add($"{PilotName} ({owner.CurrentVehicle!.stats.vehicleID}) ENDS {data.perkID}");
    }

    public sealed class Data : PerkBasicData
    {
        public StatModifier statModifier = new();
        public float duration;
        public Template<ParticleSystem> particlesPrefab = null!;

        protected override PerkBase GeneratePerk() => new PerkZarvo(this);
    }
}
