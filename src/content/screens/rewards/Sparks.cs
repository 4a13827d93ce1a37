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

    public static ParticleSystem Fountain(string name, ParticleShape shape, Gradient color, int count) =>
        Once(name, shape, color, count).With(fountain =>
        {
            (fountain.ConeAngle, fountain.Speed, fountain.Gravity, fountain.Drag) = (38, (9, 24), 11, 1.6f);
            (fountain.Size, fountain.Lifetime, fountain.Spin) = ((0.25f, 0.55f), (1, 2.2f), (-400, 400));
        });

    public static ParticleSystem Wave(string name, ParticleShape ring, Gradient color) => Once(name, ring, color, 1).With(wave =>
    {
        (wave.Additive, wave.Speed, wave.FadeOut) = (true, 0, 1);
        (wave.Size, wave.EndScale, wave.Lifetime) = (3, 4, 0.4f);
    });

    public static ParticleSystem Dust(string name) => Once(name, ParticleShape.Puff, Theme.Quiet, 26).With(dust =>
    {
        (dust.Area, dust.ConeAngle, dust.Speed, dust.Drag) = (new(5, 0, 3.6f), 88, (2, 7), 5);
        (dust.Size, dust.EndScale, dust.Lifetime) = ((0.5f, 1.1f), 0.1f, (0.4f, 0.7f));
    });

    /// <summary>Sets off the named systems below the clip's player.</summary>
    public static AnimationClip Firing(this AnimationClip clip, float time, params string[] names) => clip.Event(time, root =>
    {
        foreach (var system in root.FindAll<ParticleSystem>().Where(system => names.Contains(system.Object.Name)))
            system.Play();
    });

    public static AnimationClip Sounding(this AnimationClip clip, float time, AudioClip sound) =>
        clip.Event<KOXPlaySound>(time, player => player.PlaySound(sound));

    public static T Lifted<T>(this T element, float y, float z = 0) where T : ISceneElement =>
        element.With(_ => element.Object.LocalPosition = new(0, y, z));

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
