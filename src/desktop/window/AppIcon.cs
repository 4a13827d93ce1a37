using Kelvrano.Content;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>The game's icon, for the window and for notifications.</summary>
internal static class AppIcon
{
    private const int Size = 128;

    /// <summary>Draws the icon and keeps a copy where the desktop can read it. Slow the first time: use a worker.</summary>
    public static SKBitmap Draw(string pngPath)
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        VectorPictures.Draw(canvas, Icons.Emblem, new SKSize(Size, Size));

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(pngPath, png.AsSpan());
        return bitmap;
    }

    public static unsafe void Apply(SKBitmap icon, GameWindow window)
    {
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
