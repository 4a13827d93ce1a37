namespace Kelvrano.Game;

/// <summary>The stats that a modifier can name.</summary>
[Flags]
public enum VehicleStat { Speed = 1, Acceleration = 2, Decceleration = 4 }

/// <summary>Whether a modifier multiplies a stat, adds to it or replaces it.</summary>
public enum FactorType { Percent, Plain, FixTo }

/// <summary>A change to top speed, acceleration or both. Braking can be named but is never changed.</summary>
public sealed class StatModifier
{
    public VehicleStat statsMask;
    public FactorType factorType;
    public float factorValue = 1;

    public StatModifier() { }

    public StatModifier(StatModifier other)
    {
        statsMask = other.statsMask;
        factorType = other.factorType;
        factorValue = other.factorValue;
    }

    public float GetAppliedFactor(float baseValue) => factorType switch
    {
        FactorType.Percent => baseValue * factorValue,
        FactorType.Plain => baseValue + factorValue,
        FactorType.FixTo => factorValue,
        _ => baseValue,
    };

    public void Apply(ref VehicleController.RaceStats stats)
    {
        stats.targetSpeed = Modified(VehicleStat.Speed, stats.targetSpeed);
        stats.acceleration = Modified(VehicleStat.Acceleration, stats.acceleration);
    }

    /// <summary>Changes the vehicle for good.</summary>
    public void ApplyToVehicleInstance(VehicleInstance vehicle)
    {
        vehicle.MaxSpeed = Modified(VehicleStat.Speed, vehicle.MaxSpeed);
        vehicle.Acceleration = Modified(VehicleStat.Acceleration, vehicle.Acceleration);
    }

    private float Modified(VehicleStat stat, float value) => (statsMask & stat) != 0 ? GetAppliedFactor(value) : value;
}
