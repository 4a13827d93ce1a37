/*
 * Draws a frame in a real window, saves it as a PNG and checks the size and a few pixels. The
 * Easel only supplies the scene here, as the pixels come from the FrameRenderer.
 */
using SkiaSharp;

namespace Kelvrano.Desktop.Tests;

public sealed class FrameRendererTests
{
    [Fact]
    public void A_screenshot_of_a_letterboxed_window_shows_3D_between_two_layers_of_interface()
    {
        // The extra 100 rows make the window taller than the picture, and the saved shot must not
        // contain them.
        using var window = new GameWindow(Easel.Width, Easel.Height + 100);
        using var renderer = new FrameRenderer(window);
        using var easel = new Easel();
        using var folder = new Scratch();
        var camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.Color, Background = Color.Green });
        camera.Object.SetParent(null);
        easel.Put(new Image { Color = Color.Red });
        easel.Put(new CameraView { Camera = camera }, 50, 50);
        easel.Put(new Image(), 120, 120);

        renderer.Draw();
        renderer.SavePng(folder.PathOf("shot.png"));

        using var shot = SKBitmap.Decode(folder.PathOf("shot.png"));
        Assert.Equal((Easel.Width, Easel.Height), (shot.Width, shot.Height));
        // Points on the diagonal pass from the red image into the camera's view at 50 and the
        // white image at 120; (60, 150) is just below the view.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Lime, SKColors.White, SKColors.Black],
            new[] { 0, 49, 50, 120 }.Select(at => shot.GetPixel(at, at)).Append(shot.GetPixel(60, 150)));
    }
}
