/*
 * Defines the clips for buttons, popups, the scene wipe and tokens, each as layers mixed on a
 * tape. A field gives Effect a length, a level and a lambda that runs only when the clip is
 * rendered; CallerMemberName passes on the field's name, so renaming a field renames its clip.
 * Times count in seconds from the clip's start, and Room closes a chain once the layers are in
 * place.
 */
using static Kelvrano.Content.Instruments;
using static Kelvrano.Content.Percussion;
using static Kelvrano.Content.Synth;

namespace Kelvrano.Content;

// Buttons, popups and the deck builder. Whatever has a pitch is in F major, like the music it is heard over.
public static partial class Sounds
{
    public static readonly AudioClip Click = Effect(0.1f, Soft, tape => tape
        .Add(0, Blip(520, 880, 0.08f))
        .Add(0, Knock(1050), 0.35f));

    /// <summary>
    /// The blips settle at 523 and 349 Hz, a fall from C5 to F4. The second starts at 0.05 s,
    /// before the first ends at 0.07 s, so no gap opens between them.
    /// </summary>
    public static readonly AudioClip Back = Effect(0.16f, Soft, tape => tape
        .Add(0, Blip(700, 523, 0.07f))
        .Add(0.05f, Blip(480, 349, 0.1f)));

    public static readonly AudioClip Toggle = Effect(0.15f, Soft, tape => tape
        .Add(0, Knock(698), 0.7f)
        .Add(0.045f, Knock(1047)));

    public static readonly AudioClip Deny = Effect(0.32f, Soft, tape => tape
        .Add(0, Buzz(175, 0.09f))
        .Add(0.12f, Buzz(139, 0.17f)));

    public static readonly AudioClip Popup = Effect(0.4f, Soft, tape => tape
        .Add(0, Whoosh(500, 2400, 0.07f, 0.1f), 0.4f)
        .Add(0.04f, Blip(260, 698, 0.2f))
        .Room(0.12f));

    /// <summary>
    /// Play spaces its notes by the third argument: A5 sounds at 0.05 s and C6 at 0.13 s.
    /// </summary>
    public static readonly AudioClip TutorialPop = Effect(0.7f, Soft, tape => tape
        .Add(0, Blip(330, 780, 0.1f), 0.8f)
        .Play(0.05f, Mallet, 0.08f, "A5 C6", 0.7f)
        .Room(0.18f));

    /// <summary>The transition between scenes; it crosses from left to right.</summary>
    public static readonly AudioClip Wipe = Effect(0.65f, Soft, tape => tape
        .Add(0, Whoosh(250, 2200, 0.2f, 0.2f), pan: -0.6f)
        .Add(0.15f, Whoosh(2000, 400, 0.12f, 0.33f), pan: 0.6f));

    public static readonly AudioClip TilePop = Effect(0.09f, Faint, tape => tape
        .Add(0, Blip(280, 620, 0.08f)));

    public static readonly AudioClip TokenSpawn = Effect(0.45f, Soft, tape => tape
        .Add(0, Blip(200, 523, 0.14f))
        .Play(0.04f, Mallet, 0.05f, "F5", 0.5f));

    public static readonly AudioClip TokenPlace = Effect(0.5f, Clear, tape => tape
        .Add(0, Thump(110, 0.16f))
        .Add(0, Knock(520), 0.6f)
        .Play(0.03f, Pluck, 0.06f, "F4+C5 C5+F5", 0.6f)
        .Room(0.12f));

    public static readonly AudioClip TokenRemove = Effect(0.25f, Soft, tape => tape
        .Add(0, Blip(620, 220, 0.2f))
        .Add(0, Whoosh(1800, 500, 0.03f, 0.17f), 0.35f));

    /// <summary>
    /// The 2% detune makes the saw beat against the square, 3.5 times a second at 175 Hz, which
    /// roughens the tone.
    /// </summary>
    private static float[] Buzz(float hertz, float seconds) =>
        (Square(hertz) + Saw(hertz * 1.02f) * 0.5f).LowPass(1100).Render(seconds, 0.005f, 0.04f);
}
