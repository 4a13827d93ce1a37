/*
 * Photographs vehicle perks one at a time, each in a fresh race against a single rival, so that no
 * effect carries over into the next picture.
 */
namespace Kelvrano.Playtest;

internal static class VehiclePerksTour
{
    [TourLeg(480)]
    public static void DormantPerks()
    {
        using var game = Play.AtHome();
        var perks = VehiclePerkCatalogue.Build();

        (PerkBasicData, float)[] shots =
        [
            (perks.zarvo, 18), (perks.storm, -13), (perks.topSpeedStoper, 18), (perks.inmunity, 18), (perks.imTheBest, -13),
            (perks.lastChance, 18),
        ];
        // These six look right after the same 0.62 s. A negative lead, such as -13, puts the rival
        // behind the player.
        foreach (var (perk, rivalLead) in shots)
            Duel(game).Launch(perk, rivalLead).Wait(0.62f).Picture(perk.perkID);

        Duel(game).Launch(perks.doppelganger, rivalLead: 20).WaitForVehicle(2).Wait(0.6f).Picture(perks.doppelganger.perkID);
        Duel(game).Launch(perks.badFriend, rivalLead: 6).Wait(0.5f).PutRival(5).Picture(perks.badFriend.perkID);

        Duel(game).Launch(perks.missile, rivalLead: 20);
        // The missile exists only after the launch, so it is looked up here.
        var missile = Stage.Find<Missile>()!;
        // Near means less than 7 units from the player; the wait below counts this only once
        // seekAndDestroy is set.
        bool IsPassing() => Vector3.Distance(missile.Object.Position, game.Race.player.Object.Position) < 7;
        game.WaitUntil(() => missile.seekAndDestroy && IsPassing(), "the missile to overtake").Picture(perks.missile.perkID);
    }

    private static Player Duel(Player game) => game.StartRace(new() { Level = "r0r1o1o0o0w0w0w0", Opponents = 1 });
}
