/*
 * Pairs the duplicates a player holds with the cost of the next level, so that text, fill and
 * readiness all come from the same two numbers.
 */
namespace Kelvrano.Game;

/// <summary>How far a vehicle's duplicates have come towards its next level.</summary>
public readonly record struct DuplicatesProgress(int Held, int Needed)
{
    public bool IsMaxLevel => Needed == -1;
    public bool IsReady => !IsMaxLevel && Held >= Needed;
    public string Text => IsMaxLevel ? "Max. Level" : $"{Held}/{Needed}";
    public float Fill => FillAt(Held);

    public static DuplicatesProgress Of(VehicleInstance vehicle) => new(
        Savegame.Instance.GetVehicleDuplicates(vehicle.vehicleID),
        Blackboard.Instance.upgradeCostsIF.GetUpgradeCost(vehicle.StaticData.rarity, vehicle.Level + 1).duplicates);

    /// <summary>
    /// A cost of zero or less counts as full, which also avoids dividing by zero. 3 held of 4 gives
    /// 0.75, and 6 of 4 is clamped to 1.
    /// </summary>
    public float FillAt(float held) => Needed > 0 ? Maths.Clamp01(held / Needed) : 1;
}
