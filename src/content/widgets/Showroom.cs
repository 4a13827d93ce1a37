namespace Kelvrano.Content;

/// <summary>
/// A vehicle's stage in the menus: a glowing hexagon with its own light and camera. Put <see cref="View"/> in the
/// interface and <see cref="World"/> under the menu's 3D node, then show a <see cref="DisplayModel"/> on <see cref="Pivot"/>.
/// </summary>
public sealed class Showroom
{
    private const float Radius = 3.7f;
    private const float Depth = 0.6f;
    private const float Headroom = 3.9f;
    private const float SwayDegrees = 14;

    private static readonly Model Stand = BuildStand();
    private static readonly Mesh Dot = new([new Vertex(Vector3.Zero, Vector3.UnitY, Color.White, 0)], [], []);

    private static readonly AnimationClip Sway = new AnimationClip("Sway", loops: true).Rotation("",
        (0, new(0, -SwayDegrees, 0)),
        (4.5f, new(0, SwayDegrees, 0), Ease.InOutSine),
        (9, new(0, -SwayDegrees, 0), Ease.InOutSine));

    /// <param name="layer">One of <see cref="Layers"/>, which no other view may use at the same time.</param>
    public Showroom(int layer)
    {
        Camera = Part("Camera", new(25, 180, 0)).Add(new Camera
        {
            // The fit slides the camera, so a long lens keeps the angle much the same anywhere on the screen.
            FieldOfView = 22,
            Clear = ClearMode.DepthOnly,
            LayerMask = Layers.Mask(layer),
            Far = 400,
            Lighting = new Lighting { AmbientSky = new(0.66f, 0.69f, 0.82f), AmbientEquator = new(0.74f, 0.71f, 0.8f) },
        });
        Camera.Object.LocalPosition = new(0, 12, 26);
        Part("Light", new(54, 212, 0)).Add(new Light { LayerMask = Layers.Mask(layer) });

        Turntable = Part("Turntable");
        Turntable.Add(new AnimationPlayer { Clips = [Sway], PlaysOnEnable = true });
        Pivot = Part("VehiclePivot", new(0, 52, 0));
        Pivot.SetParent(Turntable);
        Stand.ToObject("Stand", World, castsShadows: false);

        View = new UIRect("Showroom") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero }
            .Add(new CameraView { Camera = Camera, Clips = false });
        Fit = World.Add(new CameraFit { cam = Camera, root = Framing(), screenRect = View.Rect });
        World.OnLayer(layer);
    }

    /// <summary>Everything in 3D. Hiding it switches the camera and the light off.</summary>
    public SceneObject World { get; } = new("Showroom");

    /// <summary>Draws the stage; it covers its parent until it is sized.</summary>
    public CameraView View { get; }

    /// <summary>The mount for the model, whose scale is free to animate.</summary>
    public SceneObject Pivot { get; }

    /// <summary>Sways the pivot from side to side.</summary>
    public SceneObject Turntable { get; }

    public Camera Camera { get; }

    /// <summary>Keeps the stage and the room above it inside the view. Its root frames every vehicle alike.</summary>
    public CameraFit Fit { get; }

    private static Model BuildStand()
    {
        Color top = Color.Hex(0x6670dc), side = Color.Hex(0x3a3f9c), glow = Color.Hex(0x5ef0f0);
        var kit = new MeshBuilder();
        kit.HexSlab(Vector3.Zero, Radius - 0.14f, 0.1f, top, top);
        kit.HexSlab(new(0, -0.16f, 0), Radius - 0.04f, Depth - 0.16f, side, side);
        Inlay(Radius - 0.62f, Radius - 0.5f, top.Lighter(0.22f));
        using (kit.With(Materials.Unlit))
            kit.HexSlab(new(0, -0.02f, 0), Radius, 0.14f, glow.Lighter(0.35f), glow);
        using (kit.With(Materials.Beam))
        {
            Vector3[] foot = Rings.Circle(Vector3.Zero, Radius, 6), head = Rings.Circle(new(0, 0.55f, 0), Radius, 6);
            Color lit = glow.WithAlpha(0.22f), faded = glow.WithAlpha(0);
            for (var i = 0; i < 6; i++)
                kit.Face([foot[i], foot[(i + 1) % 6], head[(i + 1) % 6], head[i]], [lit, lit, faded, faded]);
        }
        return kit.Build();

        void Inlay(float inner, float outer, Color color) =>
            kit.Disc(new(0, 0.004f, 0), outer, color, 6).Disc(new(0, 0.008f, 0), inner, top, 6);
    }

    private SceneObject Part(string name, Vector3 euler = default)
    {
        var part = new SceneObject(name) { LocalEuler = euler };
        part.SetParent(World);
        return part;
    }

    // The stand's box would leave empty corners in the view, so the fit is given unseen points on its outline.
    private SceneObject Framing()
    {
        var framing = Part("Framing");
        Vector3[] outline = [.. Rings.Circle(new(0, -Depth, 0), Radius, 6), .. Rings.Circle(Vector3.Zero, Radius, 6)];
        foreach (var point in outline.Append(new(0, Headroom, -1)))
        {
            var mark = new SceneObject("Mark") { LocalPosition = point };
            mark.Add(new MeshRenderer { Mesh = Dot, Enabled = false });
            mark.SetParent(framing);
        }
        return framing;
    }
}
