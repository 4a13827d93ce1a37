/*
 * Builds the pitched voices as recipes that turn a pitch and a held time into a new signal graph.
 * Play runs a recipe and renders it to samples, which Score and Tape mix at their own times and
 * levels. Voices shaped by a Gate follow the held time; the struck and plucked ones ignore it and
 * die away at a fixed pace.
 */
using static Kelvrano.Content.Synth;

namespace Kelvrano.Content;

/// <summary>A pitched voice: a patch for a pitch held so long, and how long it rings on afterwards.</summary>
internal sealed record Instrument(float Ring, Func<float, float, Signal> Patch)
{
    /// <summary>
    /// The patch runs anew for each note because oscillators and filters keep state. Ring must
    /// cover what a release leaves after the held time: Pad's gate closes at held - 0.1 + 0.6,
    /// which is exactly its Ring of 0.5.
    /// </summary>
    public float[] Play(float hertz, float held) => Patch(hertz, held).Render(held + Ring);
}

/// <summary>The band that plays both the music and the jingles, so that they sound like one game.</summary>
internal static class Instruments
{
    public static readonly Instrument Mallet = new(0.5f, (hertz, _) =>
        Sine(hertz) * Decay(0.7f) + Sine(hertz * 2) * Decay(0.3f) * 0.2f + Sine(hertz * 4) * Decay(0.09f) * 0.3f);

    public static readonly Instrument Bell = new(1, (hertz, _) =>
        Sine(hertz) * Decay(1.1f) + Sine(hertz * 2.005f) * Decay(0.6f) * 0.25f + Sine(hertz * 3.01f) * Decay(0.2f) * 0.1f);

    public static readonly Instrument Keys = new(0.15f, (hertz, held) =>
        Modulated(hertz, 1, 0.8f + Decay(0.7f) * 1.8f) * Decay(3.5f) * Gate(0.004f, held, 0.15f));

    /// <summary>
    /// The cutoff starts 3500 Hz above the pitch and is within 35 Hz of it after 0.2 s, so the
    /// bright edge goes before the note does.
    /// </summary>
    public static readonly Instrument Pluck = new(0.2f, (hertz, _) =>
        (Saw(hertz) + Square(hertz * 1.004f) * 0.25f).LowPass(hertz + Decay(0.2f) * 3500, 1.2f) * Decay(0.35f));

    public static readonly Instrument Flute = new(0.12f, (hertz, held) =>
        (Triangle(hertz * Vibrato()) + Noise().BandPass(hertz * 2, 6) * 0.4f) * Gate(0.03f, held - 0.03f, 0.15f));

    public static readonly Instrument Brass = new(0.2f, (hertz, held) =>
        Unison(hertz, 0.003f).LowPass(hertz + Rise(0.04f) * (1200 + Decay(1) * 2200)) * Gate(0.012f, held - 0.03f, 0.22f));

    public static readonly Instrument Lead = new(0.08f, (hertz, held) =>
        (Saw(hertz * Vibrato()) * 0.6f + Square(hertz * 1.004f) * 0.3f + Saw(hertz * 0.5f) * 0.35f)
        .LowPass(2400 + Decay(0.4f) * 2400, 1) * Gate(0.006f, held - 0.04f, 0.1f));

    /// <summary>
    /// A note held under 0.35 s starts its release before the 0.25 s attack is over, so it never
    /// reaches full level.
    /// </summary>
    public static readonly Instrument Pad = new(0.5f, (hertz, held) =>
        Unison(hertz, 0.005f).LowPass(1500) * Gate(0.25f, held - 0.1f, 0.6f));

    public static readonly Instrument RoundBass = new(0.05f, (hertz, held) =>
        (Sine(hertz) + Saw(hertz).LowPass(350 + Decay(0.25f) * 900) * 0.6f) * Decay(3) * Gate(0.005f, held - 0.02f, 0.06f));

    /// <summary>
    /// Drive comes before Gate, so the growl stays the same while the level falls.
    /// </summary>
    public static readonly Instrument GritBass = new(0.02f, (hertz, held) =>
        (Saw(hertz) + Square(hertz) * 0.3f).LowPass(320 + Decay(0.2f) * 1700, 1.4f).Drive(1.6f)
        * Gate(0.003f, held - 0.025f, 0.04f));

    // It sets in late, as a player's would, so short notes stay straight.
    private static Signal Vibrato() => Wobble(5.5f, Rise(0.4f) * 0.007f);

    /// <summary>
    /// The uneven offsets keep the two beats apart: at 440 Hz and 0.003 the outer saws run at
    /// 441.32 and about 438.28 Hz.
    /// </summary>
    private static Signal Unison(float hertz, float detune) =>
        (Saw(hertz) + Saw(hertz * (1 + detune)) + Saw(hertz * (1 - 1.3f * detune))) * 0.45f;
}
