/*
 * Listens to the terrain changes of the vehicle controller above it while enabled, and sets the
 * gear and the boost on each one. Without a controller above, it leaves both as they were.
 */
namespace Kelvrano.Game;

/// <summary>Shows a model's gear for the terrain it is on, and its boost while that is the terrain it was built for.</summary>
public sealed class VehicleAccesories : Component
{
    private static readonly TerrainType[] Terrains = Enum.GetValues<TerrainType>();

    public TerrainProp<SceneObject?> accessories = new();
    public ParticleSystem? boostParticleSystem;

    private VehicleController? vehicleController;

    protected override void OnCreate() => vehicleController = Object.FindAbove<VehicleController>();

    protected override void OnEnable()
    {
        if (vehicleController == null)
            return;
        vehicleController.TerrainChanged += OnTerrainHasChanged;
        // Catches up with changes missed while disabled, since the event tells of new ones alone.
        OnTerrainHasChanged(vehicleController.CurrentTerrain);
    }

    protected override void OnDisable() => vehicleController?.TerrainChanged -= OnTerrainHasChanged;

    private void OnTerrainHasChanged(TerrainType terrain)
    {
        // Hidden first and shown after, so gear that serves two terrains ends up visible.
        foreach (var other in Terrains)
            accessories[other]?.Active = false;
        accessories[terrain]?.Active = true;

        if (boostParticleSystem == null || vehicleController?.CurrentVehicle is not { } vehicle)
            return;
        if (terrain == vehicle.Terrain)
            boostParticleSystem.Play();
        else
            boostParticleSystem.Stop();
    }
}
