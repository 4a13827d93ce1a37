/*
 * Checks the 3D track on the deck builder screen: how its tiles and tokens pop up, how the camera
 * frames the whole track or one sector, and how panning, zooming and turning behave. World
 * positions are projected through the screen's own camera, so tests tap tiles and measure the
 * framing as a player would see them. Many steps depend on time, so the waits are part of what is
 * tested.
 */
namespace Kelvrano.Game.Tests;

public class TrackViewTests
{
    /// <summary>
    /// Eight tiles in three sectors: tiles 0 to 2 are A, 3 to 5 are B, and 6 and 7 are C.
    /// </summary>
    private const string Track = "r0r1r0o0o2o0r0r0";

    private static Vector2 OnScreen(Player game, Vector3 point) => game.DeckBuilder.cam3D.WorldToScreen(point).XY();

    private static Player TapTile(Player game, int tileIdx) =>
        game.TapAt(OnScreen(game, game.DeckBuilder.map.tiles[tileIdx].instance.Position));

    /// <summary>
    /// Hidden tiles and tiles still growing or shrinking are left out, since the scale has to be
    /// exactly one.
    /// </summary>
    private static IEnumerable<int> FullSizeTiles(Player game) =>
        from tile in game.DeckBuilder.map.tiles
        where tile.instance.Active && tile.instance.LocalScale == Vector3.One
        select tile.tileIdx;

    /// <summary>
    /// Puts twelve points around each tile, projects them and takes their bounding box. The box may
    /// stick out of the frame by one unit a side, and must fill it in at least one direction. A box
    /// of 380 by 100 in a frame of 400 by 200 gives 0.95 and 0.5; the larger counts, so it passes.
    /// </summary>
    private static void AssertFills(Player game, UIRect frame, IEnumerable<Tile> tiles)
    {
        var corners = tiles.SelectMany(tile => Rings.Circle(tile.instance.Position, Map.APOTEMA, 12));
        var seen = Bounds.Of([.. corners.Select(corner => OnScreen(game, corner).WithZ())]);
        var area = frame.WorldArea;
        Assert.True(area.Contains(seen.Min.XY() + Vector2.One) && area.Contains(seen.Max.XY() - Vector2.One),
            $"{seen} leaves {area}");
        Assert.InRange(MathF.Max(seen.Size.X / area.Width, seen.Size.Y / area.Height), 0.85f, 1.01f);
    }

    [Fact]
    public void Every_shipped_level_fills_its_frame_and_has_all_its_slots_on_the_screen()
    {
        using var game = Play.AtHome();
        // One game opens all the levels in turn, so the framing must also be right when another
        // track was shown before.
        foreach (var level in Blackboard.Instance.levelsIF.paths)
        {
            var screen = game.OpenDeckBuilder(level.levelID).DeckBuilder;
            AssertFills(game, screen.rtMapGlobalView, screen.map.tiles);
            Assert.Equal(level.CreateSectorGroups().Count, screen.globalView.slotsInstances.Count);
            Assert.All(screen.globalView.slotsInstances, slot => Assert.True(
                screen.Rect.WorldArea.Contains(slot.Rect.WorldArea.Min)
                && screen.Rect.WorldArea.Contains(slot.Rect.WorldArea.Max)));
        }
    }

    [Fact]
    public void Tiles_pop_up_in_track_order_and_then_the_tokens()
    {
        // At 0.6 seconds the first tile is growing and the last has not begun, which proves the
        // order.
        using var game = Play.AtHome().OpenDeckBuilder(Track).Wait(0.6f);
        var screen = game.DeckBuilder;
        Assert.NotEqual(Vector3.Zero, screen.map.tiles[0].instance.LocalScale);
        Assert.Equal(Vector3.Zero, screen.map.tiles[^1].instance.LocalScale);
        // After 1.95 seconds in total the tiles are done, but only the first token is out.
        Assert.Equal([true, false, false], game.Wait(1.35f).DeckBuilder.sectorTokens.Select(token => token.Object.Active));
        Assert.Equal(8, FullSizeTiles(game).Count());
    }

    [Fact]
    public void A_tapped_tile_frames_its_sector_and_a_slot_then_frames_another()
    {
        using var game = Play.AtHome().OpenDeckBuilder(Track).Wait(2);
        // Tile 4 is in the middle of sector B, so tiles 3 to 5 stay.
        var screen = TapTile(game, 4).Wait(1).DeckBuilder;
        Assert.Equal([3, 4, 5], FullSizeTiles(game));
        Assert.False(game.Sees("Picker"));
        AssertFills(game, screen.rtMapSectorView, screen.map.GetTilesOfSector(1));

        game.OpenPicker("C");
        Assert.Equal([6, 7], FullSizeTiles(game));
        // With the picker open the sector has to fit a different frame from the one used after
        // tapping a tile.
        AssertFills(game, screen.rtMapSectorViewExpanded, screen.map.GetTilesOfSector(2));

        game.Back().Wait(1);
        Assert.Equal(8, FullSizeTiles(game).Count());
        Assert.All(screen.sectorTokens, token => Assert.True(token.goCone.IsLive));
    }

    [Fact]
    public void A_sector_framed_while_the_track_pops_up_is_all_that_shows()
    {
        // The tap comes while tiles are still popping up. Four seconds later, no delayed step may
        // have brought back a tile or token of another sector.
        using var game = Play.AtHome().OpenDeckBuilder(Track).Tap("SectorB").Wait(4);
        Assert.Equal([3, 4, 5], FullSizeTiles(game));
        Assert.Equal([false, true, false], game.DeckBuilder.sectorTokens.Select(token => token.Object.Active));
    }

    [Fact]
    public void Panning_and_zooming_hide_the_controls_and_the_view_then_glides_back()
    {
        using var game = Play.AtHome().OpenDeckBuilder(Track).Wait(2);
        var (camera, tile) = (game.DeckBuilder.cam3D.Object, game.DeckBuilder.map.tiles[3].instance);
        var (rest, grabbed, pull) = (camera.Position, OnScreen(game, tile.Position), new Vector2(60, -40));

        // The pointer ends two pulls away but the tile only one, at (60, -40): the movement that
        // starts the pan is not applied to the view.
        game.PressAt(grabbed).MoveTo(grabbed + pull, frames: 1).MoveTo(grabbed + 2 * pull).Wait(0.3f);
        Assert.InRange(Vector2.Distance(grabbed + pull, OnScreen(game, tile.Position)), 0, 3);
        Assert.False(game.Sees("SectorA"));
        game.Release().Wait(1);
        Assert.InRange(Vector3.Distance(rest, camera.Position), 0, 1);

        game.Wheel(new(0.5f, 0.6f), 3).Frames(2);
        // Zooming in lowers the camera, here to between half and three quarters of its resting
        // height.
        Assert.InRange(camera.Position.Y / rest.Y, 0.5f, 0.75f);
        game.Wait(2);
        Assert.InRange(Vector3.Distance(rest, camera.Position), 0, 1);
        Assert.True(game.Sees("SectorA"));
        // One event for the pan and one for the zoom, however many frames each took.
        Assert.Equal(2, game.Host.Analytics.Named("deck_builder_minimap_interact").Count());
    }

    [Fact]
    public void The_developer_key_turns_the_view_by_a_sixth()
    {
        using var game = Play.AtHome().OpenDeckBuilder(Track);
        var screen = game.DeckBuilder;
        var before = screen.cam3D.Object.Right;
        game.Key(Key.K).Wait(1);
        Assert.Equal(60, Maths.SignedAngle(before, screen.cam3D.Object.Right, Vector3.UnitY), 0.1f);
        // A turned track has a different outline on the screen, so the camera must have fitted it
        // again.
        AssertFills(game, screen.rtMapGlobalView, screen.map.tiles);
    }
}
