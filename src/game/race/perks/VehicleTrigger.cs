namespace Kelvrano.Game;

/// <summary>Reports the racers that enter and leave the trigger volume on its object.</summary>
public sealed class VehicleTrigger : Component, ITriggerListener
{
    /// <summary>For the scene to bind.</summary>
    public Action? VehicleEnteredEvent;

    public event Action<VehicleController, VehicleTrigger>? VehicleEntered;
    public event Action<VehicleController, VehicleTrigger>? VehicleExited;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<VehicleController>() is not { } racer)
            return;
        VehicleEntered?.Invoke(racer, this);
        VehicleEnteredEvent?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<VehicleController>() is { } racer)
            VehicleExited?.Invoke(racer, this);
    }
}
