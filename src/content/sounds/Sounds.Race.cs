/*
 * Defines the one-shot effects of a race, from countdown to result. Add and Scatter place rendered
 * hits on the tape, while Fill lays down continuous signals, which are shaped here by a Swell.
 * Levels inside a lambda only balance its layers, because Render finishes with Master at the
 * clip's own level. CountdownSteps ties the start together, with Go at index 0 and Countdown at 1
 * to 3.
 */
using static Kelvrano.Content.Instruments;
using static Kelvrano.Content.Percussion;
using static Kelvrano.Content.Synth;

namespace Kelvrano.Content;

// The start, the perks and the finish. Pitches keep to E minor and G major, with the race music.
public static partial class Sounds
{
    public static readonly AudioClip Countdown = Effect(0.45f, Clear, tape => tape
        .Add(0, Beep("E5", 0.16f))
        .Room(0.15f));

    /// <summary>
    /// Keeps the countdown's E5 and sets B5 above it, so the last signal stands out from the
    /// earlier ones; it also holds for 0.5 s against their 0.16 s.
    /// </summary>
    public static readonly AudioClip Go = Effect(1.1f, Loud, tape => tape
        .Add(0, Beep("B5", 0.5f), 0.7f)
        .Add(0, Beep("E5", 0.5f), 0.5f)
        .Add(0, Thump(82, 0.35f), 0.7f)
        .Add(0, Whoosh(500, 2600, 0.1f, 0.6f), 0.4f)
        .Room(0.18f));

    public static readonly AudioClip Swap = Effect(0.55f, Clear, tape => tape
        .Add(0, Whoosh(500, 3200, 0.08f, 0.2f), 0.7f)
        .Add(0, Blip(180, 990, 0.25f), 0.7f)
        .Add(0.1f, Clank(494, 0.12f), 0.4f)
        .Add(0.1f, Thump(110, 0.15f), 0.6f)
        .Room(0.12f));

    /// <summary>
    /// The saw climbs on the left for 0.25 s, and the falling blip answers on the right at 0.26 s,
    /// just as the climb tops out.
    /// </summary>
    public static readonly AudioClip Flash = Effect(0.9f, Clear, tape => tape
        .Fill(Saw(Glide(160, 1320, 0.25f) * Wobble(34, 0.12f)).LowPass(2800, 2) * Swell(0.12f, 0.25f), 0.6f, -0.3f)
        .Add(0.26f, Blip(1500, 200, 0.35f), 0.8f, 0.3f)
        .Add(0, Whoosh(600, 4000, 0.22f, 0.2f), 0.5f)
        .Room(0.3f));

    public static readonly AudioClip MissileLaunch = Effect(1.1f, Clear, tape => tape
        .Add(0, Thump(85, 0.22f))
        .Fill(Noise().BandPass(Glide(500, 2200, 0.7f), 1.2f).Drive(3) * Wobble(42, 0.3f) * Swell(0.06f, 0.95f), 0.8f)
        .Fill(Saw(Glide(150, 620, 0.8f)).LowPass(1500) * Swell(0.1f, 0.8f), 0.25f)
        .Room(0.12f));

    /// <summary>A missile strikes.</summary>
    public static readonly AudioClip Hit = Effect(1, Loud, tape => tape
        .Add(0, Thump(70, 0.35f))
        .Add(0, Blast(0.8f, 1), 0.9f)
        .Add(0.01f, Clank(310, 0.35f), 0.45f)
        .Scatter(0.12f, 0.45f, 5, chance => Clank(500 + 700 * chance, 0.1f), 0.15f)
        .Room(0.15f));

    /// <summary>
    /// The two blasts differ in length, start and second argument, so left and right don't carry
    /// the same sound and the burst spreads wide.
    /// </summary>
    public static readonly AudioClip Explosion = Effect(1.6f, Loud, tape => tape
        .Add(0, Thump(46, 0.8f))
        .Add(0, Blast(1.5f, 2), 0.7f, -0.6f)
        .Add(0.02f, Blast(1.4f, 3), 0.7f, 0.6f)
        .Scatter(0.2f, 0.8f, 12, chance => Knock(200 + 500 * chance), 0.14f)
        .Room(0.2f));

    /// <summary>
    /// Two saws a fifth apart slide up an octave in 0.2 s, from 82 and 124 Hz to 165 and 247 Hz,
    /// while the filter takes 0.35 s to open, so the tone goes on brightening after the pitch has
    /// settled.
    /// </summary>
    public static readonly AudioClip ShieldUp = Effect(1.1f, Clear, tape => tape
        .Fill((Saw(Glide(82, 165, 0.2f)) + Saw(Glide(124, 247, 0.2f))).LowPass(Glide(300, 2000, 0.35f), 4)
            * Wobble(13, 0.3f) * Swell(0.2f, 0.7f), 0.4f)
        .Play(0.12f, Bell, 0.06f, "E5 B5 E6", 0.35f)
        .Room(0.3f));

    /// <summary>
    /// Chink is also the coin's sound, so a change to it alters this shatter. A chance of 0.5 gives
    /// 1850 Hz.
    /// </summary>
    public static readonly AudioClip ShieldBreak = Effect(0.9f, Clear, tape => tape
        .Add(0, Blip(880, 130, 0.4f), 0.7f)
        .Add(0, Whoosh(3600, 900, 0.005f, 0.2f), 0.5f)
        .Scatter(0, 0.35f, 13, chance => Chink(1100 + 1500 * chance), 0.35f)
        .Room(0.22f));

    /// <summary>A landmine is dropped, unfolds and arms.</summary>
    public static readonly AudioClip Landmine = Effect(0.75f, Clear, tape => tape
        .Add(0, Thump(100, 0.15f))
        .Add(0, Clank(260, 0.18f), 0.6f)
        .Scatter(0.12f, 0.2f, 4, chance => Knock(600 + 300 * chance), 0.7f)
        .Add(0.38f, Beep("B5", 0.04f), 0.35f)
        .Add(0.5f, Beep("B5", 0.04f), 0.35f));

    /// <summary>Crossing the line, in any place.</summary>
    public static readonly AudioClip Finish = Effect(1.3f, Clear, tape => tape
        .Add(0, Whoosh(2600, 350, 0.06f, 0.5f), 0.6f)
        .Add(0, Cymbal(), 0.35f)
        .Play(0, Bell, 0.07f, "G5 B5 D6+G6", 0.6f)
        .Room(0.2f));

    /// <summary>Confetti cannons, a fanfare and applause.</summary>
    public static readonly AudioClip Win = Effect(3.2f, Loud, tape => tape
        .Climax(1, "G2")
        .Add(0, Blast(0.25f, 4), 0.6f, -0.6f)
        .Add(0.1f, Blast(0.25f, 5), 0.6f, 0.6f)
        .Play(0, Brass, 0.1f, "B4+D5 G4 B4+D5 D5+G5 . . C5+E5 E5+G5 D5+A5 . G4+D5+G5+B5 . . . . . . . . .")
        .Scatter(0.5f, 2.3f, 150, chance => Whoosh(900 + 1300 * chance, 1300, 0.002f, 0.03f), 0.3f)
        .Room(0.25f));

    /// <summary>
    /// The bass enters at 0.8 s because the closing E minor chord is the fifth entry, four steps of
    /// 0.2 s in.
    /// </summary>
    public static readonly AudioClip Lose = Effect(2.2f, Clear, tape => tape
        .Play(0, Keys, 0.2f, "G4+B4 F#4+A4 E4+G4 D#4+F#4 E3+G3+B3+E4 . . .")
        .Play(0.8f, RoundBass, 0.8f, "E2", 0.4f)
        .Room(0.25f));

    /// <summary>Indexed by the number on the start lights.</summary>
    public static AudioClip[] CountdownSteps() => [Go, Countdown, Countdown, Countdown];

    /// <summary>
    /// Renders 0.06 s beyond the note to leave room for the gate's release: a 0.16 s beep yields
    /// 0.22 s of samples.
    /// </summary>
    private static float[] Beep(string note, float seconds) =>
        ((Sine(Notes.Pitch(note)) + Square(Notes.Pitch(note)).LowPass(2600) * 0.35f) * Gate(0.004f, seconds, 0.06f))
        .Render(seconds + 0.06f);
}
