using static Kelvrano.Content.Percussion;
using static Kelvrano.Content.Synth;

namespace Kelvrano.Content;

// Loops. Four racers sound at once under the music, so these are quiet and dark.
// Every pitch and rate is a multiple of 0.5 Hz, which fits whole cycles into the two seconds.
public static partial class Sounds
{
    private const float LoopSeconds = 2;

    /// <summary>A smooth, high-revving snarl.</summary>
    public static readonly AudioClip EngineAsphalt = Looped(LoopSeconds, Faint, tape => tape
        .Fill(Pistons(123.5f, roughness: 0.25f).LowPass(Wobble(0.5f, 0.15f) * 1500, 1.3f))
        .Fill(Noise().BandPass(900, 0.8f), 0.25f));

    /// <summary>A lumpy growl over flying gravel.</summary>
    public static readonly AudioClip EngineOffroad = Looped(LoopSeconds, Faint, tape => tape
        .Fill(Pistons(82, roughness: 0.7f).LowPass(1000, 1.5f) * Wobble(20.5f, 0.4f))
        .Scatter(0, LoopSeconds, 60, chance => Knock(300 + 700 * chance), 0.1f));

    /// <summary>An outboard motor, burbling through its own wake.</summary>
    public static readonly AudioClip EngineWater = Looped(LoopSeconds, Faint, tape => tape
        .Fill(Pistons(98, roughness: 0.4f).LowPass(Wobble(7, 0.35f) * 620, 2.2f))
        .Fill(Noise().BandPass(Wobble(1.5f, 0.3f) * 1300, 1), 0.6f)
        .Scatter(0, LoopSeconds, 24, Bubble, 0.2f));

    /// <summary>A turbine.</summary>
    public static readonly AudioClip EngineAir = Looped(LoopSeconds, Faint, tape => tape
        .Fill(Noise().LowPass(800, 1.5f) * 3 + Sine(988) * 0.06f + Saw(165).LowPass(700) * Wobble(27, 0.5f) * 0.3f));

    /// <summary>A buzzing two-stroke on hissing runners.</summary>
    public static readonly AudioClip EngineSnow = Looped(LoopSeconds, Faint, tape => tape
        .Fill(Pistons(147, roughness: 0.5f).BandPass(600, 0.8f))
        .Fill(Noise().BandPass(2200) * Wobble(3, 0.3f), 0.4f));

    /// <summary>Chuffing steam and rail joints.</summary>
    public static readonly AudioClip EngineTrains = Looped(LoopSeconds, Faint, tape => tape
        .Fill(Noise().BandPass(650, 1) * Wobble(6, 0.9f) * 2 + Pistons(62, roughness: 0.3f).LowPass(400) * 0.4f)
        .Add(0.2f, Knock(220), 0.7f)
        .Add(0.34f, Knock(180), 0.7f));

    /// <summary>Tyres on asphalt.</summary>
    public static readonly AudioClip Skid = Looped(LoopSeconds, Faint - 2, tape => tape
        .Fill(Triangle(Wobble(11, 0.02f) * Wobble(2.5f, 0.025f) * 880) * Wobble(31, 0.4f), 0.22f)
        .Fill(Noise().BandPass(Wobble(3.5f, 0.05f) * 1150, 14) * 4 + Noise(2).LowPass(500)));

    /// <summary>Tyres on loose ground.</summary>
    public static readonly AudioClip Gravel = Looped(LoopSeconds, Faint - 2, tape => tape
        .Fill(Noise().BandPass(700, 0.7f).LowPass(2500) * Wobble(17, 0.4f))
        .Scatter(0, LoopSeconds, 140, chance => Knock(350 + 900 * chance), 0.14f));

    /// <summary>A hull throwing water.</summary>
    public static readonly AudioClip Spray = Looped(LoopSeconds, Faint - 2, tape => tape
        .Fill(Noise().BandPass(Wobble(1.5f, 0.25f) * 1500, 0.9f).LowPass(3500), 1, -0.6f)
        .Fill(Noise(2).BandPass(Wobble(2, 0.25f) * 1100, 0.9f).LowPass(3500), 1, 0.6f)
        .Scatter(0, LoopSeconds, 40, Bubble, 0.14f));

    public static TerrainProp<AudioClip> Engines() => new()
    {
        asphalt = EngineAsphalt,
        air = EngineAir,
        offroad = EngineOffroad,
        water = EngineWater,
        snow = EngineSnow,
        trains = EngineTrains,
    };

    // The firing note, and beneath it the half-speed beat of cylinders that never quite match.
    private static Signal Pistons(float hertz, float roughness) =>
        (Saw(hertz * Wobble(1, 0.008f)) + Saw(MathF.Round(hertz) / 2) * roughness + Noise(3).LowPass(400) * (4 * roughness))
        .Drive(1.8f);

    private static float[] Bubble(float chance) => Blip(250 + 400 * chance, 500 + 800 * chance, 0.07f);
}
