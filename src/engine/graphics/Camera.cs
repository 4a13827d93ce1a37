namespace Kelvrano.Engine;

/// <summary>What a camera puts behind its scene. With <see cref="DepthOnly"/> it draws over what is already there.</summary>
public enum ClearMode { Sky, Color, DepthOnly }

/// <summary>
/// Looks along its object's +z and fills the screen. Screen points are pixels from the bottom left, viewport points run
/// from 0 to 1, and the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;
    public float Near = 0.5f;
    public float Far = 2000;

    /// <summary>Bit n shows layer n.</summary>
    public int LayerMask = AllLayers;
    public ClearMode Clear = ClearMode.Sky;
    public Color Background = Color.Black;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order;

    /// <summary>Stands in for the lens settings while it is set.</summary>
    public Matrix4x4? ProjectionOverride;

    /// <summary>Ambient light and fog for this camera alone, in place of the scene's.</summary>
    public Lighting? Lighting;

    /// <summary>The enabled cameras. The list changes as they are switched, so copy it before switching any.</summary>
    public static IReadOnlyList<Camera> All => Runtime.Shared<RenderWorld>().Cameras;

    /// <summary>Of the enabled cameras, the one enabled first.</summary>
    public static Camera? Main => All is [var first, ..] ? first : null;

    /// <summary>True once it belongs to a <see cref="CameraView"/>, which then alone draws it.</summary>
    public bool HasView { get; internal set; }

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>World to camera space. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Camera to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => ProjectionOverride ?? (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Perspective());

    private static Vector2 ScreenSize => Vector2.Max(Runtime.Host.Display.Size, Vector2.One);

    public bool Sees(int layer) => (LayerMask >> layer & 1) != 0;

    public Vector3 WorldToViewport(Vector3 world) => Project(world, View, Projection);

    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var lens = Projection;
        var depth = viewport.Z;
        var clip = (viewport.AsVector2() * 2 - Vector2.One) * (depth * lens.M34 + lens.M44);
        var local = new Vector3(
            (clip.X - depth * lens.M31 - lens.M41) / lens.M11,
            (clip.Y - depth * lens.M32 - lens.M42) / lens.M22,
            depth);
        return Object.Position + Vector3.Transform(local, Object.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(ScreenSize, 1);

    /// <summary>The box round the screen positions of many points, for which the matrices are worked out only once.</summary>
    public Bounds ScreenBoundsOf(ReadOnlySpan<Vector3> points)
    {
        var (view, lens, pixels) = (View, Projection, new Vector3(ScreenSize, 1));
        var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
            box = box.Including(Project(point, view, lens) * pixels);
        return box;
    }

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(screen / new Vector3(ScreenSize, 1));

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 viewport)
    {
        var origin = ViewportToWorld(new Vector3(viewport, Near));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(viewport, Far)) - origin));
    }

    public Ray ScreenRay(Vector2 screen) => ViewportRay(screen / ScreenSize);

    protected override void OnEnable() => Runtime.Shared<RenderWorld>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.Shared<RenderWorld>().Cameras.Remove(this);

    // Tweens and blends pass through lens values that no projection has, so they are held to the nearest that does.
    private static Vector3 Project(Vector3 world, in Matrix4x4 view, in Matrix4x4 lens)
    {
        var local = Vector3.Transform(world, view);
        var clip = Vector4.Transform(local, lens);
        var flat = clip.W == 0 ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new Vector3((flat + Vector2.One) / 2, local.Z);
    }

    private Matrix4x4 Perspective()
    {
        var near = Math.Max(Near, 0.01f);
        var angle = float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179));
        return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Aspect, near, Math.Max(Far, near * 1.001f));
    }
}
