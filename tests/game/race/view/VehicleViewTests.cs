/*
 * Checks what moving vehicles show by running the game and then reading scene objects. The wheel
 * test moves a bare car by hand in an empty host, while the gear test hangs its own component on
 * the player's car and drives from road to water.
 */
namespace Kelvrano.Game.Tests;

public class VehicleViewTests
{
    [Fact]
    public void A_mirrored_wheel_rolls_the_same_way_as_the_others_through_whole_turns()
    {
        using var host = HeadlessHost.Empty();
        var car = new SceneObject("Car");
        SceneObject[] wheels = [new("Left"), new("Right") { LocalEuler = new Vector3(0, 180, 0) }];
        foreach (var wheel in wheels)
            wheel.SetParent(car);
        Stage.Add(car).Add(new CarWheels { wheels = wheels, radius = 1 });
        host.Run(0.1f);

        // At radius 1 a quarter turn covers π/2, so five of them end a quarter past a full turn.
        // Up then has Z = 1 on a wheel rolling forwards, and -1 on one that the half turn about Y
        // made roll backwards.
        for (var quarter = 0; quarter < 5; quarter++)
        {
            car.Position += Vector3.UnitZ * MathF.PI / 2;
            host.Run(0.1f);
        }

        Assert.All(wheels, wheel => Assert.Equal(1, wheel.Up.Z, 0.001f));
    }

    [Fact]
    public void Gear_follows_the_terrain_and_the_boost_burns_on_home_ground_only()
    {
        using var game = Play.InRace(new() { Level = "r0w0w0", Deck = ["Sport_001", "Sport_002"], Opponents = 0 });
        var gear = new VehicleAccesories { accessories = new() { asphalt = new("Spoiler"), water = new("Floats") } };
        var holder = new SceneObject("Gear");
        // PlayOnEnable is off so that emission at the start has to come from the gear component.
        gear.boostParticleSystem = holder.Add(new ParticleSystem { PlayOnEnable = false });
        holder.Add(gear);
        holder.SetParent(game.Race.player.Object);
        Assert.Equal((true, false, true), State());

        game.DriveTo(55);

        Assert.Equal((false, true, false), State());

        (bool, bool, bool) State() =>
            (gear.accessories.asphalt!.Active, gear.accessories.water!.Active, gear.boostParticleSystem.IsEmitting);
    }
}
