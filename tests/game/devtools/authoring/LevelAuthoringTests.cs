/*
 * Drives the level authoring screen: a typed level string is built into a track, summarised, and
 * raced on request. Open leads from any menu to the screen, and Editor finds the live map editor
 * on the stage at each use. An invalid string reports a problem and blocks the play test, but
 * keeps the last good track. The other tests follow the string through a race and back, and check
 * that an editor inside a race withdraws.
 */
namespace Kelvrano.Game.Tests;

public sealed class LevelAuthoringTests
{
    private static MapCreatorEditor Editor => Stage.Find<MapCreatorEditor>()!;

    private static Player Open(Player game) => game.OpenPreGame().Tap("dev_authoring").Frames(2);

    [Fact]
    public void The_track_follows_the_string_and_outlasts_one_that_cannot_be_built()
    {
        using var game = Open(Play.AsDeveloper()).Type("LevelString", "r0r0o0").Frames(1);
        var built = Editor.mapInstance!;
        Assert.Equal("Tiles: 3    Sectors: 2    150 m, open", game.TextOf("Summary"));
        var outlines = Stage.Find<LevelAuthoringView>()!.outlines.Mesh!;
        var hexagons = Bounds.Of([.. outlines.Vertices.Where(v => v.Color == new Color(0, 0, 1)).Select(v => v.Position)]);
        // Three tiles of 50 m span 150 m; the spare 2 m leaves room for the outline itself.
        Assert.InRange(hexagons.Size.Z, 150, 152);

        game.Type("LevelString", "r0x1").Frames(1);
        Assert.StartsWith("Tile 2 has an unknown", game.TextOf("Problem"));
        Assert.False(game.CanTap("dev_play_test"));

        game.Type("LevelString", "r0r0o0");
        Assert.True(game.CanTap("dev_play_test"));
        // Returning to the string that is already built re-enables the play test without building
        // again, so the instance is the same.
        Assert.Same(built, Editor.mapInstance);

        Editor.Refresh();
        Assert.False(built.Exists());
        // Refresh always builds anew, and the old track must go, or two would lie on top of each
        // other.
        Assert.Single(Editor.Object.Children);
    }

    [Fact]
    public void The_play_test_races_the_typed_level_with_fitting_vehicles_and_the_string_is_still_there_afterwards()
    {
        // Starting from a different level shows that the typed one replaces an existing match
        // setup.
        using var game = Play.InRace(new() { Level = "r0r0r0" }, new HeadlessHost { IsDeveloperBuild = true });
        Open(ToMenu(game)).Type("LevelString", "o0o1o0").Tap("dev_play_test").WaitForScene(SceneNames.Game).DriveTo(10);

        Assert.Equal("o0o1o0", Blackboard.Instance.matchConfig.level.level);
        Assert.Equal(TerrainType.Offroad, game.Race.player.CurrentVehicle!.stats.StaticData.mainTerrainType);
        Assert.Equal("o0o1o0", Open(ToMenu(game)).TextOf("LevelString"));

        static Player ToMenu(Player game)
        {
            game.Race.GoBackMenu();
            return game.WaitForScene(SceneNames.Menu);
        }
    }

    [Fact]
    public void An_editor_started_inside_a_race_leaves_it_untouched()
    {
        using var game = Play.InRace();
        var race = game.Race;
        var editor = Stage.Add(new SceneObject("Editor")).Add(new MapCreatorEditor { map = "r0" });

        game.Frames(3);

        // The editor removes itself before generating a map, so the running race keeps its own.
        Assert.False(editor.Exists());
        Assert.Null(editor.generatedMap);
        Assert.Same(race, game.Race);
    }
}
