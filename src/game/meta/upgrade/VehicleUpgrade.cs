namespace Kelvrano.Game;

/// <summary>The step from a vehicle's level to the next: what it costs, what it brings, and taking it.</summary>
public sealed class VehicleUpgrade
{
    private readonly VehicleInstance vehicle;

    private VehicleUpgrade(VehicleInstance vehicle, (int duplicates, int softCurrency) cost)
    {
        this.vehicle = vehicle;
        Cost = cost;
        Next = new VehicleInstance(vehicle.StaticData, vehicle.Level + 1);
    }

    public (int duplicates, int softCurrency) Cost { get; }
    public VehicleInstance Next { get; }

    public int MissingDuplicates => Math.Max(0, Cost.duplicates - Save.GetVehicleDuplicates(vehicle.vehicleID));
    public bool IsAffordable => Save.SoftCurrency.Value >= Cost.softCurrency;

    /// <summary>False once the step is taken, so that a second press cannot buy the next level at this one's price.</summary>
    public bool IsOpen => Save.GetVehicleLevel(vehicle.vehicleID) == vehicle.Level;

    private static Savegame Save => Savegame.Instance;

    /// <summary>None at the last level.</summary>
    public static VehicleUpgrade? Of(VehicleInstance vehicle)
    {
        var cost = Blackboard.Instance.upgradeCostsIF.GetUpgradeCost(vehicle.StaticData.rarity, vehicle.Level + 1);
        return vehicle.IsMaxLevel || cost.duplicates < 0 ? null : new(vehicle, cost);
    }

    /// <summary>A rating as the popups show it.</summary>
    public static float ScoreOf(VehicleInstance vehicle, Stat stat) => stat switch
    {
        Stat.TopSpeed => vehicle.MaxSpeedScore,
        Stat.Acceleration => vehicle.AccelerationScore,
        Stat.Handling => vehicle.HandlingAndBrakeScore,
        _ => vehicle.BrakeScore,
    };

    public float Gain(Stat stat) => ScoreOf(Next, stat) - ScoreOf(vehicle, stat);

    /// <summary>Takes the duplicates; the coins are the caller's to take.</summary>
    public void Apply()
    {
        Save.AddVehicleLevel(vehicle.vehicleID, 1);
        Save.AddVehicleDuplicates(vehicle.vehicleID, -Cost.duplicates);
        Save.PlayerXP.Add(Blackboard.Instance.upgradeExpIF.GetUpgradeXPReward(Next.Level, vehicle.StaticData.rarity));
    }

    public void Report() => ZarvoMetrics.Instance.FireCardUpgrade(vehicle.StaticData, Next.Level, Cost);
}
