namespace Kelvrano.Content;

/// <summary>The oscillators and envelopes that every sound is patched from. Times are seconds, pitches hertz.</summary>
internal static class Synth
{
    public static Signal Sine(Signal hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Signal hertz) => Oscillator(hertz, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Signal Saw(Signal hertz) => Oscillator(hertz, Ramp);

    public static Signal Square(Signal hertz) =>
        Oscillator(hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: whole ratios sing, others clang.</summary>
    public static Signal Modulated(float hertz, float ratio, Signal depth) =>
        Sine(hertz + Sine(hertz * ratio) * depth * (hertz * ratio));

    /// <summary>White noise; the same seed gives the same noise on every run.</summary>
    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return new(_ => 2 * random.NextSingle() - 1);
    }

    /// <summary>Swings about 1, to multiply a pitch (vibrato) or a level (tremolo).</summary>
    public static Signal Wobble(Signal hertz, Signal depth) => 1 + Sine(hertz) * depth;

    /// <summary>Moves evenly to the ear, then stays.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(t => t < seconds ? from * MathF.Pow(to / from, t / seconds) : to);

    /// <summary>Falls from 1 to a hundredth in the time given.</summary>
    public static Signal Decay(float seconds) => new(t => t < 4 * seconds ? MathF.Exp(-4.6f * t / seconds) : 0);

    public static Signal Rise(float seconds) => new(t => Smooth(t / seconds));

    /// <summary>Rises, holds until <paramref name="hold"/> after the start, and falls to nothing.</summary>
    public static Signal Gate(float attack, float hold, float release) =>
        new(t => Smooth(t / attack) * (1 - Smooth((t - hold) / release)));

    public static Signal Swell(float attack, float release) => Gate(attack, attack, release);

    private static float Smooth(float x)
    {
        x = Maths.Clamp01(x);
        return x * x * (3 - 2 * x);
    }

    private static Signal Oscillator(Signal hertz, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return new(t =>
        {
            var step = (double)hertz.At(t) / AudioClip.SampleRate;
            var value = shape((float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
            return value;
        });
    }

    // It falls, to be in phase with the other waves.
    // The jump is rounded over one sample on each side; a bare one would alias into a harsh whine.
    private static float Ramp(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 1 - 2 * phase - after * after + before * before;
    }
}
