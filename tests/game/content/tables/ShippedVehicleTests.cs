/*
 * Checks the shipped vehicles for consistent upgrade tables, fair rivals, complete descriptions
 * and a missile that can hit them. Stats turns a vehicle's four stat arrays into ones where more
 * is better, which lets the upgrade and rivalry tests compare them all in the same way.
 */
namespace Kelvrano.Game.Tests;

public class ShippedVehicleTests : ShippedData
{
    [Fact]
    public void Every_upgrade_improves_all_four_stats_and_has_a_price()
    {
        // The cost table sets the number of levels that the experience table and each stat array
        // must match.
        var levels = Board.upgradeCostsIF.upgradeCostsPerLevel.Length;
        Assert.Equal(levels, Board.upgradeExpIF.parsedDataArray.Length);
        Assert.All(Board.vehiclesIF.VehiclesDict, entry =>
        {
            var vehicle = entry.Value;
            Assert.Equal(entry.Key, vehicle.vehicleID);
            Assert.All(Stats(vehicle), stat =>
            {
                Assert.Equal(levels, stat.Length);
                // As the stat ascends, a positive first value and a finite last one bound all
                // between. An inverted handling value of zero would be infinite and fail here.
                Assert.True(stat[0] > 0 && float.IsFinite(stat[^1]));
                AssertAscends(stat);
            });

            var first = Board.initialLevelsIF.GetInitialLevel(vehicle.rarity);
            Assert.InRange(first, 0, levels - 1);
            // Starts one above the initial level, because a vehicle is handed out at that level
            // and the first upgrade leads to the next.
            for (var level = first + 1; level < levels; level++)
            {
                var (duplicates, coins) = Board.upgradeCostsIF.GetUpgradeCost(vehicle.rarity, level);
                Assert.True(duplicates > 0 && coins > 0 && Board.upgradeExpIF.GetUpgradeXPReward(level, vehicle.rarity) > 0);
                Assert.True(Score(vehicle, level) > Score(vehicle, level - 1));
            }
        });
        AssertAscends(Board.expRewardsIF.dataArray.Select(level => level.expRequired));
    }

    [Fact]
    public void No_vehicle_is_outclassed_in_everything_by_one_of_its_own_kind() => Assert.Empty(
        from vehicle in Vehicles
        from rival in Vehicles
        where rival != vehicle && rival.rarity == vehicle.rarity && rival.mainTerrainType == vehicle.mainTerrainType
        where Stats(vehicle).Zip(Stats(rival)).All(pair => pair.First[^1] <= pair.Second[^1])
        select $"{vehicle.name} by {rival.name}");

    [Fact]
    public void Every_vehicle_is_described_and_joins_the_chests_in_exactly_one_league()
    {
        var inChests = Leagues
            .SelectMany(league => Board.vehicleSetsIF.GetVehicleSet(league.leagueVehicleSet).vehicleSetPlayerArray);

        // Comparing sorted lists catches a vehicle missing from the chests, one listed in two
        // leagues and an inactive one alike.
        Assert.Equal(Board.vehiclesIF.GetAllIDs(includeInactive: false).Order(), inChests.Order());
        Assert.All(Board.vehicleSetsIF.sets.Values.SelectMany(set => set.vehicleSetAiArray), id => Vehicle(id));
        Assert.Distinct(Vehicles.Select(vehicle => vehicle.name));
        Assert.DoesNotContain(Vehicles, vehicle => vehicle.description == "" || vehicle.natureArray.Length == 0);
    }

    [Fact]
    public void A_missile_catches_any_vehicle_and_cannot_step_over_it()
    {
        const float HitWindow = 2;
        var missile = Board.actionPhaseCfgIF.perkParameters.missileVelocity;

        // Leaves a margin of a quarter over the fastest fully upgraded vehicle: against a top
        // speed of 40 the missile needs more than 50.
        Assert.True(missile > 1.25f * Vehicles.Max(vehicle => vehicle.maxSpeedArray[^1]));
        // The distance covered in one physics step must stay below the window, or the missile
        // could be short of a vehicle in one step and past it in the next.
        Assert.True(missile * Time.FixedStep < HitWindow);
    }

    private static int Score(VehicleData vehicle, int level) => new VehicleInstance(vehicle, level, false).Score;

    // A lower handling value corners faster; inverted, more is better in all four.
    private static float[][] Stats(VehicleData vehicle) =>
        [vehicle.maxSpeedArray, vehicle.accelerationArray, [.. vehicle.handlingArray.Select(h => 1 / h)], vehicle.brakesArray];
}
