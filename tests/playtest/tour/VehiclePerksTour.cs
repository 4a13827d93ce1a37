namespace Kelvrano.Playtest;

internal static class VehiclePerksTour
{
    [TourLeg(480)]
    public static void DormantPerks()
    {
        using var game = Play.AtHome();
        var perks = VehiclePerkCatalogue.Build();

        foreach (var perk in new PerkBasicData[] { perks.zarvo, perks.storm, perks.topSpeedStoper, perks.inmunity, perks.imTheBest })
            Duel(game).Launch(perk, rivalLead: -7).Wait(0.55f).Picture(perk.perkID);
        foreach (var perk in new PerkBasicData[] { perks.lastChance, perks.badFriend })
            Duel(game).Launch(perk, rivalLead: 9).Wait(0.62f).Picture(perk.perkID);

        Duel(game).Launch(perks.doppelganger, rivalLead: -12).WaitForVehicle(2).Wait(0.6f).Picture(perks.doppelganger.perkID);

        Duel(game).Launch(perks.missile, rivalLead: 12);
        var (missile, leader) = (Stage.Find<Missile>()!, game.Race.players[1].Object);
        game.WaitUntil(() => missile.seekAndDestroy && Vector3.Distance(missile.Object.Position, leader.Position) < 9, "a near hit")
            .Picture(perks.missile.perkID);
    }

    private static Player Duel(Player game) => game.StartRace(new() { Level = "r0r0o0o0o0w0w0w0", Opponents = 1 });
}
