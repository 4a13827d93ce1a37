namespace Kelvrano.Game;

/// <summary>A vehicle perk's entry in the catalogue.</summary>
public abstract class PerkBasicData
{
    public string perkID = "";
    public string perkName = "";
    public string info = "";
    public Sprite icon = null!;

    /// <summary>Makes the perk for one vehicle of a racer's deck.</summary>
    public PerkBase GeneratePerk(VehicleController owner, VehicleInstance vehicleInstance)
    {
        var perk = GeneratePerk();
        perk.owner = owner;
        perk.stats = vehicleInstance;
        return perk;
    }

    protected abstract PerkBase GeneratePerk();
}
