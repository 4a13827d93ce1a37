/*
 * Checks the sound clips by measuring their samples: peak, loudness, offset, pitch, ends and loop
 * seams. Channels splits a clip's frames into two waves, and Slopes, Rms and Decibels are the
 * measures that the tests share. Loops decides which rule a clip's ends must meet: a clip in it
 * needs a smooth seam, the others need silence.
 */
namespace Kelvrano.Game.Tests;

public class SoundsTests
{
    private static readonly AudioClip[] Music = [Sounds.MenuMusic, Sounds.RaceMusic];

    /// <summary>
    /// A new looping clip must be listed here or have a name starting with Engine; otherwise it is
    /// held to the silent ends of a one-shot.
    /// </summary>
    private static readonly AudioClip[] Loops =
    [
        .. Music, .. Sounds.All.Where(clip => clip.Name.StartsWith("Engine")),
        Sounds.Skid, Sounds.Gravel, Sounds.Spray, Sounds.ChestShake, Sounds.TrophyCount,
    ];

    [Fact]
    public Task Every_clip_is_audible_and_neither_clips_nor_leans_nor_shrieks() => Assert.AllAsync(Sounds.All, async clip =>
    {
        foreach (var wave in await Channels(clip))
        {
            Assert.InRange(wave.Max(MathF.Abs), 0.05f, 0.9f);
            // As plain RMS values this range runs from about 0.022 to 0.178.
            Assert.InRange(Decibels(wave), -33, -15);
            // An average away from 0 means that the whole wave is shifted to one side.
            Assert.InRange(wave.Average(), -0.002f, 0.002f);

            // A wave's slope over its size gives the pitch around which its energy lies.
            var hertz = Rms(Slopes(wave)) / Rms(wave) * AudioClip.SampleRate / MathF.Tau;
            // For a pure 440 Hz tone the slopes' RMS is about 2 pi * 440 / SampleRate times the
            // wave's, so the formula gives back about 440.
            Assert.InRange(hertz, 100, 2500);
        }
    });

    [Fact]
    public Task One_shots_begin_and_end_in_silence() => Assert.AllAsync(Sounds.All.Except(Loops), async clip =>
    {
        foreach (var wave in await Channels(clip))
            Assert.InRange(MathF.Abs(wave[0]) + MathF.Abs(wave[^1]), 0, 0.001f);
    });

    [Fact]
    public Task A_loop_is_no_rougher_at_its_seam_than_just_around_it() => Assert.AllAsync(Loops, async clip =>
    {
        foreach (var wave in await Channels(clip))
        {
            // The jump from the last sample to the first may be as large as the largest step among
            // the 100 samples on either side, so a noisy loop is allowed a bigger one than a
            // smooth loop.
            var roughest = Slopes(wave[^100..]).Concat(Slopes(wave[..100])).Max(MathF.Abs);
            Assert.InRange(MathF.Abs(wave[0] - wave[^1]), 0, roughest);
        }
    });

    [Fact]
    public Task The_music_fills_half_a_minute_without_a_gap() => Assert.AllAsync(Music, async clip =>
    {
        var seconds = (await Channels(clip))[0].Chunk(AudioClip.SampleRate).ToArray();
        // The last chunk may be shorter than a second, so more than 30 chunks means at least 30
        // full seconds.
        Assert.True(seconds.Length > 30);
        Assert.All(seconds, second => Assert.InRange(Decibels(second), -33, -18));
    });

    [Fact]
    public void Each_clip_answers_to_the_right_volume_setting() =>
        Assert.All(Sounds.All, clip => Assert.Same(Music.Contains(clip) ? Mixers.Music : Mixers.Effects, clip.Mixer));

    private static async Task<float[][]> Channels(AudioClip clip)
    {
        var frames = await clip.Prepare();
        return [Array.ConvertAll(frames, frame => frame.Value.X), Array.ConvertAll(frames, frame => frame.Value.Y)];
    }

    private static IEnumerable<float> Slopes(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => b - a);

    private static float Rms(IEnumerable<float> wave) => MathF.Sqrt(wave.Average(sample => sample * sample));

    /// <summary>
    /// An RMS of 1 gives 0 and silence gives minus infinity, which falls outside the ranges tested
    /// above.
    /// </summary>
    private static float Decibels(float[] wave) => 20 * MathF.Log10(Rms(wave));
}
