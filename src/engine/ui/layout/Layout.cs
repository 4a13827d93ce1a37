namespace Kelvrano.Engine;

/// <summary>Where things sit inside a larger space, as fractions from its lower left corner.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

/// <summary>A component that knows how large its rectangle would like to be; a label does.</summary>
public interface IPreferredSize
{
    /// <summary>The width without wrapping, and the height at the present width.</summary>
    Vector2 PreferredSize { get; }
}

/// <summary>Tells the layout of the parent how to treat this child. Without one, a child keeps its own size.</summary>
public sealed class LayoutItem : Component
{
    public bool Ignored { get; set; }

    /// <summary>When above 0, the child's share of the room that the others leave along a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>Takes the width from the child's <see cref="IPreferredSize"/>.</summary>
    public bool HugWidth { get; set; }

    public bool HugHeight { get; set; }
}

/// <summary>Places the active children of its rectangle, each frame before drawing.</summary>
public abstract class Layout : Component
{
    [NotCopied]
    private readonly List<UIRect> items = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as its children need.</summary>
    public bool HugWidth { get; set; }

    public bool HugHeight { get; set; }

    /// <summary>Arranges a tree now, for code that needs the result before the frame is drawn.</summary>
    public static void Rebuild(SceneObject root)
    {
        if (root.Get<Layout>() is { Enabled: true } layout)
            layout.Arrange();
        else
            RebuildChildren(root);
    }

    internal static void ArrangeAll()
    {
        foreach (var layout in Runtime.Shared<List<Layout>>())
            if (!layout.IsNested())
                layout.Arrange();
    }

    protected override void OnEnable() => Runtime.Shared<List<Layout>>().Add(this);

    protected override void OnDisable() => Runtime.Shared<List<Layout>>().Remove(this);

    /// <summary>Sets the sizes that the layout dictates, before the children's own layouts run.</summary>
    protected abstract void Resize(List<UIRect> children, Vector2 room);

    /// <summary>The size that the children take up together.</summary>
    protected abstract Vector2 Measure(List<UIRect> children, Vector2 room);

    /// <summary>Places the children in a block whose upper left corner is given.</summary>
    protected abstract void Position(List<UIRect> children, Vector2 corner, Vector2 block);

    /// <summary>Puts a child's upper left corner at a distance right of and below the parent's.</summary>
    protected static void Put(UIRect child, Vector2 corner)
    {
        var size = child.SizeDelta;
        child.AnchoredPosition = new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }

    private static void RebuildChildren(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Active)
                Rebuild(parent.Children[i]);
    }

    private bool IsNested()
    {
        for (var above = Object.Parent; above is not null; above = above.Parent)
            if (above.Get<Layout>() is { IsRunning: true })
                return true;
        return false;
    }

    private void Arrange()
    {
        GatherItems();

        // Hugged twice: flexible siblings need the widths first, and a wrapped text's height follows the width it is given.
        HugContents();
        Resize(items, Rect.Size - Padding.Total);
        RebuildChildren(Object);
        HugContents();

        var block = Measure(items, Rect.Size - Padding.Total);
        if (HugWidth)
            Rect.Width = block.X + Padding.Total.X;
        if (HugHeight)
            Rect.Height = block.Y + Padding.Total.Y;

        var spare = Rect.Size - Padding.Total - block;
        Position(items, new Vector2(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y)), block);
    }

    private void GatherItems()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not UIRect { Active: true } child || child.Get<LayoutItem>() is { Ignored: true })
                continue;
            if (child.AnchorMin != Anchor.TopLeft || child.AnchorMax != Anchor.TopLeft)
            {
                child.SizeDelta = child.Size;
                child.AnchorMin = Anchor.TopLeft;
                child.AnchorMax = Anchor.TopLeft;
            }
            items.Add(child);
        }
    }

    private void HugContents()
    {
        foreach (var child in items)
        {
            if (child.Get<LayoutItem>() is not { } item || child.Get<IPreferredSize>() is not { } content)
                continue;
            if (item.HugWidth)
                child.Width = MathF.Ceiling(content.PreferredSize.X);
            if (item.HugHeight)
                child.Height = MathF.Ceiling(content.PreferredSize.Y);
        }
    }
}
