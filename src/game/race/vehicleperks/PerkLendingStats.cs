namespace Kelvrano.Game;

/// <summary>A perk whose ghost makes a racer's next vehicle drive with the speed and acceleration of its own.</summary>
public abstract class PerkLendingStats(PerkBasicData data) : PerkBase(data)
{
    protected const float GhostLead = 4;

    protected SceneObject ghost = null!;

    /// <summary>The loan runs from the racer's next swap to the one after.</summary>
    protected void LendToNextVehicleOf(VehicleController racer) => AtNextSwap(racer, () =>
    {
        var speed = FixTo(VehicleStat.Speed, stats.MaxSpeed);
        var acceleration = FixTo(VehicleStat.Acceleration, stats.Acceleration);
        racer.AddStatModifier(speed);
        racer.AddStatModifier(acceleration);
        OnLoanStarted();

        AtNextSwap(racer, () =>
        {
            racer.RemoveStatModifier(speed);
            racer.RemoveStatModifier(acceleration);
            ghost.Active = false;
        });
    });

    protected abstract void OnLoanStarted();

    private static void AtNextSwap(VehicleController racer, Action action)
    {
        racer.VehicleChanged += Once;

        void Once()
        {
            racer.VehicleChanged -= Once;
            action();
        }
    }
}
