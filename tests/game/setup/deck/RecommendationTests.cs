/*
 * Checks the hints that the picker gives: the mark on the fastest vehicle and the labels naming
 * the quality a sector asks for. Both rest on a search that runs over many frames after the deck
 * builder opens, so the tests wait for it, look before it is done, or leave in the middle.
 */
namespace Kelvrano.Game.Tests;

public class RecommendationTests
{
    /// <summary>
    /// 90 trophies is the last count marked for everybody; from 91 on the mark depends on the test
    /// group.
    /// </summary>
    [Theory]
    [InlineData(90, 0, true)]
    [InlineData(91, 0, false)]
    [InlineData(91, 1, true)]
    public void The_fastest_vehicle_owned_is_marked_for_beginners_and_the_test_group(int trophies, int group, bool marked)
    {
        using var game = Play.AtHome(save => save.WithTrophies(trophies).AB_RecommendedVehicleAfterLeague0.Value = group);
        // The track is a single road sector, so the first vehicle of auto fill serves as the
        // expected fastest one.
        var fastest = game.OpenDeckBuilder("r0r3r4r0r4r3").Tap("Auto").Deck[0];
        game.Wait(1).OpenPicker("A");
        Assert.Equal(marked ? [fastest] : [], Widgets.Matching("Recommended")
            .Select(mark => mark.FindAbove<UIDeckBuilderInventoryItem>()!.Vehicle.vehicleID));
    }

    [Fact]
    public void Labels_wait_for_the_search_and_the_first_sector_always_asks_for_acceleration()
    {
        // The picker opens before the search is done, and it gains no labels while it stays open.
        // Opening it again shows them.
        using var game = Play.AtHome().OpenDeckBuilder("o0r0r0r0r0r0r0r0r0r0").Tap("SectorA");
        Assert.False(game.Wait(1).Sees("Labels"));
        Assert.StartsWith("Acceleration", game.Back().OpenPicker("A").TextOf("Labels"));
        Assert.StartsWith("Top speed", game.Back().OpenPicker("B").TextOf("Labels"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(26)]
    [InlineData(60)]
    public void The_search_of_an_earlier_visit_does_not_reach_the_next(int framesOfFirstVisit)
    {
        using var game = Play.AtHome(save => save.UnlockAllCards());
        game.OpenDeckBuilder("w0w0r0r0w1").Frames(framesOfFirstVisit).Back();
        var view = game.OpenDeckBuilder("o0o0").DeckBuilder.globalView;
        Assert.False(view.bestVehiclesReady || view.sortedUserVehiclesReady);

        // Looks before the first frame and after each later one, because a leftover water or road
        // vehicle might show only briefly. OfType skips sectors that have no best vehicle yet.
        for (var frame = 0; frame < 60; frame++, game.Frames(1))
            Assert.All(view.sortedUserVehiclesBySector[0].Concat(view.bestVehicles.OfType<VehicleInstance>()),
                vehicle => Assert.Equal(TerrainType.Offroad, vehicle.StaticData.mainTerrainType));
        Assert.True(view.sortedUserVehiclesReady);
        // Without this, a list that stayed empty would pass the terrain check above.
        Assert.NotEmpty(view.sortedUserVehiclesBySector[0]);
    }
}
