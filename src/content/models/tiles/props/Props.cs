namespace Kelvrano.Content;

/// <summary>
/// The things that stand about, each drawn at the origin facing +z, in a landscape's colours and never twice the same.
/// Hundreds are in view at once, so they have no undersides.
/// </summary>
internal sealed partial class Props(MeshBuilder kit, Palette palette, Random dice)
{
    /// <summary>An uneven level ring.</summary>
    public Vector3[] Blob(Vector3 centre, float radius, int sides) =>
        Array.ConvertAll(Rings.Circle(Vector3.Zero, radius, sides, dice.Between(0, 360)),
            point => centre + point * dice.Between(0.8f, 1));

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>Rings of (radius, height) over a point, painted from the bottom up. The last colour closes the top.</summary>
    private void Stack(Vector3 foot, int sides, Vector2[] profile, params Color[] colors)
    {
        var rings = Array.ConvertAll(profile, ring => Rings.Circle(foot + Up(ring.Y), ring.X, sides, 180f / sides));
        kit.Loft(rings, (span, _) => colors[Math.Min(span, colors.Length - 1)], null, profile[^1].X > 0 ? colors[^1] : null);
    }

    private void Spike(Vector3 foot, float radius, float height, Color color, int sides) =>
        Stack(foot, sides, [new(radius, 0), new(0, height)], color);

    private void Post(Vector3 foot, float radius, float height, Color color) =>
        Stack(foot, 4, [new(radius, 0), new(radius * 0.8f, height)], color);

    private void Block(Vector3 foot, Vector3 size, Color walls, Color? top = null) => kit.Loft(
        [Rings.Rectangle(foot, size.X, size.Z), Rings.Rectangle(foot + Up(size.Y), size.X, size.Z)], (_, _) => walls, null,
            top ?? walls);

    /// <summary>An upright rectangle facing +z.</summary>
    private void Pane(Vector3 centre, float width, float height, Color color)
    {
        Vector3 across = new(width / 2, 0, 0), up = Up(height / 2);
        kit.Facing(Vector3.UnitZ, [centre - across - up, centre - across + up, centre + across + up, centre + across - up],
            color);
    }
}
