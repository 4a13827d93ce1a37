/*
 * Defines the clips for coins, cards, chests, leagues and rarity reveals, with constants that let
 * callers time visuals to them. The constants also feed the recordings, so a cue and its sound
 * move together. Fanfares share two helpers: Climax puts kick, cymbal and bass under a chord, and
 * Sparkle scatters bells over it. Their start times are literals that have to agree with the step
 * given to Play. Reveals maps the four rarities to their clips.
 */
using static Kelvrano.Content.Instruments;
using static Kelvrano.Content.Percussion;
using static Kelvrano.Content.Synth;

namespace Kelvrano.Content;

// Currencies, cards, chests and progress.
public static partial class Sounds
{
    /// <summary>Seconds from the start of <see cref="RevealBuildUp"/> to the moment for the fanfare.</summary>
    public const float RevealBuildUpSeconds = 2.5f;

    /// <summary>Seconds from the start of <see cref="ChestLand"/> to its thud.</summary>
    public const float ChestFallSeconds = 0.26f;

    /// <summary>
    /// Sets the whoosh's peak, the span of the knocks and the bell spacing in ChestStrain; the clip
    /// runs 0.4 s longer for the tail. Sounds.All also meets the public constants in its
    /// reflection, and its OfType filter drops them.
    /// </summary>
    public const float ChestStrainSeconds = 1.5f;

    /// <summary>
    /// Rises from F6 to A6 while stepping from left to right. The second chink starts at 0.045 s
    /// and lasts 0.3 s, so it ends just inside the clip.
    /// </summary>
    public static readonly AudioClip Coin = Effect(0.35f, Soft, tape => tape
        .Add(0, Chink(1397), 0.7f, -0.2f)
        .Add(0.045f, Chink(1760), 1, 0.2f));

    public static readonly AudioClip CoinShower = Effect(1, Clear, tape => tape
        .Add(0, Thump(150, 0.12f), 0.5f)
        .Scatter(0, 0.6f, 14, chance => Chink(1250 + 900 * chance), 0.7f)
        .Room(0.15f));

    public static readonly AudioClip Gem = Effect(0.7f, Soft, tape => tape
        .Play(0, Bell, 0.035f, "D6 F6 A6")
        .Room(0.25f));

    public static readonly AudioClip Trophy = Effect(0.6f, Soft, tape => tape
        .Add(0, Clank(698, 0.25f), 0.4f)
        .Play(0, Bell, 0.05f, "F5+C6")
        .Room(0.15f));

    /// <summary>A loop of twenty ticks a second, one for each trophy counted.</summary>
    public static readonly AudioClip TrophyCount = Looped(0.1f, Faint, tape => tape
        .Add(0, Blip(1000, 1047, 0.05f))
        .Add(0.05f, Blip(1120, 1175, 0.05f), 0.8f));

    public static readonly AudioClip Purchase = Effect(1.1f, Clear, tape => tape
        .Add(0, Knock(330))
        .Add(0.05f, Clank(620, 0.08f), 0.5f)
        .Play(0.11f, Bell, 0.09f, "A5+C6 C6+F6")
        .Scatter(0.2f, 0.35f, 6, chance => Chink(1500 + 700 * chance), 0.3f)
        .Room(0.18f));

    public static readonly AudioClip CardFlip = Effect(0.7f, Clear, tape => tape
        .Add(0, Whoosh(900, 3600, 0.06f, 0.05f), 0.6f)
        .Add(0.08f, Knock(440), 0.6f)
        .Play(0.09f, Mallet, 0.06f, "C5+G5 F5+C6", 0.7f)
        .Room(0.2f));

    /// <summary>One card added to a pile; short enough to repeat every frame or two.</summary>
    public static readonly AudioClip CardCount = Effect(0.06f, Faint, tape => tape
        .Add(0, Whoosh(1600, 2800, 0.004f, 0.025f), 0.6f)
        .Add(0, Blip(800, 880, 0.05f)));

    /// <summary>A run of cards dealt onto a pile.</summary>
    public static readonly AudioClip CardRiffle = Effect(0.6f, Soft, tape => tape
        .Scatter(0, 0.45f, 11, chance => Whoosh(1200 + 600 * chance, 2600, 0.004f, 0.03f), 1)
        .Play(0, Pluck, 0.06f, "F4 G4 A4 C5 D5 F5", 0.35f));

    /// <summary>
    /// The whoosh swells until ChestFallSeconds and each impact is offset from it, so the thud
    /// stays on cue if the constant changes. The fainter knocks at 0.66 and 0.73 s are the bounces.
    /// </summary>
    public static readonly AudioClip ChestLand = Effect(ChestFallSeconds + 0.7f, Loud, tape => tape
        .Add(0, Whoosh(1800, 500, ChestFallSeconds, 0.03f), 0.2f)
        .Add(ChestFallSeconds, Thump(62, 0.4f))
        .Add(ChestFallSeconds, Knock(210), 0.8f)
        .Add(ChestFallSeconds + 0.01f, Clank(470, 0.2f), 0.25f)
        .Add(ChestFallSeconds + 0.4f, Knock(250), 0.4f)
        .Add(ChestFallSeconds + 0.47f, Knock(290), 0.18f)
        .Room(0.15f));

    /// <summary>The chest fights its lock, up to the moment for <see cref="ChestOpen"/>.</summary>
    public static readonly AudioClip ChestStrain = Effect(ChestStrainSeconds + 0.4f, Clear, tape => tape
        .Add(0, Whoosh(250, 3000, ChestStrainSeconds, 0.06f), 0.6f)
        .Scatter(0, ChestStrainSeconds, 26, chance => Knock(190 + 160 * chance), 0.6f)
        .Play(0.1f, Bell, ChestStrainSeconds / 9, "C4 F4 G4 A4 C5 F5 G5 A5", 0.15f)
        .Room(0.15f));

    /// <summary>A loop: the chest rattles, then rests.</summary>
    public static readonly AudioClip ChestShake = Looped(1.2f, Soft, tape => tape
        .Scatter(0.02f, 0.5f, 8, chance => Knock(190 + 110 * chance), 1)
        .Scatter(0.05f, 0.5f, 5, chance => Clank(700 + 400 * chance, 0.1f), 0.2f)
        .Room(0.12f));

    public static readonly AudioClip ChestOpen = Effect(1.4f, Clear, tape => tape
        .Add(0, Clank(520, 0.09f), 0.6f)
        .Add(0.05f, Thump(90, 0.25f), 0.8f)
        .Add(0.03f, Whoosh(400, 3500, 0.1f, 0.35f), 0.5f)
        .Play(0.08f, Bell, 0.04f, "F4 C5 F5 A5 C6 F6", 0.4f)
        .Room(0.3f));

    /// <summary>
    /// The run's six notes start 0.05 s apart, the last at 0.25 s, and lead to the hit at 0.32 s,
    /// where clank, thump and chord need the same start time.
    /// </summary>
    public static readonly AudioClip Upgrade = Effect(1.5f, Clear, tape => tape
        .Play(0, Pluck, 0.05f, "F4 A4 C5 F5 A5 C6", 0.6f)
        .Add(0, Whoosh(300, 3000, 0.28f, 0.08f), 0.4f)
        .Add(0.32f, Clank(698, 0.4f), 0.4f)
        .Add(0.32f, Thump(87, 0.3f), 0.7f)
        .Play(0.32f, Bell, 0.1f, "F5+A5+C6+F6", 0.7f)
        .Room(0.25f));

    /// <summary>
    /// The big chord is the fifth entry, so it falls at 4 * 0.1 = 0.4 s, which is why sparkle and
    /// thump start there. A dot takes up a step as well.
    /// </summary>
    public static readonly AudioClip LevelUp = Effect(1.8f, Clear, tape => tape
        .Sparkle(0.4f, 8)
        .Play(0, Brass, 0.1f, "C5 D5 E5 G5 F4+C5+F5+A5 . . . .")
        .Add(0.4f, Thump(87, 0.4f), 0.6f)
        .Room(0.25f));

    public static readonly AudioClip LeagueUp = Effect(1, Clear, tape => tape
        .Play(0, Brass, 0.09f, "G4+C5 A4+C5+F5 . . .")
        .Play(0.09f, Bell, 0.06f, "F5 C6", 0.4f)
        .Room(0.2f));

    public static readonly AudioClip LeagueDown = Effect(1, Soft, tape => tape
        .Play(0, Keys, 0.14f, "A4 F4 D3+D4 . .")
        .Room(0.2f));

    /// <summary>The fanfare for arriving in a new league.</summary>
    public static readonly AudioClip LeagueAscent = Effect(3.2f, Loud, tape => tape
        .Climax(1.2f, "F2")
        .Sparkle(1.2f, 14)
        .Play(0, Brass, 0.12f, "F4+C5 . A4+F5 . Bb4+D5 F5 D5+Bb5 . E5+G5 C5 F4+C5+F5+A5 . . . . . . . .")
        .Play(0, RoundBass, 0.12f, "F2 . . . Bb2 . . . C3 .", 0.4f)
        .Room(0.3f));

    /// <summary>
    /// Loudness, pitch, filter and wobble rate climb together for RevealBuildUpSeconds, then the
    /// swell drops in 0.1 s to clear the way for the fanfare. The twelve bells are 2.5 / 13, about
    /// 0.19 s, apart; starting at 0.1 s, the last comes at about 2.22 s, before the peak.
    /// </summary>
    public static readonly AudioClip RevealBuildUp = Effect(RevealBuildUpSeconds + 0.4f, Clear, tape => tape
        .Add(0, Thump(65, 0.6f), 0.5f)
        .Add(0, Whoosh(200, 3800, RevealBuildUpSeconds, 0.1f), 0.6f)
        .Fill((Saw(Glide(65, 262, RevealBuildUpSeconds)) + Saw(Glide(98, 392, RevealBuildUpSeconds)))
            .LowPass(Glide(300, 2800, RevealBuildUpSeconds), 2)
            * Wobble(Glide(4, 20, RevealBuildUpSeconds), 0.6f) * Swell(RevealBuildUpSeconds, 0.1f), 0.3f)
        .Play(0.1f, Bell, RevealBuildUpSeconds / 13, "C4 G4 C5 E4 G4 E5 G4 C5 G5 C5 E5 C6", 0.16f)
        .Room(0.25f));

    /// <summary>
    /// Has no Climax, unlike the three rarer reveals, so its own thump supplies the low end.
    /// </summary>
    public static readonly AudioClip RevealCommon = Effect(1.6f, Clear, tape => tape
        .Sparkle(0.1f, 4)
        .Add(0, Thump(87, 0.35f), 0.7f)
        .Play(0, Mallet, 0.08f, "F4+C5 A5 C6", 0.6f)
        .Play(0, Keys, 0.8f, "F3+A4+C5", 0.6f)
        .Room(0.25f));

    public static readonly AudioClip RevealRare = Effect(2, Clear, tape => tape
        .Climax(0, "F2")
        .Sparkle(0, 8)
        .Play(0, Brass, 0.11f, "F4+A4+C5 . A4+C5+F5 . . . . .")
        .Room(0.28f));

    /// <summary>
    /// The final F major chord is the fifth entry and arrives at 4 * 0.125 = 0.5 s, together with
    /// climax and sparkle.
    /// </summary>
    public static readonly AudioClip RevealEpic = Effect(2.6f, Loud, tape => tape
        .Climax(0.5f, "F2")
        .Sparkle(0.5f, 12)
        .Add(0, Thump(78, 0.4f), 0.8f)
        .Play(0, Brass, 0.125f, "Eb3+Bb4+Eb5+G5 . . Eb5+G5 F4+C5+F5+A5 . . . . . . .")
        .Room(0.3f));

    /// <summary>
    /// Climbs by whole tones: D flat at 0, E flat at 0.5 s with the thump, and F at 8 * 0.125 = 1
    /// s, where climax, sparkle and pad join. Moving that chord means moving all three.
    /// </summary>
    public static readonly AudioClip RevealLegendary = Effect(3.6f, Loud, tape => tape
        .Climax(1, "F2")
        .Sparkle(1, 22)
        .Add(0, Blast(0.9f, 7), 0.5f)
        .Add(0.5f, Thump(78, 0.4f), 0.7f)
        .Play(0, Brass, 0.125f, "Db3+Ab4+Db5+F5 . . Ab5 Eb3+Bb4+Eb5+G5 . . Bb5 F4+F5+A5+C6 . . . . . . . . . . .")
        .Play(1, Pad, 1.8f, "F3+C4+G4+A4", 0.5f)
        .Room(0.35f));

    public static RarityProp<AudioClip> Reveals() =>
        new() { common = RevealCommon, rare = RevealRare, epic = RevealEpic, legendary = RevealLegendary };

    /// <summary>
    /// The overtones at 1.5 and 2.76 times the pitch die sooner than the fundamental, so the strike
    /// is bright and the ring purer. Rendering stops at 0.3 s, whatever the decays have left.
    /// </summary>
    private static float[] Chink(float hertz) =>
        (Sine(hertz) * Decay(0.28f) + Sine(hertz * 1.5f) * Decay(0.15f) * 0.4f + Sine(hertz * 2.76f) * Decay(0.06f) * 0.35f)
        .Render(0.3f);

    // Glitter on a pentatonic scale, which suits every chord that the jingles end on.
    private static Tape Sparkle(this Tape tape, float at, int count)
    {
        // A chance of 0.5 gives (int)(0.5 * 6) = 3, which is G6; chance has to stay below 1, or
        // the index runs past the last note. The span grows with the count, 0.56 s for 8 notes, so
        // the density stays the same.
        var scale = Notes.Chord("C6+D6+F6+G6+A6+C7");
        return tape.Scatter(at, count * 0.07f, count, chance => Bell.Play(scale[(int)(chance * scale.Length)], 0), 0.16f);
    }

    // What goes under the last chord of a fanfare.
    private static Tape Climax(this Tape tape, float at, string bass) => tape
        .Add(at, Kick(), 0.6f)
        .Add(at, Cymbal(), 0.4f)
        .Play(at, RoundBass, 1, bass, 0.4f);
}
