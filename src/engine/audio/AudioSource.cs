namespace Kelvrano.Engine;

/// <summary>Plays its clip and any number of one-shots, in real time. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    // A sound hard to one side still reaches the other ear.
    private const float WidestPan = 0.6f;

    public AudioClip? Clip;
    public bool Loop;
    public bool PlayOnEnable;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>The distance from the listener at which the sound has faded out; 0 is heard alike everywhere.</summary>
    public float Range;

    /// <summary>The distance up to which a source with a range keeps its full volume.</summary>
    public float NearRange;

    [NotCopied]
    private readonly List<Playing> playing = [];

    private Vector2 placement = Vector2.One;

    /// <summary>Follows the engine's clock, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => playing.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the last one started this way.</summary>
    public void Play()
    {
        playing.RemoveAll(StopUnlessOneShot);
        Begin(Clip, 1, oneShot: false);
    }

    /// <summary>Plays a clip over whatever is sounding.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, oneShot: true);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        playing.ForEach(static sound => sound.Voice.Stop());
        playing.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        Place();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var sound = playing[i];
            sound.CatchUp();
            if (sound.HasEnded)
                playing.RemoveAt(i);
            else
                Steer(sound);
        }
    }

    private static bool StopUnlessOneShot(Playing sound)
    {
        if (!sound.IsOneShot)
            sound.Voice.Stop();
        return !sound.IsOneShot;
    }

    private void Begin(AudioClip? clip, float volume, bool oneShot)
    {
        if (clip is null || !Enabled || IsDestroyed || !Object.IsLive)
            return;
        var sound = new Playing(new Voice(clip, Loop && !oneShot), volume, oneShot);
        playing.Add(sound);
        Place();
        Steer(sound);
        Runtime.Host.Audio?.Play(sound.Voice);
    }

    private void Steer(Playing sound)
    {
        var voice = sound.Voice;
        voice.Gain = placement * (Maths.Clamp01(Volume) * sound.Volume * (voice.Clip.Mixer?.Gain ?? 1));
        voice.Pitch = MathF.Max(Pitch, 0);
    }

    // Without a listener, as between two cameras, the sound stays where it was.
    private void Place()
    {
        if (Range <= 0 || AudioListener.Current is not { } listener)
            return;
        var offset = Object.Position - listener.Object.Position;
        var distance = offset.Length();
        var nearness = distance <= NearRange ? 1 : Maths.Clamp01((Range - distance) / MathF.Abs(Range - NearRange));
        var pan = WidestPan * Vector3.Dot(offset, listener.Object.Right) / MathF.Max(distance, MathF.Max(NearRange, 1));
        placement = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * (nearness * nearness);
    }

    private sealed record Playing(Voice Voice, float Volume, bool IsOneShot)
    {
        private double position;
        private double clock = Time.ExactUnscaled;

        public bool HasEnded => !Voice.Loop && position >= Voice.Clip.Length;

        // By the clock and not the frame's delta, which is capped: sound runs on through a hitch.
        public void CatchUp()
        {
            position += (Time.ExactUnscaled - clock) * Voice.Pitch;
            clock = Time.ExactUnscaled;
        }
    }
}
