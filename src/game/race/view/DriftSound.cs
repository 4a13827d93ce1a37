namespace Kelvrano.Game;

/// <summary>Sounds for as long as a racer's drift particles fly.</summary>
public sealed class DriftSound : Component
{
    public VehicleController racer = null!;
    public ParticleSystem particles = null!;
    public AudioSource source = null!;

    protected override void OnUpdate() => source.Enabled = particles.IsEmitting && racer.EngineOn && !racer.RaceFinished;
}
