/*
 * Photographs races: the start and first swap, the terrains and drifts, and the perks in use.
 * Pictures are timed in three ways: by seconds where an animation runs on a clock, by distance
 * where a certain tile must be in view, and by a condition where the moment depends on how the
 * race goes. Tracks are written as strings of two characters per tile, so a changed string also
 * calls for new distances.
 */
namespace Kelvrano.Playtest;

internal static class RaceTour
{
    /// <summary>A loop through asphalt, offroad and water.</summary>
    private const string Loop = "r0r1r1o1o0o1w1w1";
    /// <summary>
    /// Fourteen tiles, all asphalt, so the terrain does not change while the perks play.
    /// </summary>
    private const string Highway = "r0r0r1r0r0r2r0r0r0r0r1r0r0r0";

    [TourLeg(400)]
    public static void RaceStart()
    {
        using var game = Play.InRace(new() { Level = Loop, Perks = [Perk.Shield, Perk.Flash] });
        game.Wait(2).Picture("intro").Wait(1.95f).Picture("intro-player");
        game.WaitForState(FSM.State.Countdown).Wait(1.1f).Picture("countdown");
        game.WaitForState(FSM.State.Race).Wait(0.35f).Picture("go");
        // Vehicles count from zero, so index 1 is reached when the second one takes over.
        game.WaitUntil(() => game.Race.player.VehicleIndex == 1, "the first swap").Wait(0.08f).Picture("swap");
        game.FinishIn(0).Wait(0.7f).Picture("finish-line");
    }

    [TourLeg(410)]
    public static void RaceTerrains()
    {
        using var game = Play.AtHome();
        // The position in this list is the tileset number: canyon is 1. Reordering the names would
        // mislabel the pictures.
        foreach (var (tileset, name) in new[] { "meadow", "canyon", "neon" }.Index())
        {
            game.StartRace(new() { Level = Loop, Tileset = tileset });
            // The distances run on within one race, so they have to rise.
            game.DriveTo(95).Picture($"{name}-asphalt").DriveTo(185).Picture($"{name}-offroad");
            game.DriveTo(330).Picture($"{name}-water");
        }
        game.StartRace(new() { Level = "level016" }).WaitForState(FSM.State.Race);
        foreach (var terrain in (TerrainType[])[TerrainType.Water, TerrainType.Offroad])
        {
            // Where a vehicle skids cannot be told from the distance, so this watches for a skid
            // on the wanted terrain.
            game.WaitUntil(() => game.Race.player.IsSkidding && game.Race.player.CurrentTerrain == terrain, "a drift", 30);
            game.Wait(0.3f).Picture($"drift-{terrain}".ToLowerInvariant());
        }
        game.StartRace(new() { Level = "s0s1a0a2t0t1" });
        game.DriveTo(70).Picture("snow").DriveTo(165).Picture("air").DriveTo(255).Picture("trains");
    }

    [TourLeg(420)]
    public static void RacePerks()
    {
        using var game = Play.InRace(new() { Level = Highway, Opponents = 1, Perks = [Perk.Missile, Perk.Flash] });
        var race = game.DriveTo(60).Race;
        var (player, rival) = (race.player, race.players[1]);

        // Puts the rival 14 ahead as a target, then lets three frames pass with the new position
        // before firing.
        rival.racingLaneMapPosition = player.racingLaneMapPosition + 14;
        game.Frames(3);
        race.DoPerk(player, Perk.Missile);
        game.Wait(0.5f).Picture("missile-armed").Wait(0.42f).Picture("missile");
        game.WaitUntil(() => rival.IsStunned, "the missile to hit").Wait(0.22f).Picture("missile-hit").Wait(1.5f);

        race.DoPerk(player, Perk.Flash);
        game.Wait(0.17f).Picture("flash-in").Wait(0.55f).Picture("flash-out").Wait(0.5f);

        // DoPerk is called on the race and not through a button, so Shield can be used although
        // the setup lists only Missile and Flash.
        race.DoPerk(player, Perk.Shield);
        game.Wait(0.5f).Picture("shield");
        MineAhead(game, rival).Picture("landmine");
        game.WaitUntil(() => !player.NewShieldActive, "the shield to break").Wait(0.1f).Picture("shield-broken").Wait(0.5f);
        // The first mine used up the shield, so this second one stuns the player. Without the wait
        // for the broken shield it would not show that.
        MineAhead(game, rival).WaitUntil(() => player.IsStunned, "the mine to go off").Wait(0.3f).Picture("stunned");
    }

    /// <summary>
    /// Moves the rival 36 ahead of the player and has it drop a mine there, then waits half a
    /// second for the mine to appear. The player reaches it by driving on, so callers wait for the
    /// effect themselves.
    /// </summary>
    private static Player MineAhead(Player game, VehicleController rival)
    {
        rival.racingLaneMapPosition = game.Race.player.racingLaneMapPosition + 36;
        game.Race.DoPerk(rival, Perk.Landmine);
        return game.Wait(0.5f);
    }
}
