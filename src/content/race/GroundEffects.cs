/*
 * Builds the trails of dust, smoke and water behind vehicles. Trailing puts a system on its own
 * node and keeps it from starting by itself; Behind does the same and moves it to the Tail
 * position. Each public method makes one Behind system as the root and hangs further Trailing
 * systems below it. The layers' positions therefore count from Tail, not from the vehicle's
 * origin.
 */
namespace Kelvrano.Content;

/// <summary>What vehicles throw up. It is all emitted by distance, so a racer that stands still throws up nothing.</summary>
internal static class GroundEffects
{
    public static readonly Color Sand = Color.Hex(0xf6d6a0);

    private static readonly Color Foam = Color.Hex(0xf0fdff);
    private static readonly Vector3 Tail = new(0, 0.45f, -2.1f);
    /// <summary>
    /// Used as an emission area, not a position: wide across the vehicle and thin in the other
    /// directions, so that puffs rise along the whole axle line.
    /// </summary>
    private static readonly Vector3 Axle = new(2.2f, 0.1f, 0.4f);

    /// <summary>
    /// The sparks are aimed up and back in equal parts and fall quickly, while the smoke lingers.
    /// </summary>
    public static ParticleSystem TyreSmoke() => Behind("TyreSmoke", Cloud(Color.White.WithAlpha(0.7f), perUnit: 1.8f, size: 0.8f))
        .Holding(Trailing("Sparks", new ParticleSystem
        {
            Shape = ParticleShape.Spark,
            RateOverDistance = 0.7f,
            Area = Axle,
            Direction = new Vector3(0, 1, -1),
            ConeAngle = 60,
            Speed = (6, 12),
            Size = (0.2f, 0.35f),
            Lifetime = 0.3f,
            Gravity = 25,
            StartColor = new(Theme.Gold, Tone.Main.Bottom),
        }));

    /// <summary>
    /// Heavy dust differs in density as well as look. Over 30 units of travel it drops 60 puffs and
    /// 42 bits of grit, against 30 and 9 for light dust. The grit is a darker shade of the same
    /// colour, so it stands out from its cloud.
    /// </summary>
    public static ParticleSystem Dust(Color color, bool heavy) =>
        Behind("Dust", Cloud(color.WithAlpha(heavy ? 0.8f : 0.55f), perUnit: heavy ? 2 : 1, size: heavy ? 1.05f : 0.7f))
            .Holding(Trailing("Grit", new ParticleSystem
            {
                Shape = ParticleShape.Chunk,
                RateOverDistance = heavy ? 1.4f : 0.3f,
                Area = Axle,
                Direction = new Vector3(0, 1, -0.5f),
                ConeAngle = 40,
                Speed = (6, 11),
                Size = (0.2f, 0.45f),
                Lifetime = 0.55f,
                Gravity = 32,
                Spin = (-400, 400),
                FadeOut = 0.2f,
                StartColor = new(color.Darker(0.5f), color.Darker(0.25f)),
            }));

    /// <summary>
    /// The rings come about 8.3 apart (1 / 0.12) and grow from 2.2 to 8.8, so neighbours just
    /// overlap into a continuous wake. The heavy flag changes nothing but the spray.
    /// </summary>
    public static ParticleSystem Wake(bool heavy) => Behind("Wake", new ParticleSystem
    {
        Shape = ParticleShape.GroundRing,
        RateOverDistance = 0.12f,
        Speed = 0,
        Size = 2.2f,
        EndScale = 4,
        Lifetime = 0.9f,
        FadeOut = 0.9f,
        StartColor = Foam.WithAlpha(0.3f),
    }).Holding(
        Trailing("Churn", new ParticleSystem
        {
            Shape = ParticleShape.Puff,
            RateOverDistance = 2,
            Area = new Vector3(1.1f, 0, 0.5f),
            Speed = (1, 5),
            Gravity = 12,
            Size = (0.6f, 1.1f),
            EndScale = 0.3f,
            Lifetime = (0.4f, 0.7f),
            StartColor = Foam,
        }),
        BowWave(-1),
        BowWave(1),
        Spray(-1, heavy),
        Spray(1, heavy));

    // Foam that drifts straight out to the side opens into a V behind the boat.
    private static ParticleSystem BowWave(float side) => Trailing("BowWave", new ParticleSystem
    {
        Shape = ParticleShape.Puff,
        RateOverDistance = 2.4f,
        Direction = new Vector3(side, 0, 0),
        ConeAngle = 3,
        Speed = (4, 5),
        Drag = 1,
        Size = (0.6f, 0.85f),
        EndScale = 0.3f,
        Lifetime = (0.55f, 0.75f),
        StartColor = Foam,
    }).Posed(new Vector3(side, -0.1f, 2.4f));

    /// <summary>
    /// The side, -1 or 1, sets both the direction and the place, so the spray flies outwards at 45
    /// degrees. Counted from Tail, z 2.8 lands 0.7 ahead of the vehicle's origin. A light puff at
    /// speed 8 is back at its starting height after about 0.38, close to its lifetime of 0.4.
    /// </summary>
    private static ParticleSystem Spray(float side, bool heavy) => Trailing("Spray", new ParticleSystem
    {
        Shape = ParticleShape.Puff,
        RateOverDistance = heavy ? 2.2f : 1.1f,
        Direction = new Vector3(side, 1, 0),
        ConeAngle = 18,
        Speed = heavy ? (8, 13) : (5, 8),
        Gravity = 30,
        Size = (0.35f, heavy ? 0.9f : 0.6f),
        EndScale = 0.4f,
        Lifetime = heavy ? 0.55f : 0.4f,
        FadeOut = 0.25f,
        StartColor = new(Foam, Tone.Water.Top),
    }).Posed(new Vector3(side, 0, 2.8f));

    /// <summary>
    /// The size is a middle value spread from 0.6 to 1.2 times: 0.8 gives puffs of 0.48 to 0.96,
    /// which then swell 2.3 times.
    /// </summary>
    private static ParticleSystem Cloud(Color color, float perUnit, float size) => new()
    {
        Shape = ParticleShape.Puff,
        RateOverDistance = perUnit,
        Area = Axle,
        ConeAngle = 60,
        Speed = (1, 3.5f),
        Drag = 2,
        Size = (size * 0.6f, size * 1.2f),
        EndScale = 2.3f,
        Lifetime = (0.35f, 0.7f),
        FadeOut = 0.7f,
        StartColor = color,
    };

    private static ParticleSystem Behind(string name, ParticleSystem system) => Trailing(name, system).Posed(Tail);

    private static ParticleSystem Trailing(string name, ParticleSystem system)
    {
        // Unlike a one-shot burst, looping and duration are left as they are. Whoever shows the
        // effect has to start it.
        system.PlayOnEnable = false;
        return Node(name).Add(system);
    }
}
