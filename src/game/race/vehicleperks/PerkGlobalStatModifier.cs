/*
 * Applies one stat modifier, while the race is set up, to the deck vehicles that match a terrain
 * and a set of target bits. InitializeRace filters the racers first and then their vehicles, and
 * nothing in the class takes the change back.
 */
namespace Kelvrano.Game;

/// <summary>Changes the deck vehicles of one terrain for the whole race: the owner's, the rivals' or both.</summary>
public sealed class PerkGlobalStatModifier(PerkGlobalStatModifier.Data entry) : PerkBase(entry)
{
    [Flags]
    public enum Target { ThisVehicle = 1, OwnerVehicles = 2, OtherVehicles = 4 }

    public override void InitializeRace()
    {
        foreach (var vehicle in Race.players.Where(Qualifies).SelectMany(racer => racer.PlayerVehicles))
        {
            // With OwnerVehicles and OtherVehicles set, 6 & 3 lets the owner's deck in, but 6 & 1
            // is 0, so the vehicle that carries the perk is skipped.
            if (vehicle.Terrain == entry.terrainType && (vehicle.stats != stats || Targets(Target.ThisVehicle)))
                entry.statModifier.ApplyToVehicleInstance(vehicle.stats);
        }
        ShowFeedMessage(true);
    }

    private bool Qualifies(VehicleController racer) =>
        Targets(racer == owner ? Target.ThisVehicle | Target.OwnerVehicles : Target.OtherVehicles);

    private bool Targets(Target anyOf) => (entry.target & anyOf) != 0;

    public sealed class Data : PerkBasicData
    {
        public TerrainType terrainType;
        public StatModifier statModifier = new();
        public Target target;

        protected override PerkBase GeneratePerk() => new PerkGlobalStatModifier(this);
    }
}
