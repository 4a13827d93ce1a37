/*
 * Checks vehicle ratings, the level cap and the lookup of vehicles and their models. A
 * VehicleInstance reads its figures from the tables of the running game, so a started game comes
 * first even where the test doesn't use it further.
 */
namespace Kelvrano.Game.Tests;

public class VehicleTests
{
    [Fact]
    public void Ratings_round_up_run_either_way_and_follow_a_changed_stat()
    {
        using var game = SmallGame.Started();
        var boat = new VehicleInstance("boat", VehicleInstance.InitialLevel);
        Assert.Equal([35, 10, 48, 23, 43],
            [boat.MaxSpeedScore, boat.AccelerationScore, boat.HandlingScore, boat.BrakeScore, boat.HandlingAndBrakeScore]);
        Assert.Equal((1, 30), (boat.Level, boat.Score));
        Assert.Equal(29, new VehicleInstance("car", 1).Score);

        // Ratings are worked out from the current stat: the new speed lifts the total from 30 to
        // 49, and a single rating may pass 100.
        boat.MaxSpeed = 500;
        Assert.Equal((110, 49), (boat.MaxSpeedScore, boat.Score));
    }

    [Fact]
    public void Nothing_goes_past_the_highest_level()
    {
        using var game = SmallGame.Started();
        // The level is the index into this list, so the empty first entry puts the rare cost at
        // level 1. Level 2 lies past the end and gives -1 for both parts.
        var costs = new UpgradeCostsIF { upgradeCostsPerLevel = [new(), new() { rare = [4, 150] }] };
        Assert.Equal((4, 150), costs.GetUpgradeCost(Rarity.Rare, 1));
        Assert.Equal((-1, -1), costs.GetUpgradeCost(Rarity.Rare, 2));
        Assert.Equal(-1, game.Tables.expRewardsIF.GetNeededXP(3));

        // Simply adding int.MaxValue to a level would wrap to a negative number; the result must
        // be the cap of 4.
        game.Save.AddVehicleLevel("car", int.MaxValue);
        Assert.Equal(4, game.Save.GetVehicleLevel("car"));
        Assert.True(new VehicleInstance("car", 99) is { Level: 4, IsMaxLevel: true });
    }

    [Fact]
    public void An_unavailable_vehicle_is_not_listed_but_is_still_found_and_has_a_model()
    {
        using var game = SmallGame.Started(tables => tables.vehiclesIF["van"].isAvailable = false);
        var standIn = new Template(VehicleData.DefaultPrefab, () => new SceneObject("Model"));
        game.Library.Add(standIn);
        var catalogue = game.Tables.vehiclesIF;
        Assert.Equal(["car", "buggy", "boat", "sled", "comet"], catalogue.GetAllIDs(includeInactive: false));
        // The van has no template of its own here, so it gets the default one even while
        // unavailable. An unknown id gets null, not the default.
        Assert.Same(standIn, catalogue.GetPrefab("van"));
        Assert.Null(catalogue.GetPrefab("nothing"));
    }
}
