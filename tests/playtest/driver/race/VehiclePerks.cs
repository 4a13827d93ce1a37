namespace Kelvrano.Playtest;

/// <summary>Switching on the dormant vehicle perks, for one race.</summary>
public static class VehiclePerks
{
    /// <summary>Gives a deck vehicle a perk and prepares the racer again. Once a racer, during the intro.</summary>
    public static void GivePerk(this VehicleController racer, int sector, PerkBasicData entry)
    {
        var vehicle = racer.PlayerVehicles[sector];
        vehicle.perk = entry.GeneratePerk(racer, vehicle.stats);
        racer.InitializeRace();
    }

    /// <summary>Gives the player's second vehicle a perk and drives until it is out, with the rival this far ahead.</summary>
    public static Player Launch(this Player game, PerkBasicData perk, float rivalLead)
    {
        game.Race.player.GivePerk(1, perk);
        return game.DriveTo(game.Race.map.SectorGroupList[0].EndDistance - 5).PutRival(rivalLead).WaitForVehicle(1);
    }

    public static Player PutRival(this Player game, float lead)
    {
        game.Race.players[1].racingLaneMapPosition = game.Race.player.racingLaneMapPosition + lead;
        return game.Frames(3);
    }

    public static Player WaitForVehicle(this Player game, int sector, int racer = 0) =>
        game.WaitUntil(() => game.Race.players[racer].VehicleIndex == sector, $"vehicle {sector} to come out", seconds: 30);
}
