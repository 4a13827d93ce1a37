/*
 * Turns a playback time into a frame number, decodes that frame into one reused bitmap and hands
 * out a stamp drawn from it. The same stamp is returned while the frame stays the same and is
 * disposed when the frame changes, so callers must not hold on to it. The bitmap has to keep the
 * last frame untouched, because the next may be decoded on top of it.
 */
using SkiaSharp;

namespace Kelvrano.Desktop;

/// <summary>Plays an animated image, holding only the frame on show: each is decoded over the one before.</summary>
internal sealed class AnimatedPicture : IDisposable
{
    private const int ShortestFrameMilliseconds = 10;

    private readonly SKCodec codec;
    private readonly SKBitmap pixels;
    private readonly int[] frameEnds;
    private int shown = -1;
    private Stamp? stamp;

    public AnimatedPicture(AnimatedSprite sprite)
    {
        using var stream = sprite.Open();
        using var data = SKData.Create(stream);
        codec = SKCodec.Create(data) ?? throw new InvalidDataException($"\"{sprite.Name}\" is not an image.");
        pixels = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888));
        var end = 0;
        // Running totals in milliseconds: durations of 0 and 50 give ends of 10 and 60.
        frameEnds = [.. codec.FrameInfo.Select(frame => end += Math.Max(frame.Duration, ShortestFrameMilliseconds))];
    }

    public Stamp At(float seconds)
    {
        var frame = FrameAt(seconds);
        if (frame == shown)
            return stamp!;
        // When the animation wraps round, the bitmap holds a later frame, so decoding starts
        // without a prior one.
        var follows = shown >= 0 && frame > shown;
        if (!(follows && Decode(new SKCodecOptions(frame, shown))) && !Decode(new SKCodecOptions(frame)))
            Log.Warning($"Frame {frame} of an animated picture is damaged.");
        shown = frame;

        using var surface = Stamp.Blank(pixels.Info.Size);
        using var image = SKImage.FromPixels(pixels.Info, pixels.GetPixels());
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        stamp?.Dispose();
        return stamp = new Stamp(surface.Snapshot());
    }

    public void Dispose()
    {
        stamp?.Dispose();
        pixels.Dispose();
        codec.Dispose();
    }

    private bool Decode(SKCodecOptions frame) => codec.GetPixels(pixels.Info, pixels.GetPixels(), frame) == SKCodecResult.Success;

    private int FrameAt(float seconds)
    {
        if (frameEnds.Length == 0)
            return 0;
        // With ends 10 and 60, 70 ms wraps to 10, an exact hit that already belongs to frame 1.
        var found = Array.BinarySearch(frameEnds, (int)(seconds * 1000.0 % frameEnds[^1]));
        return found < 0 ? ~found : found + 1;
    }
}
