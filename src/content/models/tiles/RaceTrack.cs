/*
 * Fills a race object with its light settings and with templates for the start, sector and finish
 * gantries and the start line. Dress is the entry point; it hands over factories, so objects are
 * made when a template is used and not here. The start and finish gantries come with cameras,
 * lamps and confetti that are switched off, left for the gantry components or the race to turn on.
 */
namespace Kelvrano.Content;

/// <summary>Gives a race everything it builds and lights its track with.</summary>
public static class RaceTrack
{
    // The gantries' cameras look towards the horizon; this keeps them from drawing the whole island through the haze.
    private const float Sight = 270;

    /// <summary>
    /// Static, so the lazily built models outlive a single race and a second call to Dress hands
    /// out the same templates.
    /// </summary>
    private static readonly Dictionary<TerrainType, Template> SectorGantries = Enum.GetValues<TerrainType>()
        .ToDictionary(terrain => terrain,
            terrain => Fixture($"{terrain} gantry", new Lazy<Model>(() => Gantries.Sector(terrain))));

    public static void Dress(FSM race)
    {
        race.lightSettingsPerTileset = [.. Enum.GetValues<Landscape>().Select(Weather.LightOf)];
        race.gantryStartPrefab = new Template("Start gantry", StartGantry);
        race.startLinePrefab =
            new Template("Start line", () => Gantries.StartLine.ToObject("Start line", isStatic: true, castsShadows: false));
        race.gantryEndPrefab = new Template("Finish gantry", FinishGantry);
        // Written entry by entry into the race's own collection, which must therefore exist before
        // Dress is called.
        foreach (var (terrain, gantry) in SectorGantries)
            race.gantryPrefabs[terrain] = gantry;
    }

    /// <summary>Something that stands unchanged for the whole race, and so may be batched.</summary>
    internal static Template Fixture(string name, Lazy<Model> model) =>
        new(name, () => model.Value.ToObject(name, isStatic: true));

    // Neither this nor the finish is static: on a loop, one takes the other's place.
    private static SceneObject StartGantry()
    {
        var gantry = Gantries.Start.ToObject("Start gantry");
        var lights = Array.ConvertAll(Gantries.StartLights, lamp => lamp.ToObject("Light", gantry, castsShadows: false));
        // The lamps begin dark and are passed on in the order of Gantries.StartLights.
        foreach (var light in lights)
            light.Active = false;
        gantry.Add(new GantryStart { lightsCountdown = lights });
        Viewpoint(gantry, from: new(0, 18, -39), towards: new(0, 2.6f, 0));
        return gantry;
    }

    private static SceneObject FinishGantry()
    {
        var gantry = Gantries.Finish.ToObject("Finish gantry");
        // Being inactive, the parent holds back both cannons until it is activated.
        var confetti = new SceneObject("Confetti") { Active = false };
        confetti.SetParent(gantry);
        foreach (var side in (float[])[-1, 1])
            Cannon(side).SetParent(confetti);
        var camera = Viewpoint(gantry, from: new(0, 25, 76), towards: new(0, 0, 13));
        gantry.Add(new GantryFinish { particles = confetti, cam = camera, particlesAudioClip = Sounds.Win });
        return gantry;
    }

    /// <summary>
    /// Stands on one end of the beam and fires up and inwards: with side = -1 it is at x = -Span
    /// and its direction has x = +0.7 before normalising.
    /// </summary>
    private static SceneObject Cannon(float side)
    {
        var cannon = new SceneObject("Cannon") { LocalPosition = new Vector3(side * Gantries.Span, Gantries.BeamHeight + 2, 0) };
        cannon.Add(new ParticleSystem
        {
            Shape = ParticleShape.Confetti,
            Burst = 70,
            Rate = 45,
            Direction = Vector3.Normalize(new Vector3(-side * 0.7f, 1, 0.5f)),
            ConeAngle = 32,
            Lifetime = (2.2f, 3.2f),
            Speed = (12, 26),
            Size = (0.5f, 0.85f),
            Spin = (-400, 400),
            Gravity = 11,
            Drag = 1.4f,
            FadeOut = 0.15f,
            StartColor = new Gradient(Palette.Festive) { Stepped = true },
        });
        return cannon;
    }

    /// <summary>
    /// Both points are in the gantry's own space, so the view turns with the gantry. Camera and
    /// listener start disabled, so that neither competes with those already in use.
    /// </summary>
    private static Camera Viewpoint(SceneObject gantry, Vector3 from, Vector3 towards)
    {
        var eye = new SceneObject("Camera") { LocalPosition = from, LocalRotation = Rotations.Look(towards - from) };
        eye.Add(new AudioListener { Enabled = false });
        eye.SetParent(gantry);
        return eye.Add(new Camera { Far = Sight, Enabled = false });
    }
}
