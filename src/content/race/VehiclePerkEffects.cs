/*
 * Provides the templates that the vehicle perk catalogue refers to, and draws their ring, storm
 * and bolt meshes in code. The auras share one recipe, which wraps a ring, a speaker and a closing
 * clip round a particle system supplied as a function. Particle systems here do not play on
 * enable, so whoever spawns one has to start it. Models are held outside the template lambdas and
 * shared, while nodes and components are made inside them.
 */
namespace Kelvrano.Content;

/// <summary>What the passive vehicle perks put into the world.</summary>
internal static class VehiclePerkEffects
{
    /// <summary>
    /// Shared by the Static glitter and the Bad Friend ghost in the catalogue, so a change here
    /// recolours both.
    /// </summary>
    public static readonly Color Curse = Color.Hex(0xe45cff);

    /// <summary>The storm is built one unit across, so that its scale is its width.</summary>
    private const float StormRadius = 0.5f;

    /// <summary>With the launch impulse, this makes a lob of about a second.</summary>
    private const float SeekerMass = 28;

    /// <summary>
    /// Must stay above Afterburner: static initialisers run in order, and that property reads this
    /// colour at once. Placed below it, the aura would be given an unset colour.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xff8a1f);
    private static readonly Color Thundercloud = Color.Hex(0x6f74b8);
    private static readonly Model Whirlwind = Model.Of(Materials.Scenery, BuildWhirlwind);
    private static readonly Model Bolt = Model.Of(Materials.Unlit, BuildBolt);

    /// <summary>
    /// Finds the ring by its node name, beneath the object that carries the player. InBack makes it
    /// swell slightly before it shrinks to nothing.
    /// </summary>
    private static readonly AnimationClip Collapse =
        new AnimationClip("Collapse").Scale("Ring", (0, 1f), (0.3f, 0f, Ease.InBack));

    public static Template<ParticleSystem> Afterburner { get; } = Aura("Afterburner", Flame, Sounds.MissileLaunch, Jet);
    public static Template<ParticleSystem> SecondWind { get; } = Aura("SecondWind", Theme.Good, Sounds.Flash, Jet);
    public static Template<ParticleSystem> Ward { get; } = Aura("Ward", Theme.Cyan, Sounds.ShieldUp, Glitter);

    /// <summary>
    /// Has no ring or sound of its own. The catalogue pairs it with Lightning, which carries a
    /// speaker.
    /// </summary>
    public static Template<ParticleSystem> Static { get; } = new("Static", () => Node("Static").Add(Glitter(Curse)));

    /// <summary>
    /// The bolt hangs down from this object's origin, with the cloud puffs gathered round its top,
    /// so the object belongs RayHeight above whatever is struck. Spin and strike can run together
    /// because one keys rotation and the other scale. The bolt stands at full size for 0.8 seconds
    /// and is gone at 0.95.
    /// </summary>
    public static Template<ParticleSystem> Lightning { get; } = new("Lightning", () => Node("Lightning",
        Bolt.ToObject("Bolt", castsShadows: false).Whirling(0.35f)
            .Playing(new AnimationClip("Strike").Scale("", (0, 1f), (0.8f, 1f), (0.95f, 0f))),
        Speaker(Sounds.Hit)).Add(new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            PlayOnEnable = false,
            WorldSpace = false,
            Burst = 5,
            Rate = 14,
            Area = new(3, 0.4f, 3),
            Speed = 0.3f,
            Size = (1.4f, 2.2f),
            Lifetime = 0.7f,
            StartColor = new(Thundercloud, Thundercloud.Darker(0.35f)),
        }));

    /// <summary>
    /// The collider sits on the root next to the mesh, so scaling the root resizes both alike. To
    /// reach a radius of 24, the scale has to be 48.
    /// </summary>
    public static Template<VehicleTrigger> Storm { get; } = new("Storm", () =>
        Node("Storm", Whirlwind.ToObject("Whirlwind", castsShadows: false).Whirling(0.9f))
            .Carrying(new SphereCollider { Radius = StormRadius, IsTrigger = true }).Add<VehicleTrigger>());

    public static Template<Missile> Seeker { get; } = new("Seeker", () =>
    {
        var seeker = Node("Seeker", PerkModels.Rocket.ToObject("Rocket"), Effects.Exhaust().Posed(new Vector3(0, 0, -2.3f)))
            .Carrying(new SmoothMotion(), Voice(Sounds.MissileLaunch, automatic: true));
        // The inner Add runs first, so the body is on the object before the Missile is. A given
        // impulse changes speed in inverse proportion to mass: doubling SeekerMass would halve the
        // launch speed.
        return seeker.Add(new Missile { rigidb = seeker.Add(new RigidBody { Mass = SeekerMass }), velocity = 90 });
    });

    /// <summary>Particles and a ring round the racer. The ring has no size until its animation is at the first frame.</summary>
    private static Template<ParticleSystem> Aura(string name, Color color, AudioClip sound, Func<Color, ParticleSystem> particles)
    {
        // The ring model is made once per aura, while particles(color) is called inside the
        // lambda, so each build gets a particle system of its own.
        var ring = Model.Of(Materials.Unlit, mesh => BuildRing(mesh, color));
        return new(name, () => Node(name,
            ring.ToObject("Ring", castsShadows: false).Raised(0.9f).Whirling(0.8f).With(own => own.LocalScale = Vector3.Zero),
            Speaker(sound)).Carrying(new AnimationPlayer { Clips = [Collapse] }).Add(particles(color)));
    }

    /// <summary>
    /// Local space keeps the plume attached to a moving racer. At 18 to 28 units a second for 0.25
    /// to 0.4 seconds, a puff travels between 4.5 and 11.2 units.
    /// </summary>
    private static ParticleSystem Jet(Color color) => new()
    {
        Shape = ParticleShape.Puff,
        PlayOnEnable = false,
        WorldSpace = false,
        Rate = 90,
        Direction = new Vector3(0, 0.2f, -1),
        ConeAngle = 9,
        Radius = 1.6f,
        Speed = (18, 28),
        Size = (1.2f, 1.9f),
        EndScale = 0.15f,
        Lifetime = (0.25f, 0.4f),
        ColorOverLife = new(Color.White, color.Lighter(0.4f), color),
    };

    private static ParticleSystem Glitter(Color color) => new()
    {
        Shape = ParticleShape.Star,
        PlayOnEnable = false,
        WorldSpace = false,
        Rate = 36,
        ConeAngle = 80,
        Radius = 2.4f,
        Speed = (2, 5),
        Size = (1.1f, 2),
        EndScale = 0.2f,
        Lifetime = 0.55f,
        Spin = (-200, 200),
        StartColor = new(color, Color.White),
    };

    private static SceneObject Speaker(AudioClip clip) => Node("Sound").Carrying(Voice(clip, automatic: false));

    /// <summary>
    /// Only the Seeker asks for automatic play, so it sounds as soon as it is enabled; the others
    /// wait to be played.
    /// </summary>
    private static AudioSource Voice(AudioClip clip, bool automatic) =>
        new() { Clip = clip, PlayOnEnable = automatic, Volume = 0.6f, NearRange = 55, Range = 150 };

    private static void BuildRing(MeshBuilder mesh, Color color)
    {
        const int Beads = 3;
        const float Radius = 3.8f;
        mesh.Torus(Vector3.Zero, Radius, 0.16f, color, sides: 24, tubeSides: 4);
        for (var bead = 0; bead < Beads; bead++)
        {
            // Beads at 0, 120 and 240 degrees make the spin visible, since a plain ring looks much
            // the same at every angle.
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * bead / Beads, 0)))
                mesh.Sphere(new Vector3(0, 0, Radius), 0.45f, color.Lighter(0.6f));
        }
    }

    // Three arms of cloud spiral out to the edge, and leave the eye clear for the racer.
    private static void BuildWhirlwind(MeshBuilder mesh)
    {
        const int Arms = 3;
        const int Puffs = 9;
        // The veil material applies to this disc alone. Lifting it by 1/40 keeps it off the ground
        // plane, where the two surfaces would flicker.
        using (mesh.With(Materials.Veil))
            mesh.Disc(Vector3.UnitY / 40, StormRadius, Thundercloud.WithAlpha(0), sides: 28, rim: Thundercloud.WithAlpha(0.55f));
        for (var arm = 0; arm < Arms; arm++)
        {
            for (var puff = 0; puff < Puffs; puff++)
            {
                // Runs from 1/9 to 1 and drives every property of a puff. The first sits about
                // 0.32 from the centre with radius 0.023; the last sits at 0.475, just inside
                // StormRadius, with radius 0.06. Along the way an arm climbs, darkens and bends
                // through 85 degrees.
                var along = (puff + 1f) / Puffs;
                var centre = new Vector3(0, 0.05f + 0.06f * along, StormRadius * (0.6f + 0.35f * along));
                using (mesh.At(Vector3.Zero, new Vector3(0, 360f * arm / Arms + 85 * along, 0)))
                using (mesh.Glowing(0.3f))
                    mesh.Sphere(centre, 0.018f + 0.042f * along, Thundercloud.Lighter(0.75f - 0.6f * along));
            }
        }
    }

    private static void BuildBolt(MeshBuilder mesh)
    {
        const int Kinks = 6;
        // Each segment starts where the last one ended, so the bolt has no gaps. The radius tapers
        // from 0.42 to 0.22.
        for (var i = 0; i < Kinks; i++)
            mesh.Cylinder(Kink(i), Kink(i + 1), 0.42f - 0.04f * i, Theme.Gold.Lighter(i % 2 * 0.5f), sides: 5);

        // Both ends lie on the axis. Between them odd points go to 0.8 and even ones to -0.8, and
        // the last is RayHeight below the first.
        static Vector3 Kink(int i) => new(i % Kinks == 0 ? 0 : i % 2 * 1.6f - 0.8f, -PerkImTheBest.RayHeight * i / Kinks, 0);
    }
}
