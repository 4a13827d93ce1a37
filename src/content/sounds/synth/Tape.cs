namespace Kelvrano.Content;

/// <summary>A clip being recorded, layer on layer. On a loop, what runs off the end comes in again at the start.</summary>
internal sealed class Tape(Vector2[] frames, bool loops)
{
    public const float Ceiling = 0.85f;

    private const float SpliceSeconds = 0.02f;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float RumbleHertz = 25;

    // Long enough for every echo to have built up, so that a loop starts in the state it ends in.
    private const float RunUpSeconds = 3;

    private float Seconds => frames.Length * Signal.Step;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        var level = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
        var index = AudioClip.FramesIn(at);
        foreach (var sample in sound)
        {
            if (index >= frames.Length)
            {
                if (!loops)
                    break;
                index %= frames.Length;
            }
            frames[index++] += level * sample;
        }
        return this;
    }

    /// <summary>Fills the tape with a signal. On a loop its tones must fit in whole cycles, or the splice dips.</summary>
    public Tape Fill(Signal signal, float gain = 1, float pan = 0) =>
        Add(0, loops ? signal.Render(Seconds + SpliceSeconds, SpliceSeconds, SpliceSeconds) : signal.Render(Seconds), gain, pan);

    /// <summary>Plays a line of notes and chords, one every <paramref name="step"/> seconds.</summary>
    public Tape Play(float at, Instrument instrument, float step, string line, float gain = 1)
    {
        foreach (var note in Notes.Read(Notes.Split(line)))
        {
            var chord = Notes.Chord(note.Name);
            foreach (var hertz in chord)
                Add(at + note.Step * step, instrument.Play(hertz, note.Steps * step), gain / MathF.Sqrt(chord.Length));
        }
        return this;
    }

    /// <summary>Strews small sounds across the stereo field; <paramref name="sound"/> gets a chance value from 0 to 1.</summary>
    public Tape Scatter(float at, float seconds, int count, Func<float, float[]> sound, float gain)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.NextSingle()) / count;
            var fade = loops ? 1 : 1 - 0.8f * progress;
            Add(at + progress * seconds, sound(random.NextSingle()), gain * fade, 1.4f * random.NextSingle() - 0.7f);
        }
        return this;
    }

    /// <summary>Puts all that has been recorded so far in a room.</summary>
    public Tape Room(float amount)
    {
        var reverb = new Reverb();
        return Process(frame => frame + reverb.Next(frame) * amount);
    }

    /// <summary>Clears out rumble and offset, then sets the loudest moment to a level in decibels, short of clipping.</summary>
    public void Master(float decibels)
    {
        var drift = Vector2.Zero;
        Process(frame => frame - (drift += (frame - drift) * (MathF.Tau * RumbleHertz * Signal.Step)));

        var peak = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var gain = MathF.Min(AudioMixer.ToGain(decibels) / Loudness(), Ceiling / peak);
        var fadeFrames = frames.Length / 6f;
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= loops ? gain : gain * MathF.Min((frames.Length - 1 - i) / fadeFrames, 1);
    }

    private float Loudness()
    {
        var window = AudioClip.FramesIn(LoudnessWindowSeconds);
        var (energy, most) = (0f, 0f);
        for (var i = 0; i < frames.Length; i++)
        {
            energy = (i % window == 0 ? 0 : energy) + frames[i].LengthSquared();
            most = MathF.Max(most, energy);
        }
        return MathF.Sqrt(most / (2 * window));
    }

    private Tape Process(Func<Vector2, Vector2> effect)
    {
        var runUp = loops ? Math.Min(AudioClip.FramesIn(RunUpSeconds), frames.Length) : 0;
        foreach (var frame in frames.AsSpan(^runUp))
            effect(frame);
        foreach (ref var frame in frames.AsSpan())
            frame = effect(frame);
        return this;
    }
}
