/*
 * Checks small widgets that need little setup: safe areas, idle decorations, click effects, world
 * markers, counted labels and the vehicle on the home page. Each test gets a player of its own,
 * shows the widget or opens the page, lets time pass and compares the result with a value worked
 * out from the settings.
 */
using static Kelvrano.Content.Kit;

namespace Kelvrano.Game.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly Player game = Play.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_safe_area_keeps_clear_of_a_notch_and_an_ignorer_reaches_the_edge_again()
    {
        // Set before the boxes are shown. The safe box stops at 800, and the ignorer inside it
        // gains the 64 back and reaches 864.
        game.Host.Display.Notch = 64;
        var edge = Box("Edge").Carrying(new SafeAreaIgnorer());
        var safe = SafeBox("Safe", edge);
        game.Exhibit(safe);

        Assert.Equal(800, safe.WorldArea.Top, 0.1f);
        Assert.Equal(864, edge.WorldArea.Top, 0.1f);
    }

    [Fact]
    public void Idle_decorations_turn_leaf_and_flip_at_their_own_pace()
    {
        var rays = Space().Spinning(seconds: 4);
        var book = Picture(null).Carrying(new SpriteAnimator { sprites = [Icons.Coin, Icons.Gem], animationSpeed = 0.4f });
        var spark = Picture(null);
        game.Exhibit(rays, book, Box("Flipper", spark).Carrying(new RandomFlipController { childImage = spark.Object }));

        // With 0.4 seconds a picture, the book shows Gem from 0.4 to 0.8 and Coin again until 1.2,
        // so the looks at 0.5 and 1.0 fall well inside. One second is also a quarter of the rays'
        // four-second turn, which points their right side down.
        game.Wait(0.5f);
        Assert.Same(Icons.Gem, book.Sprite);
        game.Wait(0.5f);
        Assert.Same(Icons.Coin, book.Sprite);
        Assert.Equal(-Vector3.UnitY, rays.Right, new Within(0.1f));

        HashSet<(bool, bool)> flips = [];
        // Add is true just for a new pair, so the condition holds in the frame that brings the
        // fourth combination. The flips are random, hence the generous limit.
        game.WaitUntil(() => flips.Add((spark.FlipX, spark.FlipY)) && flips.Count == 4, "every way of flipping", seconds: 120);
    }

    [Fact]
    public void A_blup_comes_to_rest_at_the_first_scale_however_fast_the_clicks()
    {
        var button = Button("ok", Tone.Calm, null);
        var shaken = Space(100);
        game.Exhibit(shaken, button.Carrying(new ButtonFX_BlupOnClick { btn = button, targetFX = shaken })).Tap("Exhibit/ok");
        Assert.NotEqual(Vector3.One, shaken.LocalScale);

        // Clicks again while the scale is off. Taking that scale as the one to return to would
        // leave the widget away from 1.
        game.TapAt(game.Point(Anchor.Center)).Wait(0.5f);
        Assert.Equal(Vector3.One, shaken.LocalScale, new Within(1e-4f));
    }

    [Fact]
    public void A_marker_of_a_fixed_pixel_size_sits_over_its_point_of_the_world()
    {
        var cam = Stage.Add(new SceneObject("Camera") { Position = new(3, 2, -10) }).Add<Camera>();
        var marker = Space(100).At(Anchor.TopLeft)
            .Carrying(new ApplyMenuScaleFactor())
            .Carrying(new UITrackWorldPoint { cam = cam, point = new(3, 0, 0), offset = new(0, 2, 0) });
        // Point and offset add up to (3, 2, 0), straight ahead of the camera at (3, 2, -10), so
        // the marker must sit in the middle of the screen despite its top left anchor.
        game.Exhibit(marker);

        Assert.Equal(game.Point(Anchor.Center), marker.Position.XY(), new Within(0.1f));
        Assert.Equal(100, marker.WorldArea.Width, 0.1f);
    }

    [Fact]
    public void A_sequence_played_on_creation_starts_once_and_a_counted_label_ends_on_its_number()
    {
        var starts = 0;
        var label = Figure();
        var sequence = label.Object.Sequence(Step.Scale(label.Object, 2, 0.3f));
        sequence.OnSequenceStart = () => starts++;
        // The start handler is attached before this line, because showing the label is what plays
        // the sequence.
        game.Exhibit(label.Carrying(new PlayKOXSequenceOnAwake { sequence = sequence }));
        label.DoTextInt(0, 1200, 0.3f);
        game.Wait(0.5f);

        Assert.Equal((1, 2, "1200"), (starts, label.Object.LocalScale.X, label.Text));
    }

    [Fact]
    public void The_home_vehicle_comes_closer_while_it_is_held_and_goes_back_even_if_the_release_is_missed()
    {
        var fit = game.Wait(1).Find("HomePage").Require<UIBlockHome>().cameraFit;
        // Projects the bounding points to the screen and measures how wide they spread, so a
        // closer camera gives a larger number.
        float Width() => Bounds.Of([.. fit.boundingPoints.Select(fit.cam.WorldToScreen)]).Size.X;
        var resting = Width();

        game.Press("HomePage/Vehicle").Wait(1);
        Assert.InRange(Width() / resting, 1.05f, 1.15f);

        // The pointer is still down here. Showing the home block again must bring the camera back
        // without a release.
        Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome));
        game.Wait(1);
        Assert.Equal(resting, Width(), 1f);
    }
}
