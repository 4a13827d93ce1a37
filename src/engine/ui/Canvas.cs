namespace Kelvrano.Engine;

public enum CanvasSpace { Screen, World }

/// <summary>
/// The root of an interface. On the screen it scales its rectangle to the display, so that world positions below it
/// are pixels. A canvas inside another is drawn in its place, unless it has an <see cref="Order"/> of its own.
/// </summary>
public sealed class Canvas : Component
{
    private int? order;

    public CanvasSpace Space { get; set; }

    /// <summary>The camera that shows a world canvas; the main camera when none.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Turned on its side when the display lies the other way, so the two need not change in the same frame.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>Higher is drawn later and touched first, on one scale with the cameras. An outermost one has 0.</summary>
    public int? Order
    {
        get => order;
        set
        {
            order = value;
            if (IsRunning)
                Register();
        }
    }

    /// <summary>Makes an inner canvas with an order of its own cover the screen, wherever its parent lies.</summary>
    public bool CoversScreen { get; set; }

    /// <summary>Whether pointers reach the widgets whose nearest canvas this is.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>The running canvases that are drawn as a unit, back to front.</summary>
    public static IReadOnlyList<Canvas> Layers => Runtime.Shared<List<Canvas>>();

    public Canvas Outermost => Object.Parent?.FindAbove<Canvas>()?.Outermost ?? this;

    /// <summary>Whether this is one of the <see cref="Layers"/>, which a walk of the canvas around it skips.</summary>
    public bool IsLayer => order is not null || Outermost == this;

    /// <summary>Pixels per unit of the interface.</summary>
    public float ScaleFactor => Outermost is { Space: CanvasSpace.Screen } outermost ? outermost.FitScale() : 1;

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        // Its parent or the display may have changed while it was hidden.
        FitToScreen();
        Register();
    }

    protected override void OnDisable() => Runtime.Shared<List<Canvas>>().Remove(this);

    internal static void FitAllToScreen()
    {
        foreach (var canvas in Runtime.Shared<List<Canvas>>())
            canvas.FitToScreen();
    }

    private void Register()
    {
        var layers = Runtime.Shared<List<Canvas>>();
        layers.Remove(this);
        if (IsLayer)
            layers.Insert(layers.FindLastIndex(other => (other.order ?? 0) <= (order ?? 0)) + 1, this);
    }

    private float FitScale()
    {
        var screen = Runtime.Host.Display.Size;
        var crossed = screen.X > screen.Y != ReferenceSize.X > ReferenceSize.Y;
        var ratio = (crossed ? new Vector2(screen.Y, screen.X) : screen) / ReferenceSize;
        return MathF.Min(ratio.X, ratio.Y);
    }

    private void FitToScreen()
    {
        var outermost = Outermost == this;
        if (Space != CanvasSpace.Screen || !(outermost || CoversScreen))
            return;
        var screen = Runtime.Host.Display.Size;
        Rect.Size = screen / ScaleFactor;
        if (outermost)
            Rect.LocalScale = new Vector3(ScaleFactor);
        Rect.Position = (screen * Rect.Pivot).WithZ();
    }
}
