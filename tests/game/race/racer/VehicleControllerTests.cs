/*
 * Drives real races to check how a racer changes vehicles, finishes, fades, takes modifiers and
 * drifts. Each test starts its own game, because the level decides where sectors and the finish
 * lie, and disposes of it at the end. Straight tiles are 50 units long, which fixes the distances
 * used. Tests often write racingLaneMapPosition to jump a racer forward, then let frames run so
 * that the controller notices.
 */
namespace Kelvrano.Game.Tests;

public class VehicleControllerTests
{
    [Fact]
    public void A_jump_over_a_whole_sector_takes_the_vehicle_of_the_sector_entered()
    {
        using var game = Play.InRace(new() { Level = "r0r0o3w0w0w0", Opponents = 0 });
        var racer = game.DriveTo(80).Race.player;
        List<(TerrainType entered, TerrainType current)> changes = [];
        racer.TerrainChanged += terrain => changes.Add((terrain, racer.CurrentTerrain));

        // The offroad sector spans 100 to about 130, so going from 80 to 135 passes over it
        // entirely.
        racer.racingLaneMapPosition += 55;
        game.Wait(1);

        // One event only, naming the terrain entered while CurrentTerrain still holds the old one:
        // the event is raised before the property changes.
        Assert.Equal([(TerrainType.Water, TerrainType.Asphalt)], changes);
        Assert.Equal([false, false, true], racer.PlayerVehicles.Select(vehicle => vehicle.go.Active));
    }

    [Fact]
    public void Two_swaps_in_quick_succession_leave_one_vehicle_on_show()
    {
        using var game = Play.InRace(new() { Level = "r0o0w0", Opponents = 0 });
        var racer = game.Race.player;

        racer.SetNextVehicle();
        // The second swap comes before any frame has run, so the first is still under way; the
        // middle vehicle must not stay visible.
        racer.SetNextVehicle();
        game.Wait(1);

        Assert.Equal([false, false, true], racer.PlayerVehicles.Select(vehicle => vehicle.go.Active));
    }

    [Fact]
    public void The_finish_is_noticed_where_no_tile_ends()
    {
        using var game = Play.InRace(new() { Level = "r0r0r0", Opponents = 0 });
        // Moves the finish from 150 to 150.9, off the tile boundary, so a check made only where
        // tiles end would miss it.
        game.Race.map.SectorGroupList[^1].length += 0.9f;

        game.WaitForState(FSM.State.Finish);

        Assert.InRange(game.Race.player.MapPosition, 150, 155);
    }

    [Fact]
    public void A_loop_brings_back_the_first_vehicle_in_silence_and_changes_gantries()
    {
        using var game = Play.InRace(new() { Level = "r0r1r1o1o0o1w1w1", Opponents = 0 });
        var race = game.WaitForState(FSM.State.Finish).Wait(0.2f).Race;

        Assert.Equal([true, false, false], race.player.PlayerVehicles.Select(vehicle => vehicle.go.Active));
        Assert.False(race.player.engineAudioSource.IsPlaying);
        // The reverse of the start of a loop, where the finish gantry is the hidden one.
        Assert.Equal((false, true), (race.gantryStart.Object.Active, race.gantryEnd.Object.Active));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_jump_over_the_line_is_paid_in_the_order_of_finishing(bool rivalHasFinished, int position)
    {
        using var game = Play.InRace(new() { Level = "r0r0r0", Opponents = 1 });
        var race = game.DriveTo(20).Race;
        // The line is at 150, so 152 finishes the rival while 100 leaves it racing; the frames
        // that follow record this before the player jumps.
        race.players[1].racingLaneMapPosition = rivalHasFinished ? 152 : 100;
        game.Frames(2);

        race.player.racingLaneMapPosition = 180;
        game.Frames(2);

        // The saved result counts from one: position 0 is stored as "1".
        Assert.Equal($"{position + 1}", Savegame.Instance.FirstLeagueRacesResults.Value);
    }

    [Fact]
    public void Only_the_computer_racer_fades_when_two_meet()
    {
        using var game = Play.InRace(new() { Level = "r0r0r0r0r0r0r0r0", Opponents = 1 });
        var (player, rival) = (game.DriveTo(20).Race.player, game.Race.players[1]);
        foreach (var racer in game.Race.players)
        {
            racer.AddStatModifier(new() { statsMask = VehicleStat.Speed, factorType = FactorType.FixTo, factorValue = 0 });
            // The modifier holds the target speed at 0 and the stop removes the speed they already
            // have, so the racers stay where they are put.
            racer.StopVehicleDuring(0);
        }
        (player.racingLaneMapPosition, rival.racingLaneMapPosition) = (300, 301.5f);

        game.Wait(1);

        var apart = Vector3.Distance(player.Object.Position, rival.Object.Position);
        Assert.InRange(apart, 1, 2.5f);
        // Opacity is the distance divided by 3: at 1.5 apart the rival would be half transparent.
        Assert.Equal(apart / 3, Opacity(rival), 0.01f);
        Assert.Equal(1, Opacity(player));
    }

    [Fact]
    public void Modifiers_apply_in_order_outlast_a_swap_and_harmful_ones_are_refused_under_a_shield()
    {
        using var game = Play.InRace(new() { Level = "r0o0o0", Opponents = 0 });
        var racer = game.Race.player;
        var halved = new StatModifier { statsMask = VehicleStat.Speed, factorValue = 0.5f };
        var both = VehicleStat.Speed | VehicleStat.Acceleration;
        racer.AddStatModifier(new() { statsMask = both, factorType = FactorType.Plain, factorValue = 10 });
        racer.AddStatModifier(halved);

        var stats = game.DriveTo(55).Race.player.PlayerVehicles[1].stats;
        // Order shows in the speed: with a top speed of 40, adding 10 and then halving gives 25,
        // the other way round 30. The halving modifier masks speed alone, so acceleration keeps
        // its full 10 extra.
        Assert.Equal(((stats.MaxSpeed + 10) / 2, stats.Acceleration + 10), (racer.CurrentTargetSpeed, racer.CurrentAcceleration));

        racer.RemoveStatModifier(halved);
        racer.ToggleShield(true);
        Assert.False(racer.AddStatModifier(halved));
        Assert.Equal(stats.MaxSpeed + 10, racer.CurrentTargetSpeed);
    }

    [Theory]
    [InlineData("r0r0r3r1r0", 2, false)]
    [InlineData("r0r0r3r1r0", 6, true)]
    [InlineData("w0w0w3w1w0", 6, true)]
    public void Only_a_vehicle_of_loose_handling_drifts_and_leaves_marks(string level, float handling, bool drifts)
    {
        using var game = Play.InRace(new() { Level = level, Opponents = 0 });
        var racer = game.Race.player;
        racer.CurrentVehicle!.stats.Handling = handling;
        // Faster through the bends than either could go, so that only the handling differs.
        Array.Fill(racer.speedAtPoint, 100);

        var particles = racer.driftParticles[racer.CurrentTerrain]!;
        // For the cases that must not drift, the full 5 seconds have to pass without skidding and
        // particles coinciding.
        Assert.Equal(drifts, game.DriveTo(30).Within(5, () => racer.IsSkidding && particles.IsEmitting));
    }

    private static float Opacity(VehicleController racer) =>
        racer.CurrentVehicle!.go.Find<MeshRenderer>()!.Material!.FinalColor.A;
}
