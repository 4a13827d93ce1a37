/*
 * Tests the mixer by pulling frames from it, as an audio device would, and checking the numbers.
 * Steady makes a clip of 0.1 seconds at one level, so a wrong gain, gap or jump shows directly in
 * the output. Reading is what moves the voices on, so the order of Play, Read and Stop decides
 * what is heard.
 */
namespace Kelvrano.Engine.Tests;

public class AudioMixTests
{
    private readonly AudioMix mix = new();

    [Theory]
    [InlineData(1, 4410)]
    [InlineData(2, 2205)]
    [InlineData(0.5f, 8820)]
    public async Task A_quiet_voice_passes_unchanged_and_lasts_as_long_as_its_pitch_says(float pitch, int frames)
    {
        mix.Play(new Voice(await Steady(0.5f)) { Pitch = pitch, Gain = new(1, 0.5f) });

        var heard = Read(10_000);

        Assert.Equal(new Vector2(0.5f, 0.25f), heard[frames / 2]);
        // At 44100 frames a second, 0.1 seconds are 4410 frames, and pitch 2 halves that to 2205.
        // The count is exact, so no frame at either end may be silent.
        Assert.Equal(frames, heard.Count(frame => frame != Vector2.Zero));
    }

    [Fact]
    public async Task A_loop_starts_wraps_changes_volume_and_stops_without_a_click()
    {
        // At this pitch a lap lasts about 3219 frames, so the first read wraps around several
        // times.
        var voice = new Voice(await Steady(0.5f), loop: true) { Pitch = 1.37f };
        mix.Play(voice);

        var running = Read(20_000);
        voice.Gain = new(0.4f);
        var quieter = Read(5000);
        voice.Stop();
        // The leading zero makes the start count as a step too. An abrupt start would jump by
        // about 0.7, far over the limit of 0.005.
        Vector2[] heard = [Vector2.Zero, .. running, .. quieter, .. Read(5000), .. Read(1)];

        Assert.Equal(0.5f, running[^1].X, 0.001f);
        Assert.Equal(0.2f, quieter[^1].X, 0.001f);
        Assert.Equal(Vector2.Zero, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Fact]
    public async Task A_pile_of_voices_never_clips_and_the_volume_comes_back_afterwards()
    {
        var loud = await Steady(-0.9f);
        for (var i = 0; i < 2 * AudioMix.MaxVoices; i++)
            mix.Play(new Voice(loud));
        // The clips last 4410 frames, so all 4000 read here are loud. The sum must stay below full
        // scale, yet no quieter than one voice alone.
        Assert.All(Read(4000), frame => Assert.InRange(frame.X, -0.99f, -0.9f));

        Read(AudioClip.SampleRate);
        mix.Play(new Voice(await Steady(0.5f)));
        Assert.Equal(0.5f, Read(1)[0].X);
    }

    [Fact]
    public async Task A_clip_still_being_made_holds_nothing_up_and_then_plays_whole()
    {
        using var finish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 0.1f, frames =>
        {
            // Only the test releases this wait, after its first read. A mixer that waited for the
            // clip would hang the test.
            finish.Wait();
            Array.Fill(frames, new Vector2(0.5f));
        });
        mix.Play(new Voice(slow));
        var early = Read(1000);

        finish.Set();
        await slow.Prepare();

        Assert.All(early, frame => Assert.Equal(Vector2.Zero, frame));
        Assert.Equal(4410, Read(10_000).Count(frame => frame != Vector2.Zero));
    }

    private static async Task<AudioClip> Steady(float level)
    {
        var clip = new AudioClip("steady", 0.1f, frames => Array.Fill(frames, new Vector2(level)));
        await clip.Prepare();
        return clip;
    }

    private Vector2[] Read(int frames)
    {
        var heard = new Vector2[frames];
        // Reads in blocks of at most 512 frames, the last one shorter: 1000 frames become 512 and
        // 488.
        foreach (var start in Enumerable.Range(0, frames).Where(frame => frame % 512 == 0))
            mix.Read(heard.AsSpan(start, Math.Min(512, frames - start)));
        return heard;
    }
}
