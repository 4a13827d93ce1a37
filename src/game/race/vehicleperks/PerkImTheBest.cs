/*
 * Puts a stat modifier and two particle effects on each racer behind the owner when its vehicle
 * spawns, and takes them off again when a timer ends. Strike records what it gave to whom in a
 * list, and End works from that list, so a racer who overtakes meanwhile is still released.
 */
namespace Kelvrano.Game;

/// <summary>Lightning strikes everyone behind the owner, and hampers them for a set time.</summary>
public sealed class PerkImTheBest(PerkImTheBest.Data entry) : PerkBase(entry)
{
    public const float RayHeight = 10.82f;

    /// <summary>
    /// One copy serves both adding and removing, so it has to stay unchanged in between.
    /// </summary>
    private readonly StatModifier cachedModifier = new(entry.statModifier);
    private readonly List<VehicleData> cachedAffectedPlayers = [];

    public override void OnVehicleSpawn()
    {
        if (OwnerIsLast)
            return;
        // RacePosition is used as an index from 0: at 1 in a field of four, Skip(2) leaves the
        // racers at 2 and 3.
        foreach (var racer in Race.playersSortedByPos.Skip(owner.RacePosition + 1))
            Strike(racer);
        ShowFeedMessage(false);
        owner.AfterSeconds(entry.duration, End);
    }

    private void Strike(VehicleController racer)
    {
        racer.AddStatModifier(cachedModifier);
        var ray = StartParticles(entry.rayParticlesPrefab, racer);
        ray.Object.Position = racer.Object.Position + Vector3.UnitY * RayHeight;
        cachedAffectedPlayers.Add(new VehicleData(racer, ray, StartParticles(entry.debuffParticlesPrefab, racer)));
    }

    private void End()
    {
        foreach (var struck in cachedAffectedPlayers)
        {
            struck.vehicle.RemoveStatModifier(cachedModifier);
            struck.rayParticles.Object.Destroy();
            struck.debuffParticles.Object.Destroy();
        }
        // Emptied so that the End of a later spawn does not remove and destroy the same things
        // again.
        cachedAffectedPlayers.Clear();
    }

    private sealed record VehicleData(VehicleController vehicle, ParticleSystem rayParticles, ParticleSystem debuffParticles);

    public sealed class Data : PerkBasicData
    {
        public StatModifier statModifier = new();
        public float duration;
        public Template<ParticleSystem> rayParticlesPrefab = null!;
        public Template<ParticleSystem> debuffParticlesPrefab = null!;

        protected override PerkBase GeneratePerk() => new PerkImTheBest(this);
    }
}
