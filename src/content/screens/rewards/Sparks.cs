/*
 * Makes the particle systems that the chest and the reveal share, and the clip extensions that set
 * them off. Twinkles and Gathering emit steadily while active. Fountain, Wave and Dust are built
 * on Once, which emits a single burst and waits to be played. Firing finds such systems by node
 * name when the clip reaches its time, so the names given at building must match those in the
 * clip.
 */
namespace Kelvrano.Content;

/// <summary>The particles of a chest's opening and of a reveal, sized for the showroom.</summary>
internal static class Sparks
{
    public static ParticleSystem Twinkles(string name, Gradient color) => Node(name).Add(new ParticleSystem
    {
        Shape = ParticleShape.Star,
        StartColor = color,
        Rate = 9,
        Area = new(8, 4, 5),
        Speed = (0.3f, 1.2f),
        Size = (0.35f, 0.9f),
        Lifetime = (0.9f, 1.8f),
        EndScale = 0.2f,
    });

    /// <summary>Streaks that rush into a point for as long as it is shown.</summary>
    public static ParticleSystem Gathering(string name, Gradient color) => Node(name).Add(new ParticleSystem
    {
        Shape = ParticleShape.Spark,
        Additive = true,
        StartColor = color,
        Rate = 60,
        ConeAngle = 180,
        Radius = 7,
        Speed = -13,
        Size = (0.15f, 0.3f),
        Lifetime = 0.45f,
    });

    /// <summary>
    /// Thrown up fast in a cone, then slowed by drag and pulled down by gravity, so the pieces
    /// shoot out and flutter back.
    /// </summary>
    public static ParticleSystem Fountain(string name, ParticleShape shape, Gradient color, int count) =>
        Once(name, shape, color, count).With(fountain =>
        {
            fountain.ConeAngle = 38;
            fountain.Speed = (9, 24);
            fountain.Gravity = 11;
            fountain.Drag = 1.6f;
            fountain.Size = (0.25f, 0.55f);
            fountain.Lifetime = (1, 2.2f);
            fountain.Spin = (-400, 400);
        });

    /// <summary>
    /// A single particle with no speed: the ring does not travel but swells in place, from size 3
    /// to four times that, 12, as it fades within 0.4 seconds.
    /// </summary>
    public static ParticleSystem Wave(string name, ParticleShape ring, Gradient color) => Once(name, ring, color, 1).With(wave =>
    {
        wave.Additive = true;
        wave.Speed = 0;
        wave.FadeOut = 1;
        wave.Size = 3;
        wave.EndScale = 4;
        wave.Lifetime = 0.4f;
    });

    /// <summary>
    /// The area has no height, so the puffs all start on one plane, and the wide cone with strong
    /// drag makes them roll outwards and stop soon.
    /// </summary>
    public static ParticleSystem Dust(string name) => Once(name, ParticleShape.Puff, Theme.Quiet, 26).With(dust =>
    {
        dust.Area = new(5, 0, 3.6f);
        dust.ConeAngle = 88;
        dust.Speed = (2, 7);
        dust.Drag = 5;
        dust.Size = (0.5f, 1.1f);
        dust.EndScale = 0.1f;
        dust.Lifetime = (0.4f, 0.7f);
    });

    /// <summary>Sets off the named systems below the clip's player.</summary>
    public static AnimationClip Firing(this AnimationClip clip, float time, params string[] names) => clip.Event(time, root =>
    {
        // Looks through everything below the player. Systems that share a name all start, and a
        // name that matches none does nothing, so a misspelt one goes unnoticed.
        foreach (var system in root.FindAll<ParticleSystem>().Where(system => names.Contains(system.Object.Name)))
            system.Play();
    });

    /// <summary>
    /// Needs a KOXPlaySound on the node that plays the clip, which is why the chest and the reveal
    /// carry one.
    /// </summary>
    public static AnimationClip Sounding(this AnimationClip clip, float time, AudioClip sound) =>
        clip.Event<KOXPlaySound>(time, player => player.PlaySound(sound));

    /// <summary>
    /// Replaces the whole local position and sets x to 0, so a second call does not add to the
    /// first.
    /// </summary>
    public static T Lifted<T>(this T element, float y, float z = 0) where T : ISceneElement =>
        element.With(_ => element.Object.LocalPosition = new(0, y, z));

    /// <summary>
    /// With neither looping nor play on enable, showing the node emits nothing; a burst comes from
    /// Play alone.
    /// </summary>
    private static ParticleSystem Once(string name, ParticleShape shape, Gradient color, int count) =>
        Node(name).Add(new ParticleSystem
        {
            Shape = shape,
            StartColor = color,
            Burst = count,
            Duration = 0.1f,
            Looping = false,
            PlayOnEnable = false,
        });
}
