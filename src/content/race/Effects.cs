/*
 * Builds the particle effects of the race in code. Once turns a system into a short, single shot
 * that waits to be started, and the helpers for waves, glares, twinkles and shards are presets of
 * it. Burst takes the first such system as the root and hangs the others below it. Carried
 * switches a system to local space, and it has to be applied to each layer that should move with
 * its owner. Smoulder and Exhaust bypass Once because they go on emitting.
 */
namespace Kelvrano.Content;

/// <summary>The race's bursts. Each is one system with its layers below it, which start and stop with it.</summary>
internal static class Effects
{
    /// <summary>
    /// These shades serve several layers here: Soot colours the smoke, the shards and Smoulder, so
    /// a change shows in all of them.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xff8a1f);
    private static readonly Color Ember = Color.Hex(0xff3d2e);
    private static readonly Color Soot = Color.Hex(0x4a4560);

    /// <summary>Rides with the racer, which would otherwise leave it behind at once.</summary>
    public static ParticleSystem SwapBurst() => Burst("SwapBurst", Wave(Color.White, 11).Carried(),
        Glare(Theme.Cyan, 9).Carried(),
        Once("Cloud", new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            Burst = 12,
            Radius = 1.4f,
            Speed = (8, 13),
            Drag = 7,
            Size = (1, 1.7f),
            EndScale = 0.1f,
            Lifetime = (0.25f, 0.4f),
            FadeOut = 0.2f,
            ConeAngle = 100,
        }).Carried(),
        Twinkles(new Gradient(Theme.Gold, Color.White, Theme.Cyan) { Stepped = true }, 16).Carried());

    /// <summary>
    /// No layer is Carried, so the blast stays where it went off. The smoke starts 0.08 late and
    /// lives up to 1.2, against at most 0.65 for the fire, so the flames show first and the smoke
    /// outlasts them.
    /// </summary>
    public static ParticleSystem Explosion() => Burst("Explosion", Wave(Theme.Gold, 20),
        Once("Smoke", new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            Burst = 14,
            Delay = 0.08f,
            Radius = 1.2f,
            ConeAngle = 75,
            Speed = (5, 13),
            Drag = 3.5f,
            Gravity = -7,
            Size = (1.5f, 2.4f),
            EndScale = 1.6f,
            Lifetime = (0.7f, 1.2f),
            StartColor = new(Soot, Soot.Lighter(0.35f)),
        }),
        Once("Fire", new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            Burst = 20,
            Radius = 0.8f,
            ConeAngle = 95,
            Speed = (8, 20),
            Drag = 6,
            Gravity = -6,
            Size = (2, 3.4f),
            EndScale = 0.3f,
            Lifetime = (0.35f, 0.65f),
            FadeOut = 0.2f,
            ColorOverLife = new(Color.Hex(0xfff6b8), Theme.Gold, Flame, Ember),
        }),
        Shards(new Gradient(Theme.Ink, Soot), 14),
        Once("Sparks", new ParticleSystem
        {
            Shape = ParticleShape.Spark,
            Burst = 26,
            ConeAngle = 85,
            Speed = (18, 34),
            Drag = 2,
            Gravity = 26,
            Size = (0.3f, 0.5f),
            Lifetime = (0.35f, 0.7f),
            StartColor = new(Theme.Gold, Flame),
        }),
        Glare(Flame, 18));

    /// <summary>Plays as it is shown.</summary>
    public static ParticleSystem Shatter(Color color) => Burst("Shatter", Wave(color, 14).Carried(),
        Glare(color, 10).Carried(), Shards(new Gradient(color, Color.White), 26).Carried(), Twinkles(color, 10).Carried())
        .With(burst => burst.Object.FindAll<ParticleSystem>().ForEach(layer => layer.PlayOnEnable = true));

    /// <summary>The smoke over a racer that was hit.</summary>
    public static ParticleSystem Smoulder() => Node("Smoulder").Raised(1.4f).Add(new ParticleSystem
    {
        Shape = ParticleShape.Puff,
        Rate = 12,
        Area = new Vector3(1.4f, 0, 2.5f),
        Speed = (3, 5),
        Size = (0.6f, 1),
        EndScale = 2,
        Lifetime = 0.8f,
        StartColor = Soot.WithAlpha(0.7f),
    });

    /// <summary>Flame and smoke out of the back of something that flies along +z.</summary>
    public static SceneObject Exhaust() => Node("Exhaust",
        Node("Smoke").Add(new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            RateOverDistance = 1.5f,
            ConeAngle = 180,
            Speed = (0.5f, 2),
            Size = (0.7f, 1.1f),
            EndScale = 2,
            Lifetime = (0.5f, 0.8f),
            FadeOut = 0.7f,
            ColorOverLife = new(Theme.Gold, Color.White, Color.White, Theme.Quiet),
        }),
        Node("Flame").Add(new TrailRenderer
        {
            Additive = true,
            Lifetime = 0.14f,
            StartWidth = 1.5f,
            EndWidth = 0.2f,
            StartColor = Theme.Gold,
            EndColor = Ember,
        }));

    /// <summary>
    /// The ring starts at size 2 and EndScale multiplies that, so across / 2 makes it end exactly
    /// at the wanted width: 20 gives a scale of 10, and 2 times 10 is 20. Change Size and the
    /// divisor must change with it.
    /// </summary>
    private static ParticleSystem Wave(Color color, float across) => Once("Wave", new ParticleSystem
    {
        Shape = ParticleShape.GroundRing,
        Burst = 1,
        Speed = 0,
        Size = 2,
        EndScale = across / 2,
        Lifetime = 0.4f,
        StartColor = color,
    });

    /// <summary>
    /// One still, additive flash. Its raise of 1 adds to the 0.7 that Burst gives the root, so it
    /// glows at about 1.7 above the effect's origin.
    /// </summary>
    private static ParticleSystem Glare(Color color, float size) => Once("Glare", new ParticleSystem
    {
        Additive = true,
        Burst = 1,
        Speed = 0,
        Size = size,
        Lifetime = 0.25f,
        FadeOut = 0.9f,
        StartColor = color,
    }).Raised(1);

    /// <summary>
    /// A plain colour may be passed as well as a gradient, as Shatter does.
    /// </summary>
    private static ParticleSystem Twinkles(Gradient colors, int count) => Once("Twinkles", new ParticleSystem
    {
        Shape = ParticleShape.Star,
        Burst = count,
        ConeAngle = 90,
        Radius = 1.5f,
        Speed = (9, 17),
        Drag = 4,
        Size = (1, 1.8f),
        EndScale = 0.2f,
        Lifetime = (0.35f, 0.5f),
        Spin = (-200, 200),
        StartColor = colors,
    });

    private static ParticleSystem Shards(Gradient colors, int count) => Once("Shards", new ParticleSystem
    {
        Shape = ParticleShape.Chunk,
        Burst = count,
        ConeAngle = 80,
        Radius = 2,
        Speed = (9, 18),
        Gravity = 36,
        Size = (0.4f, 0.8f),
        Lifetime = (0.4f, 0.7f),
        Spin = (-600, 600),
        FadeOut = 0.2f,
        StartColor = colors,
    });

    /// <summary>
    /// The root loses its own name: the "Wave" passed in by the callers becomes, for example,
    /// "Explosion". Only the root is raised, and the layers rise with it.
    /// </summary>
    private static ParticleSystem Burst(string name, ParticleSystem first, params ParticleSystem[] layers) =>
        first.Named(name).Raised(0.7f).Holding(layers);

    /// <summary>
    /// Any of these three settings given in an initializer is overwritten here. They are set before
    /// the system joins its node, so being added cannot start it. Shatter turns PlayOnEnable back
    /// on afterwards, once all its layers hang together.
    /// </summary>
    private static ParticleSystem Once(string name, ParticleSystem system)
    {
        (system.PlayOnEnable, system.Looping, system.Duration) = (false, false, 0.1f);
        return Node(name).Add(system);
    }

    /// <summary>
    /// Changes the system it is given and hands the same one back, so it can stand anywhere in a
    /// chain.
    /// </summary>
    private static ParticleSystem Carried(this ParticleSystem system) => system.With(own => own.WorldSpace = false);
}
