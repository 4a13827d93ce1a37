namespace Kelvrano.Engine;

/// <summary>
/// A scene object with an extent, placed against its parent's rectangle; y runs up. Anchors and pivot are fractions.
/// Where the two anchors differ, the rectangle stretches with its parent and <see cref="SizeDelta"/> is added to that.
/// </summary>
public sealed class UIRect(string name) : SceneObject(name)
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);
    private Rect area;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area
    {
        get
        {
            RefreshPose();
            return area;
        }
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    public float Width { get => Area.Width; set => Size = Size with { X = value }; }
    public float Height { get => Area.Height; set => Size = Size with { Y = value }; }

    public override Vector3 LocalPosition
    {
        get
        {
            RefreshPose();
            return localPosition;
        }
        set
        {
            Change(ref localPosition, localPosition with { Z = value.Z });
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    /// <summary>The box around the four corners in world space, which on a screen canvas is pixels.</summary>
    public Rect WorldArea
    {
        get
        {
            var box = new Bounds(Area.Min.WithZ(), Area.Max.WithZ()).Transformed(WorldMatrix);
            return new Rect(box.Min.XY(), box.Size.XY());
        }
    }

    private Rect ParentArea => Parent is UIRect parent ? parent.Area : default;

    private Vector2 AnchorPoint => ParentArea.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Puts the lower left and the upper right corner this far from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Whether a point of the screen lies inside, for a rectangle on a screen canvas.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse)
        && Area.Contains(Vector3.Transform(screenPoint.WithZ(Position.Z), inverse).XY());

    public new UIRect Copy(SceneObject? parent) => (UIRect)base.Copy(parent);

    private protected override void Place()
    {
        var size = ParentArea.Size * (anchorMax - anchorMin) + sizeDelta;
        area = new Rect(-size * pivot, size);
        localPosition = (AnchorPoint + anchoredPosition).WithZ(localPosition.Z);
    }

    private protected override SceneObject NewOfSameKind() => new UIRect(Name)
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
    };
}
