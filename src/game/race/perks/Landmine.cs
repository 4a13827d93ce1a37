namespace Kelvrano.Game;

/// <summary>A mine that any racer but its owner sets off, and that catches everyone in the wider area round it.</summary>
public sealed class Landmine : Component
{
    private const float ExplosionSeconds = 2;

    public ParticleSystem explosionFX = null!;
    public ParticleSystem psArea = null!;
    public SceneObject landmineModel = null!;
    public VehicleTrigger damageAreaTrigger = null!;
    public VehicleTrigger activationTrigger = null!;

    private readonly List<VehicleController> vehiclesIn = [];

    /// <summary>Raised with the racers caught.</summary>
    public event Action<List<VehicleController>>? OnExplode;

    public bool exploded { get; private set; }
    public VehicleController? owner { get; private set; }

    /// <summary>Arms the mine after a delay. A racer that is inside by then goes unnoticed.</summary>
    public void Setup(VehicleController owner, float delay)
    {
        this.owner = owner;
        SoundManager.Instance.Play(FSM.Instance!.clipLandmineAssemble);
        this.AfterSeconds(delay, () =>
        {
            activationTrigger.VehicleEntered += VehicleInActivationArea;
            damageAreaTrigger.VehicleEntered += VehicleInDmgArea;
            damageAreaTrigger.VehicleExited += VehicleOutDmgArea;
        });
    }

    public void Explode()
    {
        exploded = true;
        explosionFX.Play();
        SoundManager.Instance.Play(FSM.Instance!.clipMissileImpact);
        landmineModel.Active = false;
        psArea.Stop();
        OnExplode?.Invoke(vehiclesIn);
        Object.Destroy(ExplosionSeconds);
    }

    private void VehicleInActivationArea(VehicleController racer, VehicleTrigger trigger)
    {
        if (!exploded && racer != owner)
            Explode();
    }

    private void VehicleInDmgArea(VehicleController racer, VehicleTrigger trigger)
    {
        if (!exploded && !vehiclesIn.Contains(racer))
            vehiclesIn.Add(racer);
    }

    private void VehicleOutDmgArea(VehicleController racer, VehicleTrigger trigger)
    {
        if (!exploded)
            vehiclesIn.Remove(racer);
    }
}
