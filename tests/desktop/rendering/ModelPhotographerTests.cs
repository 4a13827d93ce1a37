/*
 * Checks that a 3D model is photographed into a picture of the requested size and that the picture
 * is kept in a folder for later use. The Photograph helper builds a cone and a new
 * ModelPhotographer on each call, so only the folder can carry a picture from one call to the
 * next.
 */
using SkiaSharp;

namespace Kelvrano.Desktop.Tests;

public sealed class ModelPhotographerTests : IDisposable
{
    private readonly Studio studio = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        folder.Delete(recursive: true);
        studio.Dispose();
    }

    [Fact]
    public void The_model_fills_the_picture_upright_on_a_clear_background()
    {
        using var picture = Photograph(Color.Red);

        Assert.Equal((80, 60), (picture.Width, picture.Height));
        // Left of the middle, the cone is absent near the top and solid near the bottom, so its
        // tip points up.
        Assert.Equal((0, 255), (picture.GetPixel(24, 12).Alpha, picture.GetPixel(24, 52).Alpha));
        Assert.True(picture.GetPixel(40, 8) is { Red: > 100, Green: 0, Alpha: 255 });
    }

    [Fact]
    public void A_kept_picture_is_used_again_unless_the_model_changed_or_the_file_is_damaged()
    {
        using var first = Photograph(Color.Red);
        Assert.Equal(first.Bytes, Photograph(Color.Red).Bytes);
        // No draw calls in the frame just begun means that the picture came from the folder.
        Assert.Equal(0, studio.Renderer.DrawCalls);

        var file = Assert.Single(folder.GetFiles()).FullName;
        // Cut to 120 bytes, the kept file no longer holds the picture, which must then be made
        // afresh and come out the same.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..120]);
        Assert.Equal(first.Bytes, Photograph(Color.Red).Bytes);

        Assert.NotEqual(first.Bytes, Photograph(Color.Green).Bytes);
    }

    private SKBitmap Photograph(Color paint)
    {
        // The cone stands away from the origin, so the photographer has to find it to frame it.
        var cone = new Template("Cone", () => new MeshBuilder().Cone(new(7, 3, 2), 1, 2, paint, 12).Build().ToObject("Cone"));
        studio.Renderer.BeginFrame();
        using var picture = new ModelPhotographer(studio.Renderer, folder.FullName)
            .Photograph(new ModelSprite(cone, new(80, 60)) { View = Vector3.Zero });
        return SKBitmap.FromImage(picture);
    }
}
