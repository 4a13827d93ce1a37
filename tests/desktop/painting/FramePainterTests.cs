/*
 * Checks the interface painter pixel by pixel: plates, fills, pictures, masks, cameras, world
 * canvases, labels, model photographs and the cache. Each test puts components on a fresh 180 by
 * 320 Easel, paints, and compares a few chosen pixels with exact colours. Flag supplies a picture
 * whose sides can be told apart, and Runs turns a column of pixels into bands of colour whose
 * order and thickness can be checked.
 */
namespace Kelvrano.Desktop.Tests;

public sealed class FramePainterTests : IDisposable
{
    private const int Black = 0, Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, White = 0xFFFFFF;

    private readonly Easel easel = new();

    public void Dispose() => easel.Dispose();

    [Fact]
    public void A_plate_has_its_finish_in_order_and_stays_inside_its_rectangle()
    {
        var plate = new Plate(Color.Red)
        {
            Corner = 20,
            OutlineWidth = 6,
            OutlineColor = Color.Green,
            Drop = 10,
            Lip = 12,
            Gloss = 1,
        };
        easel.Put(new Image { Sprite = plate }, 10, 10, 160);

        // The column runs down the middle of the plate. Runs of a single pixel are left out, as
        // blended edges would otherwise add bands of their own.
        var bands = Runs(easel.Paint().Column(90)).Where(run => run.Length > 1).ToList();

        Assert.Equal([Black, Green, Red, White, Red, 0xD40000, Green, Black], bands.Select(run => run.Color));
        // From the top: 10 of background, 6 of outline, and further down the 12 of the lip, then
        // 16 of green, which is the outline's 6 and the drop's 10.
        Assert.Equal((10, 6, 12, 16), (bands[0].Length, bands[1].Length, bands[5].Length, bands[6].Length));
        Assert.Equal([Black, Green, Green, Black], new[] { 9, 10, 169, 170 }.Select(x => easel[x, 90]));
        // This pixel is in the rectangle but cut off by the rounding: it lies about 27 from the
        // corner's centre at (30, 30), and the radius is 20.
        Assert.Equal(Black, easel[11, 11]);
    }

    [Theory]
    [InlineData(FillFrom.Left, "X.X.")]
    [InlineData(FillFrom.Right, ".X.X")]
    [InlineData(FillFrom.Top, "XX..")]
    [InlineData(FillFrom.Bottom, "..XX")]
    [InlineData(FillFrom.Radial, ".X..")]
    public void A_fill_grows_from_its_side(FillFrom from, string quarters)
    {
        // Quarters are listed top left, top right, bottom left, bottom right. A fill of 0.3 covers
        // 30 of 100 pixels, so it reaches the sample at 20 but not the one at 80. Radially it is
        // 108 degrees clockwise from the top, past the top right sample at 45 but short of the
        // bottom right one at 135.
        easel.Put(new Image { FillFrom = from, Fill = 0.3f }).Color = Color.Red;
        easel.Paint();

        int[] seen = [easel[20, 20], easel[80, 20], easel[20, 80], easel[80, 80]];

        Assert.Equal(quarters, string.Concat(seen.Select(color => color == Red ? 'X' : '.')));
    }

    [Fact]
    public void A_picture_keeps_its_shape_and_can_be_flipped_greyed_outlined_and_sliced()
    {
        var image = easel.Put(new Image { Sprite = Flag(), FlipX = true }, 10);
        image.Object.Add(new Outline { Color = Color.White, Width = 4 });
        easel.Put(new Image { Sprite = Flag(), Greyscale = 1 }, 10, 100);
        easel.Put(new Image { Sprite = Flag(border: 5) }, 10, 200);
        easel.Paint();

        // At 2 to 1 the flag takes only rows 25 to 75 of its square, so row 23 is in the outline
        // and row 10 is empty. Flipping moves the red quarter to the right end.
        Assert.Equal([Black, White, Blue, Red], new[] { easel[60, 10], easel[60, 23], easel[20, 50], easel[100, 50] });
        // Pure red turns into a grey of about 0.299 * 255 = 76, which is 0x4C.
        Assert.Equal(0x4C4C4C, easel[20, 150]);
        // With a border of 5 the flag fills the whole square and its left 5 units stay 5 pixels
        // wide, so red ends at x 15. Merely stretched, it would reach x 35.
        Assert.Equal([Red, Blue], new[] { easel[13, 202], easel[17, 202] });
    }

    [Fact]
    public void An_animated_picture_loops_on_unscaled_time()
    {
        // One pixel: red for a second, then blue for a second.
        var gif = Convert.FromHexString("47494638396101000100800000FF00000000FF"
            + "21F9040064000000" + "2C0000000001000100000202440100"
            + "21F9040064000000" + "2C00000000010001000002024C0100" + "3B");
        easel.Put(new Image { Sprite = new AnimatedSprite("gif", () => new MemoryStream(gif), Vector2.One) });
        Time.Scale = 0;

        // Samples fall at 0, 1.1 and 2.2 seconds; the last is 0.2 into the second round, so it is
        // red again although scaled time stands still.
        foreach (var red in new[] { true, false, true })
        {
            var color = easel.Paint()[50, 50];
            Assert.Equal((red, !red), (color >> 16 > 0xF0, (color & 0xFF) > 0xF0));
            easel.Host.Run(1.1f);
        }
    }

    [Fact]
    public void Groups_fade_and_masks_clip_but_a_canvas_with_its_own_order_escapes_the_mask()
    {
        var mask = easel.Put(new Mask { Corner = 30 });
        mask.Object.Add(new CanvasGroup { Alpha = 0.2f });
        easel.Put(new Image { Color = Color.Red }, size: 150, parent: mask.Object);
        easel.Put(new Image { Color = Color.Green }, 0, 200, parent: mask.Object).Object.Add(new Canvas { Order = 1 });
        easel.Put(new Image { Color = Color.Hex(Blue) }, 0, 250);
        easel.Paint();

        // An alpha of 0.2 leaves 51 of 255, or 0x33. The pixel at (2, 2) is lost to the rounded
        // corner, and (120, 50) is on the red image but beyond the mask's edge.
        Assert.Equal([0x330000, Black, Black], new[] { easel[50, 50], easel[2, 2], easel[120, 50] });
        // The green image lies outside the mask and still shows, faded by the group. Its order
        // puts it over the blue one added later, where 0.8 of the blue is left: 0xCC.
        Assert.Equal([0x003300, 0x0033CC], new[] { easel[50, 220], easel[50, 270] });
    }

    [Fact]
    public void Cameras_and_canvases_share_one_order_and_a_view_draws_its_camera_in_place()
    {
        AddCamera(Red, order: -1);
        easel.Put(new Image { Color = Color.Green });
        // Order 5 would put this camera over everything if it drew to the screen itself; used by a
        // view, it must appear only there, beneath the white image added after it.
        var view = easel.Put(new CameraView { Camera = AddCamera(Blue, order: 5) }, 50, 50);
        easel.Put(new Image(), 120, 120);
        easel.Paint();
        Assert.Equal([Red, Green, Blue, White], new[] { easel[10, 300], easel[10, 10], easel[60, 60], easel[130, 130] });

        // Even with its view switched off, the camera must not fall back to filling the screen.
        view.Object.Active = false;
        Assert.Equal(Green, easel.Paint()[60, 60]);

        AddCamera(Blue, order: 1);
        Assert.Equal(Blue, easel.Paint()[130, 130]);
    }

    [Fact]
    public void World_canvases_are_projected_the_nearer_on_top_and_none_from_behind()
    {
        var camera = AddCamera(Black, order: 0);
        foreach (var (color, z) in new[] { (Red, 40), (Green, 80), (Blue, -40) })
        {
            // The three signs lie on one line through the origin, so they share a middle on
            // screen. Size over distance is z / 320, which makes the green sign at 80 look twice
            // as wide as the red one at 40 and show around it. Red is made first, so only its
            // nearness can put it on top.
            var sign = new UIRect("Sign") { SizeDelta = new Vector2(z * z / 320f) };
            sign.Add(new Canvas { Space = CanvasSpace.World });
            sign.Add(new Image { Color = Color.Hex(color) });
            sign.SetParent(null);
            sign.Position = new Vector3(z / 10f, z / 5f, z);
        }

        var middle = camera.WorldToScreen(new Vector3(4, 8, 40));
        // Screen heights count from the bottom, the easel's rows from the top.
        var (x, y) = ((int)middle.X, Easel.Height - (int)middle.Y);
        easel.Paint();

        Assert.Equal([Red, Green, Black], new[] { easel[x, y], easel[x, y + 26], easel[x, y + 45] });
    }

    [Fact]
    public void A_label_has_its_outline_and_drop_and_follows_changes_without_allocating()
    {
        var label = new Label { Text = "I", FontSize = 100, OutlineWidth = 6, ShadowDrop = 8, OutlineColor = Color.Green };
        easel.Put(label);
        var bands = Runs(easel.Paint().Column(50)).Where(run => run.Length > 1).ToList();
        Assert.Equal([Black, Green, White, Green, Black], bands.Select(run => run.Color));
        // The band below is thicker than the one above by the drop of 8, give or take a pixel for
        // smoothed edges.
        Assert.InRange(bands[3].Length - bands[1].Length, 7, 9);

        var allocated = 0L;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Color = new Color(frame / 9f, 0, 0);
            easel.Paint();
            // Overwritten in each round, so only the tenth frame counts and earlier ones may still
            // fill caches. In that frame the colour is 9 / 9, full red, which proves that the
            // change was painted.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((Red, 0), (easel[50, 50], allocated));
    }

    [Fact]
    public void A_model_is_photographed_once_and_only_when_in_sight_and_there_is_time()
    {
        var model = new ModelSprite(new Template("Car", () => new SceneObject("Car")), new Vector2(64));
        // At 150 down, the image is wholly outside its parent mask of 100, so no photograph may be
        // taken.
        var image = easel.Put(new Image { Sprite = model }, 0, 150, parent: easel.Put(new Mask()).Object);
        Assert.Equal(0, easel.Paint().Photographs);

        image.Rect.AnchoredPosition = Vector2.Zero;
        easel.HasTimeForPhotograph = false;
        Assert.Equal(Black, easel.Paint()[50, 50]);

        easel.HasTimeForPhotograph = true;
        easel.Put(new Image { Sprite = model }, 0, 200, 40);
        // Two images share the sprite, yet the count must be 1. The tuple is evaluated from left
        // to right, so Paint runs before the other two are read.
        Assert.Equal((Red, Red, 1), (easel.Paint()[50, 50], easel[20, 220], easel.Photographs));
    }

    [Fact]
    public void Scaling_reuses_stamps_and_endless_new_pictures_stay_within_the_budget()
    {
        var image = easel.Put(new Image { Sprite = Flag() }, size: 500);
        var atRest = easel.Paint().Painter.CachedBytes;
        for (var frame = 1; frame < 30; frame++)
        {
            // The scale runs from 1/27 to 29/27, through sizes below and above the resting one,
            // and none may add to the cache.
            image.Rect.LocalScale = new Vector3(frame / 27f);
            Assert.Equal(atRest, easel.Paint().Painter.CachedBytes);
        }

        for (var frame = 0; frame < 100; frame++)
        {
            // A new plate object each frame gives the cache something new each time; the total
            // must stay within 40 << 20 bytes, or 40 MiB.
            image.Sprite = new Plate(Color.Red) { Shape = PlateShape.Hexagon };
            Assert.InRange(easel.Paint().Painter.CachedBytes, 1, 40 << 20);
        }
    }

    /// <summary>Twice as wide as high: the left quarter red, the rest blue.</summary>
    private static VectorSprite Flag(float border = 0)
    {
        var svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
              <rect width="20" height="10" fill="#00f"/><rect width="5" height="10" fill="#f00"/>
            </svg>
            """u8.ToArray();
        return new VectorSprite("flag", () => new MemoryStream(svg), new Vector2(20, 10)) { Border = border };
    }

    private static Camera AddCamera(int background, int order)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Hex(background), Order = order });
        camera.Object.SetParent(null);
        return camera;
    }

    /// <summary>
    /// Joins equal neighbours into one entry: 0, 0, 5 becomes (0, 2), (5, 1). An empty input gives
    /// an empty list.
    /// </summary>
    private static List<(int Color, int Length)> Runs(IEnumerable<int> colors)
    {
        List<(int Color, int Length)> runs = [];
        foreach (var color in colors)
        {
            if (runs.Count > 0 && runs[^1].Color == color)
                runs[^1] = (color, runs[^1].Length + 1);
            else
                runs.Add((color, 1));
        }

        return runs;
    }
}
