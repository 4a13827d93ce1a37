/*
 * Builds the object that stands for one racer, with an empty node where vehicles go. Build adds
 * the VehicleController first, then fills its fields while making the parts its children, and
 * lastly adds the marks, which need the finished controller. TerrainEffects fills the idle and
 * drift particles in the same way. Each drift effect also gets a looping speaker and a DriftSound
 * that holds racer, particles and speaker together. The halo and star meshes are built once and
 * shared by the racers made from them.
 */
namespace Kelvrano.Content;

/// <summary>A racer without its vehicles: its sounds, its effects and the marks it leaves.</summary>
internal static class RacerTemplate
{
    private const float HitRadius = 1.3f;

    // From the camera: full volume for the followed racer, silence a few tiles away.
    private const float FullVolumeRange = 55;
    private const float HearingRange = 150;

    /// <summary>
    /// Static initialisers run from top to bottom, so both models are ready before the Racer
    /// template below is created.
    /// </summary>
    private static readonly Model Halo = BuildHalo();
    private static readonly Model Stars = BuildStars();

    public static Template<VehicleController> Racer { get; } = new("Racer", Build);

    private static VehicleController Build()
    {
        // The sphere belongs to the root and not to the "Vehicles" node, so its radius does not
        // depend on the vehicle held there.
        var body = Node("Racer").Carrying(new SmoothMotion(), new SphereCollider { Radius = HitRadius });
        var racer = body.Add(new VehicleController
        {
            prefabBillboardCanvas = NamePanels.Billboard,
            engineClips = Sounds.Engines(),
            skidMarksPrefabs = new()
            {
                asphalt = Marks(Color.Hex(0x15172b, 0.55f), width: 0.45f),
                offroad = Marks(Color.Hex(0x6b3a17, 0.5f), width: 0.6f),
                water = Marks(Color.White.WithAlpha(0.4f), width: 0.6f),
                snow = Marks(Color.Hex(0x8fb0d8, 0.5f), width: 0.6f),
            },
        });
        // The engine speaker has no clip yet and, since it loops, starts disabled: it stays silent
        // until it is given a clip and enabled. The swap speaker is enabled but does not play on
        // enable, so it waits for a call.
        racer.Holding(
            racer.pivotVehicle = Node("Vehicles"),
            racer.engineAudioSource = Speaker("Engine", null, loops: true),
            racer.vehicleSwapAudioSource = Speaker("SwapSound", Sounds.Swap, loops: false),
            racer.swapParticle = Effects.SwapBurst(),
            Node("Terrain", TerrainEffects(racer)));

        // Comes after the call above because the halo is built with pivotVehicle, which that call
        // sets.
        var marks = racer.Object.Add(new RacerMarks
        {
            racer = racer,
            nodeFollowed = Halo.ToObject("Halo", racer.pivotVehicle, castsShadows: false).Raised(0.3f).Hidden(),
            nodeStunned = Node("Daze", Stars.ToObject("Stars", castsShadows: false).Whirling(0.7f), Effects.Smoulder()).Hidden(),
        });
        // The daze node was made without a parent, so it is attached to the racer here.
        return racer.Holding(marks.nodeStunned);
    }

    /// <summary>
    /// The collection expression is evaluated in full when the method is called, so the particle
    /// fields are set by the time it returns. Rewritten with yield, the assignments would wait
    /// until someone enumerated the result. Idle effects are light and silent; drift effects are
    /// the ones with sound.
    /// </summary>
    private static IEnumerable<ISceneElement> TerrainEffects(VehicleController racer) =>
    [
        racer.idleParticles.offroad = GroundEffects.Dust(GroundEffects.Sand, heavy: false),
        racer.idleParticles.snow = GroundEffects.Dust(Color.White, heavy: false),
        racer.idleParticles.water = GroundEffects.Wake(heavy: false),
        racer.driftParticles.asphalt = GroundEffects.TyreSmoke().Sounding(racer, Sounds.Skid),
        racer.driftParticles.trains = GroundEffects.TyreSmoke().Sounding(racer, Sounds.Skid),
        racer.driftParticles.offroad = GroundEffects.Dust(GroundEffects.Sand, heavy: true).Sounding(racer, Sounds.Gravel),
        racer.driftParticles.snow = GroundEffects.Dust(Color.White, heavy: true).Sounding(racer, Sounds.Gravel),
        racer.driftParticles.water = GroundEffects.Wake(heavy: true).Sounding(racer, Sounds.Spray),
    ];

    private static ParticleSystem Sounding(this ParticleSystem particles, VehicleController racer, AudioClip clip)
    {
        // The speaker becomes a child of the particles, while DriftSound sits on the particles'
        // own object. The particle system is returned, so the call can stand inside a field
        // assignment.
        var source = Speaker("Sound", clip, loops: true);
        return particles.Holding(source).Carrying(new DriftSound { racer = racer, particles = particles, source = source });
    }

    /// <summary>A looping speaker sounds while it is enabled, and starts out off.</summary>
    private static AudioSource Speaker(string name, AudioClip? clip, bool loops) => Node(name).Add(new AudioSource
    {
        Clip = clip,
        Loop = loops,
        PlayOnEnable = loops,
        Enabled = !loops,
        NearRange = FullVolumeRange,
        Range = HearingRange,
    });

    /// <summary>
    /// The width stays constant and only the alpha falls to zero, so a mark fades along its length
    /// without narrowing.
    /// </summary>
    private static Template<TrailRenderer> Marks(Color color, float width) => new("SkidMark", () =>
        Node("SkidMark").Add(new TrailRenderer
        {
            Flat = true,
            Lifetime = 2.5f,
            StartWidth = width,
            EndWidth = width,
            StartColor = color,
            EndColor = color.WithAlpha(0),
        }));

    private static Model BuildHalo()
    {
        var mesh = new MeshBuilder(Materials.Veil);
        // The fill goes from clear at the centre to 0.3 alpha at the rim. The torus below repeats
        // the radius of 3.4 to edge it, so change both.
        mesh.Disc(Vector3.Zero, 3.4f, Theme.Gold.WithAlpha(0), sides: 24, rim: Theme.Gold.WithAlpha(0.3f));
        mesh.Torus(Vector3.Zero, 3.4f, 0.11f, Theme.Gold, sides: 24, tubeSides: 4);
        return mesh.Build();
    }

    private static Model BuildStars()
    {
        const int Count = 4;
        // Ten points, 36 degrees apart, alternate between radius 0.75 for tips and 0.33 for
        // notches. Point 0 is (0, 0.75), a tip straight up; point 1 is about (0.19, 0.27).
        Vector2[] star = [.. Enumerable.Range(0, 10)
            .Select(i => new Vector2(MathF.Sin(i * MathF.PI / 5), MathF.Cos(i * MathF.PI / 5)) * (i % 2 == 0 ? 0.75f : 0.33f))];
        var mesh = new MeshBuilder();
        for (var i = 0; i < Count; i++)
        {
            // The scopes nest: the outer one turns by 0, 90, 180 or 270 degrees, and the inner one
            // moves the star out and up within that turn. Swapped, the stars would all land on the
            // same spot.
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * i / Count, 0)))
            using (mesh.At(new Vector3(0, 3.2f, 1.9f), new Vector3(30, 0, 0)))
            using (mesh.Glowing(0.7f))
                mesh.Prism(star, -0.1f, 0.1f, Tone.Main.Bottom, Theme.Gold);
        }
        return mesh.Build();
    }
}
