/*
 * Builds the animated chest of one rarity and the four clips that move it. Build names the nodes,
 * the clips find them again by path, and one static state graph joins the clips for all chests.
 * Landing runs on into waiting by itself; after that the tap trigger leads to the opening and then
 * to a giving for each further reward. The moments of bursting and spitting come from the sound
 * lengths and from the delays of StateGiveReward, so picture, sound and reward cards keep step.
 */
using static Kelvrano.Game.UIScreenRewards;

namespace Kelvrano.Content;

/// <summary>A chest's performance: it lands, rattles, strains, bursts open, and coughs up one reward after another.</summary>
internal static class ChestShow
{
    /// <summary>
    /// Paths start at the node that carries the Animator and must match the names given in Build. A
    /// node renamed or moved there needs the same change here.
    /// </summary>
    private const string Body = "Turn/Body";
    private const string Lid = "Turn/Body/Lid";
    private const string Shaft = "Turn/Body/Shaft";
    private const string Opening = "Chest_Open";
    private const string Giving = "Chest_Give";
    private const float Lands = Sounds.ChestFallSeconds;
    private const float Bursts = Sounds.ChestStrainSeconds;
    private const float LidOpen = -124;

    /// <summary>Far enough towards the camera that the stand does not cut the blast's ring.</summary>
    private const float ClearOfStand = 5;

    /// <summary>
    /// Squash and stretch roughly keep the chest's volume: 1.2 x 0.72 x 1.2 is about 1.04, and 0.88
    /// x 1.2 x 0.88 about 0.93. These vectors must stay above Graph, because static fields are set
    /// in the order they are written and the clips read them while Graph is being built.
    /// </summary>
    private static readonly Vector3 Squashed = new(1.2f, 0.72f, 1.2f);
    private static readonly Vector3 Stretched = new(0.88f, 1.2f, 0.88f);
    private static readonly Vector3 FullShaft = new(1.9f, 11, 1.2f);

    /// <summary>
    /// One trigger serves both kinds of tap. From the waiting state it opens the chest; the rule
    /// without a starting state covers the later gifts.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State(Landing(), next: WaitingState).State(Waiting()).State(Open()).State(Give())
        .On(TapTrigger, Opening, from: WaitingState).On(TapTrigger, Giving);

    public static Animator Build(GachaInfo.ChestRarity grade)
    {
        // The rarity decides the models and the light colour. Motion and timing are the same for
        // every grade, since they come from the shared Graph.
        var models = ChestModels.Of(grade);
        var bright = new Gradient(Color.White, models.Light, Theme.Gold);
        // The lid is lifted to its hinge because a node turns about its own origin; from anywhere
        // else it would swing loose from the base.
        var body = Node("Body",
            models.Base.ToObject("Base"),
            models.Lid.ToObject("Lid").Lifted(ChestModels.Hinge.Y, ChestModels.Hinge.Z),
            LightShapes.Shaft.Shining("Shaft", models.Light).Lifted(ChestModels.Height - 0.1f));
        // Turn holds the fixed angle of -20 degrees on a node of its own, since the clips key the
        // rotation of Body and would overwrite it there. KOXPlaySound sits on the root because the
        // opening's sound event looks for it on the clip's player.
        return Node($"Chest_{grade}",
            Node("Halo", LightShapes.Sunburst.Shining("Rays", models.Light).Spinning(seconds: 30)).Lifted(-0.4f, -4.5f),
            Node("Turn", body).With(turn => turn.LocalEuler = new(0, -20, 0)),
            Sparks.Dust("Dust").Lifted(0.2f),
            Sparks.Wave("Thud", ParticleShape.GroundRing, models.Light.Lighter(0.5f)).Lifted(0.1f),
            Node("Mouth",
                Sparks.Twinkles("Twinkles", bright),
                Sparks.Gathering("Gathering", models.Light.Lighter(0.4f)),
                Sparks.Wave("Blast", ParticleShape.Ring, models.Light.Lighter(0.5f)).Lifted(1.9f, ClearOfStand),
                Sparks.Fountain("Confetti", ParticleShape.Confetti, bright, 90),
                Sparks.Fountain("Stars", ParticleShape.Star, bright, 30)).Lifted(ChestModels.Height + 0.4f))
            .Carrying(new KOXPlaySound()).Hidden().Add(new Animator { Graph = Graph });
    }

    private static Vector3 Up(float y) => new(0, y, 0);

    private static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>
    /// The body falls 20 units and speeds up until Lands, lies squashed for 0.08 seconds, then hops
    /// once while the lid flaps. The keys at 0 for rotation, shaft and gathering set the starting
    /// pose; the opening leaves the shaft shown, so without them it would still stand there on a
    /// second landing.
    /// </summary>
    private static AnimationClip Landing() => new AnimationClip("Chest_In")
        .Position(Body, (0, Up(20)), (Lands, Up(0), Ease.InQuad), (Lands + 0.08f, Up(0)),
            (Lands + 0.24f, Up(0.9f), Ease.OutQuad), (Lands + 0.4f, Up(0), Ease.InQuad))
        .Scale(Body, (0, Stretched), (Lands, Stretched), (Lands + 0.06f, Squashed), (Lands + 0.55f, Vector3.One, Ease.OutElastic))
        .Rotation(Body, (0, Vector3.Zero))
        .Rotation(Lid, (Lands + 0.1f, Pitch(0)), (Lands + 0.3f, Pitch(-14), Ease.OutQuad), (Lands + 0.45f, Pitch(0), Ease.InQuad))
        .Scale("Halo", (Lands, 0f), (Lands + 0.5f, 10f, Ease.OutBack))
        .Active(Shaft, (0, false)).Active("Mouth/Gathering", (0, false))
        .Firing(Lands, "Dust", "Thud");

    // In time with the rattling sound's loop.
    private static AnimationClip Waiting() => new AnimationClip(WaitingState, length: 1.2f, loops: true)
        .Rotation(Body, Rattle(0.55f, beats: 7, share => new(0, 0, 5 * (1 - 0.6f * share)), swings: true))
        .Rotation(Lid, Rattle(0.55f, beats: 6, share => Pitch(-9 + 5 * share), swings: false))
        .Position(Body, (0, Up(0)), (0.14f, Up(0.4f), Ease.OutQuad), (0.55f, Up(0), Ease.OutBounce));

    /// <summary>
    /// The rattle grows towards the burst: of 26 beats the last swing, beat 25, tilts the body 2 +
    /// 6 x 25/26, about 7.8 degrees, and beat 26 is back at rest. The lid's rattle also ends at
    /// rest at Bursts, so the key that throws it open can follow on directly.
    /// </summary>
    private static AnimationClip Open() => new AnimationClip(Opening, length: StateGiveReward.FirstDelay + 0.2f)
        .Rotation(Body, Rattle(Bursts, beats: 26, share => new(0, 3 * share, 2 + 6 * share), swings: true))
        .Rotation(Lid, [.. Rattle(Bursts, beats: 22, share => Pitch(-3 - 10 * share), swings: false),
            (Bursts + 0.3f, Pitch(LidOpen), Ease.OutBack)])
        .Scale(Body, (0, Vector3.One), (Bursts, Squashed, Ease.InCubic), (Bursts + 0.1f, Stretched),
            (Bursts + 0.7f, Vector3.One, Ease.OutElastic))
        .Position(Body, (Bursts, Up(0)), (Bursts + 0.18f, Up(1.3f), Ease.OutQuad), (Bursts + 0.42f, Up(0), Ease.InQuad))
        .Scale("Halo", (0, 10f), (Bursts, 5f, Ease.InQuad), (Bursts + 0.3f, 13f, Ease.OutBack))
        .Active("Mouth/Gathering", (0, true), (Bursts, false))
        .Active(Shaft, (0, false), (Bursts, true))
        .Scale(Shaft, (Bursts, FullShaft with { Y = 1 }), (Bursts + 0.25f, FullShaft, Ease.OutCubic))
        .Firing(Bursts, "Blast", "Confetti", "Stars").Firing(Bursts + 0.42f, "Dust")
        .Sounding(Bursts, Sounds.ChestOpen);

    /// <summary>
    /// Starts from the pose in which the opening ends, with the lid at LidOpen and the body at full
    /// size, so the change of clip does not jump.
    /// </summary>
    private static AnimationClip Give()
    {
        // Taken from the state that hands out the rewards, so that the chest spits at the moment
        // set for the next one. The lid dips to -60 just before and is flung back just after.
        const float Spits = StateGiveReward.NextDelay;
        return new AnimationClip(Giving)
            .Scale(Body, (0, Vector3.One), (Spits - 0.05f, Squashed), (Spits + 0.04f, Stretched),
                (Spits + 0.25f, Vector3.One, Ease.OutBack))
            .Rotation(Lid, (0, Pitch(LidOpen)), (Spits - 0.05f, Pitch(-60), Ease.InQuad),
                (Spits + 0.2f, Pitch(LidOpen), Ease.OutBack))
            .Firing(Spits, "Stars", "Blast");
    }

    /// <summary>Jerks between a pose and its opposite when it swings, else rest. It starts and ends at rest.</summary>
    private static Keyframe<Vector3>[] Rattle(float seconds, int beats, Func<float, Vector3> pose, bool swings) =>
    [
        .. from beat in Enumerable.Range(0, beats + 1)
           let share = (float)beat / beats
           let side = beat == 0 || beat == beats ? 0 : beat % 2 == 1 ? 1 : swings ? -1 : 0
           select new Keyframe<Vector3>(seconds * share, pose(share) * side, Ease.InOutSine),
    ];
}
