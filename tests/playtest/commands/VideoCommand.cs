using System.CommandLine;
using SkiaSharp;

namespace Kelvrano.Playtest;

/// <summary>Records the tutorial's video: a racer of the first level changing vehicle where the asphalt ends.</summary>
internal static class VideoCommand
{
    private const int ScreenWidth = 560;
    private const int FrameCount = 76;
    private const int StepsPerFrame = 2;

    /// <summary>Played a little slower than it happened, so that the swap can be followed.</summary>
    private const float SlowMotion = 1.4f;
    private const float Quality = 60;

    /// <summary>How far before the change of terrain the recording starts.</summary>
    private const float RunUp = 30;

    /// <summary>The part of the screen around the followed racer, in pixels from the top.</summary>
    private static readonly SKRectI Crop = SKRectI.Create(0, 290, ScreenWidth, 420);

    public static Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "The game's own is src/content/art/tutorial_swap.webp." };
        var command = new Command("video", "Record the tutorial's video as an animated WebP picture.") { file };
        command.SetAction(given => Record(given.GetValue(file)!));
        return command;
    }

    private static void Record(FileInfo file)
    {
        using var studio = new Studio(ScreenWidth);
        using var game = Play.InRace(new() { Level = "level001", Deck = ["Sport_001", "Dirt_001"], Opponents = 0 });
        var race = game.WaitForState(FSM.State.Race).Race;
        game.DriveTo(race.map.GetTilesOfSector(1)[0].startDistance - RunUp);
        foreach (var canvas in Canvas.Layers.ToList())
            canvas.Object.Active = false;

        List<SKBitmap> frames = [];
        while (frames.Count < FrameCount)
            studio.Show(game.Frames(StepsPerFrame - 1).Host, () => frames.Add(Cropped(studio)));
        Save(frames, file);
        frames.ForEach(frame => frame.Dispose());
    }

    private static SKBitmap Cropped(Studio studio)
    {
        using var whole = studio.Renderer.Capture();
        using var part = new SKBitmap();
        whole.ExtractSubset(part, Crop);
        return part.Copy();
    }

    private static void Save(List<SKBitmap> frames, FileInfo file)
    {
        var duration = TimeSpan.FromSeconds(StepsPerFrame * HeadlessHost.FrameSeconds * SlowMotion);
        SKWebpEncoderFrame[] timed = [.. frames.Select(frame => new SKWebpEncoderFrame(frame, duration))];
        using var video = SKWebpEncoder.EncodeAnimated(timed, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException("The frames could not be encoded.");
        File.WriteAllBytes(file.FullName, video.AsSpan());
        Console.WriteLine($"{frames.Count} frames, {video.Size / 1024} KB");
    }
}
