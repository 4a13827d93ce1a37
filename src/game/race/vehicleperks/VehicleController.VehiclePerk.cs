namespace Kelvrano.Game;

// The passive perk of the vehicle that is out. Every start is matched by one end.
public sealed partial class VehicleController
{
    private PerkBase? runningPerk;

    // On a loop the first vehicle returns after the line, where nothing would end its perk again.
    private void StartVehiclePerk()
    {
        if (!EngineOn || alreadyFinished)
            return;
        runningPerk = CurrentVehicle!.perk;
        runningPerk?.OnVehicleSpawn();
    }

    private void EndVehiclePerk()
    {
        runningPerk?.OnVehicleDespawn();
        runningPerk = null;
    }
}
