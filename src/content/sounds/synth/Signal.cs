namespace Kelvrano.Content;

/// <summary>
/// A value over time: a wave, an envelope or a pitch. Oscillators and filters have memory, so a signal is read once,
/// sample by sample, and never used in two places.
/// </summary>
internal sealed class Signal(Func<float, float> next)
{
    public const float Step = 1f / AudioClip.SampleRate;

    private const float FlatResonance = 0.707f;
    private const float HighestCutoff = 16000;

    // Long enough to take the click off either end of a sound, too short to soften it.
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.015f;

    private enum Band { Low, Middle }

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(t => a.At(t) + b.At(t));

    public static Signal operator *(Signal a, Signal b) => new(t => a.At(t) * b.At(t));

    public static Signal operator *(Signal a, float gain) => new(t => a.At(t) * gain);

    public float At(float seconds) => next(seconds);

    public Signal LowPass(Signal hertz, float resonance = FlatResonance) => Filter(Band.Low, hertz, resonance);

    public Signal BandPass(Signal hertz, float resonance = 1.5f) => Filter(Band.Middle, hertz, resonance);

    /// <summary>Rounds off the peaks, which adds growl.</summary>
    public Signal Drive(float amount) => new(t => MathF.Tanh(At(t) * amount));

    public float[] Render(float seconds, float fadeIn = FadeInSeconds, float fadeOut = FadeOutSeconds)
    {
        var samples = new float[AudioClip.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = MathF.Min(i * Step / fadeIn, (samples.Length - i) * Step / fadeOut);
            samples[i] = At(i * Step) * MathF.Min(fade, 1);
        }
        return samples;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast the cutoff sweeps.
    private Signal Filter(Band band, Signal hertz, float resonance)
    {
        float first = 0, second = 0;
        var damping = 1 / resonance;
        return new(t =>
        {
            var g = MathF.Tan(MathF.PI * MathF.Min(hertz.At(t), HighestCutoff) * Step);
            var high = (At(t) - (damping + g) * first - second) / (1 + g * (g + damping));
            var middle = g * high + first;
            var low = g * middle + second;
            first = middle + g * high;
            second = low + g * middle;
            return band == Band.Low ? low : middle * damping;
        });
    }
}
