/*
 * Drives a race and counts the boost particles of the player's current vehicle: none at the start,
 * some once it has moved, and some again after the second vehicle takes over.
 */
namespace Kelvrano.Game.Tests;

public sealed class VehicleExhaustTests
{
    [Fact]
    public void A_racing_model_streaks_only_once_it_moves_and_so_does_the_one_swapped_in()
    {
        using var game = Play.InRace(new() { Level = "r0r1r1o1o0o1w1w1" });
        Assert.Equal(0, Streak());
        game.DriveTo(95);
        Assert.NotEqual(0, Streak());
        game.DriveTo(185);
        Assert.Equal(1, game.Race.player.VehicleIndex);
        Assert.NotEqual(0, Streak());

        // Looks up the vehicle at every call, so after the swap it reads the new model.
        int Streak() => game.Race.player.CurrentVehicle!.go.Require<VehicleAccesories>().boostParticleSystem!.Particles.Length;
    }
}
