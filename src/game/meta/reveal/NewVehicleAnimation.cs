namespace Kelvrano.Game;

/// <summary>Dresses the reveal for one vehicle: its model, its texts and the colours of its rarity.</summary>
public sealed class NewVehicleAnimation : Component
{
    public SceneObject vehiclePivot = null!;

    public void Setup(VehicleInstance vehicle) => DisplayModel.Show(vehicle.StaticData.Prefab, vehiclePivot);
}
