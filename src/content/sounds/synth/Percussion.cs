using static Kelvrano.Content.Synth;

namespace Kelvrano.Content;

/// <summary>Unpitched hits: the drum kit, and the knocks and rushes that the effects are layered from.</summary>
internal static class Percussion
{
    public static float[] Kick() => (Sine(50 + Decay(0.07f) * 130) * Decay(0.32f)).Drive(1.6f).Render(0.35f);

    public static float[] Snare() =>
        (Noise().BandPass(2600, 0.6f) * Decay(0.22f) * 1.6f + Sine(Glide(240, 175, 0.04f)) * Decay(0.14f) * 0.7f).Render(0.3f);

    public static float[] Rim() => (Noise(2).BandPass(1700, 2) * Decay(0.1f) * 2 + Sine(440) * Decay(0.05f) * 0.6f).Render(0.15f);

    public static float[] ClosedHat() => Metal(0.06f);

    public static float[] OpenHat() => Metal(0.25f);

    public static float[] Shaker() => (Noise(3).BandPass(6000, 1.2f) * Swell(0.012f, 0.06f)).Render(0.08f);

    public static float[] Cymbal() => (Noise(4).BandPass(Glide(5500, 3800, 1), 0.9f) * Decay(1.6f)).Render(1.6f);

    /// <summary>A soft, heavy blow that settles on the pitch given.</summary>
    public static float[] Thump(float hertz, float seconds) =>
        (Sine(hertz + Decay(0.1f) * (1.5f * hertz)) * Decay(seconds) + Noise().LowPass(hertz * 9) * Decay(0.08f))
        .Drive(1.5f).Render(seconds);

    /// <summary>A knuckle on wood.</summary>
    public static float[] Knock(float hertz) =>
        (Sine(hertz) * Decay(0.08f) + Sine(hertz * 2.4f) * Decay(0.035f) * 0.5f
            + Noise().BandPass(hertz * 3) * Decay(0.015f) * 0.7f).Render(0.1f);

    /// <summary>Struck steel.</summary>
    public static float[] Clank(float hertz, float seconds) =>
        (Modulated(hertz, 1.41f, Decay(seconds) * 1.8f) * Decay(seconds)).Render(seconds);

    /// <summary>A bubble: a sine that slides as it dies.</summary>
    public static float[] Blip(float from, float to, float seconds) =>
        (Sine(Glide(from, to, seconds / 2)) * Decay(seconds)).Render(seconds);

    /// <summary>Rushing air whose colour moves between two pitches.</summary>
    public static float[] Whoosh(float from, float to, float attack, float release) =>
        (Noise(5).BandPass(Glide(from, to, attack + release), 2).LowPass(5000) * Swell(attack, release) * 3)
        .Render(attack + release);

    /// <summary>A burst of noise that darkens into a rumble.</summary>
    public static float[] Blast(float seconds, int seed) =>
        (Noise(seed).LowPass(Glide(3800, 140, seconds * 0.6f)).Drive(5) * Decay(seconds)).LowPass(4500).Render(seconds);

    private static float[] Metal(float seconds) =>
        ((Noise(6) + Square(3140) * Square(4470) * 0.4f).BandPass(7500, 1.3f) * Decay(seconds)).Render(seconds);
}
