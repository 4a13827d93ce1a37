namespace Kelvrano.Content;

/// <summary>
/// The vocabulary that scenes are written in. Boxes, pictures and layouts cover their parent until they are sized or
/// placed (see <see cref="Placement"/>); text and controls come with a size of their own.
/// </summary>
public static partial class Kit
{
    /// <summary>An object of the 3D world.</summary>
    public static SceneObject Node(string name, params IEnumerable<ISceneElement> children) =>
        new SceneObject(name).Holding(children);

    public static UIRect Box(string name, params IEnumerable<ISceneElement> children) =>
        new UIRect(name).Inset().Holding(children);

    /// <summary>A component on a box of its own; the children are built with it in hand, so they can be wired to it.</summary>
    public static T Widget<T>(string name, Func<T, IEnumerable<ISceneElement>> children) where T : Component, new()
    {
        var widget = Box(name).Add<T>();
        return widget.Holding(children(widget));
    }

    public static Canvas Canvas(string name, int order, params IEnumerable<ISceneElement> children) =>
        new UIRect(name).Add(new Canvas { Order = order }).Holding(children);

    /// <summary>A box that fades as one.</summary>
    public static CanvasGroup Group(string name, params IEnumerable<ISceneElement> children) =>
        Box(name, children).Add<CanvasGroup>();

    public static Image Picture(Sprite? sprite, params IEnumerable<ISceneElement> children) =>
        Box(sprite?.Name ?? "Picture", children).Add(new Image { Sprite = sprite });

    public static Image Icon(Sprite? sprite, float size) => Picture(sprite).Sized(size);

    public static Image Panel(params IEnumerable<ISceneElement> children) =>
        Picture(Plates.Card(Tone.Panel, Theme.PanelCorner), children).Named("Panel").Solid();

    public static Image Well(params IEnumerable<ISceneElement> children) => Picture(Plates.Well(), children).Named("Well");

    public static Image Glow(Color color, float size) => Picture(Plates.Glow(color)).Named("Glow").Sized(size);

    /// <summary>An ink outline for a picture that runs to its edges, as avatars do.</summary>
    public static Image Inked(this Image picture, float corner) => picture.Holding(
        Picture(new Plate(Color.Clear) { Corner = corner + 2, OutlineWidth = Theme.Stroke + 2, OutlineColor = Theme.Ink })
            .Inset(-2));

    /// <summary>The indigo hexagon wall behind every screen.</summary>
    public static Image Backdrop() => Picture(Icons.Backdrop).With(image => image.KeepAspect = false);

    public static UIRect Row(float spacing, params IEnumerable<ISceneElement> children) =>
        Box("Row", children).Carrying(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    public static UIRect Column(float spacing, params IEnumerable<ISceneElement> children) =>
        Box("Column", children).Carrying(new StackLayout { Axis = Axis.Vertical, Spacing = spacing });

    public static UIRect Grid(int columns, Vector2 cell, Vector2 spacing, params IEnumerable<ISceneElement> children) =>
        Box("Grid", children).Carrying(new GridLayout { Columns = columns, Cell = cell, Spacing = spacing });

    /// <summary>Empty room in a row or column.</summary>
    public static UIRect Space(float size = 0) => Box("Space").Sized(size);

    /// <summary>A clipped view that scrolls a layout, which is made as long as its children need.</summary>
    public static ScrollView Scroller(UIRect content, Axis axis = Axis.Vertical)
    {
        if (axis == Axis.Vertical)
            content.AcrossTop(0).HugHeight();
        else
            content.Pivoted(Anchor.Left).Inset().HugWidth().AnchorMax = Anchor.TopLeft;
        return Box("Scroller", content).Clipping().Add(new ScrollView { Content = content, Axis = axis });
    }

    /// <summary>A progress bar; the game moves it by its value.</summary>
    public static Slider Bar(Tone tone, float width, float height)
    {
        var corner = height * 0.36f;
        var filling = Picture(Plates.Flat(tone, corner - 4)).Named("Filling");
        return Picture(Plates.Well(corner), Box("Track", filling).Inset(Theme.Stroke)).Named("Bar").Sized(width, height)
            .Object.Add(new Slider { Filling = filling.Rect, Interactable = false, Enabled = false })
            .With(bar => bar.SetQuietly(0));
    }

    /// <summary>The red dot that calls for attention, on the upper right corner of its parent.</summary>
    public static Image Badge(Label mark) =>
        Picture(Plates.Card(Tone.Danger, Plates.Round), mark.Inset(4)).Named("Badge")
            .Sized(58).CenteredOn(Anchor.TopRight, -12, -12);

    public static Image Badge() => Badge(Figure(34).Reading("!"));
}
