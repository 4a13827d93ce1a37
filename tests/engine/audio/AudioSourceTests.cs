/*
 * Tests when audio sources start and stop voices and how loud those are. The headless host keeps
 * its voices in a list, stopped ones included, so tests look at their flags and gains instead of
 * at sound. Changes to the mixer and to positions are followed by a host step before the gains are
 * checked.
 */
namespace Kelvrano.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly AudioMixer mixer = new("Effects");
    private readonly AudioClip second;

    /// <summary>
    /// The clip's maker fails the test if it runs, so no samples may be made here. It is built in
    /// the constructor because a field initialiser cannot use the mixer field.
    /// </summary>
    public AudioSourceTests() => second = new("second", 1, _ => Assert.Fail("Nobody is listening."), mixer);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(1, 0, 1)]
    public void A_clip_ends_by_real_time_and_pitch_even_across_a_hitch(float pitch, float timeScale, float seconds)
    {
        Time.Scale = timeScale;
        host.Run(3);
        var source = Place(new AudioSource { Clip = second, Pitch = pitch, PlayOnEnable = true });

        // One long frame ends 0.02 seconds before the clip does, and two ordinary ones must carry
        // it past the end. Pitch 2 halves the second, while a time scale of 0 changes nothing.
        host.Step(1, seconds - 0.02f);
        Assert.True(source.IsPlaying);
        host.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_again_replaces_the_clip_and_leaves_one_shots_alone()
    {
        var source = Place(new AudioSource { Clip = second, Loop = true });
        source.Play();
        source.PlayOneShot(second);
        source.Play();

        // In order of starting: the first loop, stopped by the second Play, then the one-shot,
        // then the new loop.
        Assert.Equal([(true, true), (false, false), (true, false)], host.Audio.Voices.Select(v => (v.Loop, v.IsStopped)));
    }

    [Fact]
    public void A_loop_sounds_exactly_while_its_source_is_on_and_a_copy_has_its_own()
    {
        var source = Place(new AudioSource { Clip = second, Loop = true, PlayOnEnable = true, Enabled = false });
        source.Play();
        Assert.Empty(host.Audio.Voices);

        source.Enabled = true;
        // The copy starts a voice of its own, and destroying it must stop that voice only.
        source.Object.Copy(Stage.Root).Destroy();
        host.Run(3);
        Assert.True(source.IsPlaying);
        Assert.Equal([false, true], host.Audio.Voices.Select(voice => voice.IsStopped));

        Stage.Load("Empty");
        host.Step();
        Assert.True(host.Audio.Voices[0].IsStopped);
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(-20, 0.025f)]
    [InlineData(-80, 0)]
    public void The_mixer_reaches_a_sound_that_is_already_playing(float decibels, float gain)
    {
        Place(new AudioSource { Volume = 0.5f }).PlayOneShot(second, 0.5f);
        mixer.Set("Effects", decibels);
        host.Step();

        // Both volumes give 0.5 * 0.5 = 0.25, and -20 decibels is a factor of 0.1. By the formula
        // -80 would leave 0.000025, more than the tolerance, so it has to count as silence.
        Assert.Equal(gain, host.Audio.Voices[0].Gain.X, 1e-6f);
    }

    [Theory]
    [InlineData(0, 10, 1, 1)]
    [InlineData(0, 55, 0.25f, 0.25f)]
    [InlineData(0, 200, 0, 0)]
    [InlineData(10, 0, 0.4f, 1)]
    public void Distance_and_side_shape_the_sound_and_hold_while_no_listener_is_on(float x, float z, float left, float right)
    {
        var listener = Place(new AudioListener());
        var source = Place(new AudioSource { Clip = second, Loop = true, PlayOnEnable = true, NearRange = 10, Range = 100 });
        source.Object.Position = new Vector3(x, 0, z);
        host.Step();
        listener.Enabled = false;
        // With the listener off, this step must leave the last gains standing.
        host.Step();

        Assert.InRange(Vector2.Distance(new Vector2(left, right), host.Audio.Voices[0].Gain), 0, 1e-4f);
    }

    private static T Place<T>(T component) where T : Component => Stage.Add(new SceneObject("Sound")).Add(component);
}
