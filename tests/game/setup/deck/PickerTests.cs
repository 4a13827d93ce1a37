/*
 * Exercises the vehicle picker of the deck builder, where a sector is filled either by two taps on
 * an entry or by pressing, dragging on to it and letting go. Most tests use a track with two road
 * sectors around an off-road one, and compare the deck, the vehicles standing on the sector tokens
 * and the analytics sent when the picker closes. Auto fill and Clear change the same deck without
 * the picker.
 */
namespace Kelvrano.Game.Tests;

public class PickerTests
{
    /// <summary>
    /// A sector is a run of tiles of one terrain: A is r0r0, B is o0o0 and C is r0r1.
    /// </summary>
    private const string TwoRoadSectors = "r0r0o0o0r0r1";

    private static Player OnTrack() => Play.AtHome().OpenDeckBuilder(TwoRoadSectors);

    /// <summary>
    /// Gives one text per closing event, made of the gesture and the result, such as "hold
    /// Sport_003" or "tap discarded".
    /// </summary>
    private static string[] Closings(Player game) => [.. game.Host.Analytics.Named("deck_builder_hexagon_selection")
        .Select(sent => $"{sent.Parameters["mode"]} {sent.Parameters["vehicle_id"]}")];

    private static bool[] TokensWithVehicles(Player game) =>
        [.. game.DeckBuilder.sectorTokens.Select(token => token.instancedVehicle.Exists())];

    [Fact]
    public void A_deck_is_filled_by_dragging_and_by_tapping_and_only_then_can_race()
    {
        using var game = OnTrack().ChooseByDrag("A", "Sport_003").ChooseByTaps("B", "Dirt_002");
        Assert.False(game.CanTap("Play"));
        // Calling the handler directly goes past the button, so the handler itself has to refuse a
        // deck with an empty sector.
        game.DeckBuilder.Pressed_Play();
        Assert.Null(Stage.Find<Loading>());

        game.ChooseByDrag("C", "Sport_001");
        Assert.Equal(["Sport_003", "Dirt_002", "Sport_001"], game.Deck);
        Assert.Equal(["hold Sport_003", "tap Dirt_002", "hold Sport_001"], Closings(game));
        // Filling the last sector takes the view back to the whole track.
        Assert.Equal(UIScreenDeckBuilder.WholeTrack, game.DeckBuilder.currentSectorFocusIdx);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void The_picker_lists_only_the_sectors_terrain_and_a_tap_alone_chooses_nothing()
    {
        // Opening A first shows that the list is rebuilt for B and keeps no road vehicles. Remove
        // is missing because B is empty.
        using var game = OnTrack().OpenPicker("A").Back().OpenPicker("B");
        Assert.False(game.Sees("Picker/Sport_003"));
        Assert.False(game.Sees("Picker/Remove"));
        Assert.False(game.Sees("Stats"));

        game.Tap("Picker/Dirt_001");
        Assert.True(game.Sees("Stats"));
        game.Tap("SectorA");
        Assert.False(game.Sees("Picker"));
        Assert.Equal(["", "", ""], game.Deck);
    }

    [Fact]
    public void Choosing_a_vehicle_for_a_second_sector_moves_it()
    {
        // A vehicle can serve one sector only, so choosing it for A must empty C in both the deck
        // and the tokens.
        using var game = OnTrack().ChooseByTaps("C", "Sport_002").ChooseByDrag("A", "Sport_002");
        Assert.Equal(["Sport_002", "", ""], game.Deck);
        Assert.Equal([true, false, false], TokensWithVehicles(game));
    }

    [Fact]
    public void A_sector_is_emptied_by_dragging_or_tapping_on_remove()
    {
        using var game = OnTrack().FillDeck().ChooseByDrag("A", "Remove").OpenPicker("B").Tap("Picker/Remove");
        Assert.Equal([false, false, true], game.Deck.Select(id => id != ""));
        Assert.Equal([false, false, true], TokensWithVehicles(game));
        Assert.Equal(["hold discarded", "tap discarded"], Closings(game));
        Assert.False(game.Wait(0.5f).Sees("Play"));
    }

    [Fact]
    public void Leaving_an_entry_before_letting_go_chooses_nothing_and_keeps_the_picker_open()
    {
        // The release happens over a slot, not over an entry. The picker stays open, so no closing
        // event is expected.
        using var game = OnTrack().HoldOver("A", "Sport_001").MoveTo("SectorB").Release();
        Assert.Equal("", game.Deck[0]);
        Assert.Empty(Closings(game));
        Assert.True(game.CanTap("Picker/Sport_001"));
    }

    [Fact]
    public void The_back_key_under_a_held_press_leaves_its_release_without_effect()
    {
        using var game = OnTrack().HoldOver("A", "Sport_001").Back().Release();
        Assert.Equal("", game.Deck[0]);
        // Back closes the picker and sends the one event; a second entry here would mean that the
        // release had acted too.
        Assert.Equal(["hold blank"], Closings(game));
    }

    [Fact]
    public void A_refused_vehicle_closes_the_picker_and_changes_nothing()
    {
        using var game = OnTrack();
        // The callback's result decides whether a choice is accepted, and here it accepts
        // Sport_002 alone.
        game.DeckBuilder.globalView.OnVehicleSelected = (_, vehicle) => vehicle.vehicleID == "Sport_002";
        game.ChooseByTaps("A", "Sport_002").ChooseByDrag("A", "Sport_001");
        Assert.Equal("Sport_002", game.Deck[0]);
        Assert.False(game.Sees("Picker"));
    }

    [Fact]
    public void Both_ends_of_a_long_list_are_reached_by_a_held_press_and_it_scrolls_only_by_level_drags()
    {
        using var game = Play.AtHome(save => save.UnlockAllCards()).OpenDeckBuilder(TwoRoadSectors);
        // A and C are both road, so this one list gives the last entry for A and the first for C.
        var owned = game.DeckBuilder.globalView.GetVehiclesOfSector(0).ConvertAll(vehicle => vehicle.vehicleID);
        game.ChooseByDrag("A", owned[^1]).ChooseByDrag("C", owned[0]);
        Assert.Equal([owned[^1], "", owned[0]], game.Deck);

        var list = game.OpenPicker("B").DeckBuilder.globalView.scrollRectInventory;
        var (from, offset) = (list.Rect.WorldArea.Center, list.Offset);
        // The first drag slopes by about 35 degrees and must not scroll, so that it can pull a
        // vehicle out of the list. The second slopes by about 11 degrees and must.
        game.PressAt(from).MoveTo(from + new Vector2(-100, 70)).Release();
        Assert.Equal(offset, list.Offset);
        game.PressAt(from).MoveTo(from + new Vector2(-100, 20)).Release();
        Assert.True(list.Offset > offset + 100);
    }

    [Fact]
    public void Auto_fill_is_repeatable_and_it_and_clear_reach_the_tokens()
    {
        using var game = OnTrack().Tap("Auto");
        var deck = game.Deck;
        // Distinct runs on the full IDs before they are cut, so three results also prove that no
        // vehicle was used twice.
        Assert.Equal(["Sport", "Dirt", "Sport"], deck.Distinct().Select(id => id.Split('_')[0]));
        Assert.Equal([true, true, true], TokensWithVehicles(game));

        game.Tap("Clear");
        Assert.Equal(["", "", ""], game.Deck);
        Assert.Equal([false, false, false], TokensWithVehicles(game));

        // The race button is still on its way out here.
        game.DeckBuilder.Autofill();
        Assert.Equal(deck, game.Deck);
        Assert.True(game.Wait(1).CanTap("Play"));
    }

    [Fact]
    public void A_terrain_without_vehicles_has_an_empty_picker_and_stays_empty_on_auto_fill()
    {
        using var game = Play.AtHome().OpenDeckBuilder("r0w0").Tap("Auto");
        // The starting save owns nothing for water, so auto fill must leave that sector empty and
        // still fill the road.
        Assert.Equal([true, false], game.Deck.Select(id => id != ""));
        Assert.Equal("", game.OpenPicker("B").TextOf("Picker"));
    }
}
