/*
 * Places children one after another along one axis, serving rows and columns with the same code by
 * indexing vectors with Along and Across. Resize writes each child's SizeDelta, which Measure sums
 * into the size of the block and Position uses to step from child to child.
 */
namespace Kelvrano.Engine;

/// <summary>The value is the index of the axis in a vector.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public bool Stretch { get; set; }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    protected override void Resize(List<UIRect> children, Vector2 room)
    {
        // Gaps and fixed sizes come off first, then flexible children split the rest by weight. In
        // a room of 100 with spacing 10, a fixed 30 and flexes of 1 and 3 leave 50, shared as 12.5
        // and 37.5.
        var free = room[Along] - Spacing * (children.Count - 1);
        var shares = 0f;
        foreach (var child in children)
        {
            shares += Flex(child);
            free -= Flex(child) > 0 ? 0 : child.SizeDelta[Along];
        }
        foreach (var child in children)
        {
            var size = child.SizeDelta;
            if (Flex(child) > 0)
                size[Along] = MathF.Max(0, free) * Flex(child) / shares;
            if (Stretch)
                size[Across] = room[Across];
            child.SizeDelta = size;
        }
    }

    protected override Vector2 Measure(List<UIRect> children, Vector2 room)
    {
        var block = Vector2.Zero;
        block[Along] = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            block[Along] += child.SizeDelta[Along];
            block[Across] = MathF.Max(block[Across], child.SizeDelta[Across]);
        }
        return block;
    }

    protected override void Position(List<UIRect> children, Vector2 corner, Vector2 block)
    {
        // Offsets grow downwards, so a row has to flip Alignment.Y: a value of 1 gives a lean of
        // 0, which keeps the child at the top edge of the block.
        var lean = Axis == Axis.Vertical ? Alignment.X : 1 - Alignment.Y;
        foreach (var child in children)
        {
            var place = corner;
            place[Across] += (block[Across] - child.SizeDelta[Across]) * lean;
            Put(child, place);
            corner[Along] += child.SizeDelta[Along] + Spacing;
        }
    }

    private static float Flex(UIRect child) => child.Get<LayoutItem>()?.Flex ?? 0;
}
