namespace Kelvrano.Content;

// Closed shapes. All are lofts, which find their own outside, so rings and outlines may run either way round.
public partial class MeshBuilder
{
    /// <summary>Skins rings of equal point counts, and closes both ends unless told not to.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Color color, bool capped = true) =>
        Loft(rings, (_, _) => color, capped ? color : null, capped ? color : null);

    /// <summary>A loft painted by (span between rings, side round the ring). An end without a colour stays open.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> paint, Color? startCap, Color? endCap)
    {
        var insideOut = SignedVolume(rings) < 0;
        for (var span = 0; span < rings.Count - 1; span++)
        {
            for (var side = 0; side < rings[span].Length; side++)
                Face(Panel(rings, span, side), [paint(span, side)], insideOut);
        }
        if (startCap is { } start)
            Face(rings[0], [start], !insideOut);
        if (endCap is { } end)
            Face(rings[^1], [end], insideOut);
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color) => TaperedBox(centre, size, Vector2.One, color);

    /// <summary>A box whose top is scaled and shifted in (x, z): cabins, wedges, piers.</summary>
    public MeshBuilder TaperedBox(Vector3 centre, Vector3 size, Vector2 topScale, Color color, Vector2 topShift = default)
    {
        var bottom = Rings.Rectangle(centre - Up(size.Y / 2), size.X, size.Z);
        var topCentre = centre + new Vector3(topShift.X, size.Y / 2, topShift.Y);
        var top = Rings.Rectangle(topCentre, size.X * topScale.X, size.Z * topScale.Y);
        return Loft([bottom, top], color);
    }

    /// <summary>A box with every edge cut, which catches the light.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var cut = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var half = size.Y / 2;
        return Loft([End(-half), Waist(cut - half), Waist(half - cut), End(half)], color);

        Vector3[] End(float y) => Rings.Rectangle(centre + Up(y), size.X - 2 * cut, size.Z - 2 * cut, 0);
        Vector3[] Waist(float y) => Rings.Rectangle(centre + Up(y), size.X, size.Z, cut);
    }

    /// <summary>A rod between two points: posts, tubes, wheels. It tapers when given an end radius.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null) =>
        Lathe(from, to - from, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], _ => color, sides);

    /// <summary>An upright cone standing on the given point.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 7) =>
        Cylinder(foot, foot + Up(height), radius, color, sides, endRadius: 0);

    /// <summary>Spins a profile of (radius, distance along the axis) points, painted by span: tyres, buoys, towers.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, Func<int, Color> paint, int sides = 10)
    {
        var rings = Array.ConvertAll(profile, point => Rings.Circle(Up(point.Y), point.X, sides, 180f / sides));
        using (At(origin, TurnUpTo(axis)))
            return Loft(rings, (span, _) => paint(span), paint(0), paint(profile.Length - 2));
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int sides = 8)
    {
        var bands = Math.Max(sides * 5 / 8, 2);
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => new Vector2(float.SinPi((float)band / bands), -float.CosPi((float)band / bands)) * radius);
        return Lathe(centre, Vector3.UnitY, [.. profile], _ => color, sides);
    }

    /// <summary>A level ring: portals, life belts, rims.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float tubeRadius, Color color, int sides = 16, int tubeSides = 6)
    {
        var rings = Enumerable.Range(0, tubeSides + 1).Select(step => float.SinCosPi(2f * step / tubeSides))
            .Select(turn => Rings.Circle(centre + Up(turn.SinPi * tubeRadius), radius + turn.CosPi * tubeRadius, sides));
        return Loft([.. rings], color, capped: false);
    }

    /// <summary>A lump of 20 facets about the given size across, the same for the same seed: rocks, bushes, trees.</summary>
    public MeshBuilder Rock(Vector3 centre, Vector3 size, Color color, int seed = 0, float roughness = 0.2f)
    {
        const int Sides = 5;
        const float RingHeight = 0.447f, RingRadius = 0.894f;
        var dice = new Random(seed);
        var turn = dice.NextSingle() * 360;
        var upper = Array.ConvertAll(Rings.Circle(Up(RingHeight), RingRadius, Sides, turn), Roughen);
        var lower = Array.ConvertAll(Rings.Circle(Up(-RingHeight), RingRadius, Sides, turn + 180f / Sides), Roughen);
        Vector3 top = Roughen(Up(0.9f)), bottom = Roughen(Up(-0.9f));
        for (var i = 0; i < Sides; i++)
        {
            var next = (i + 1) % Sides;
            Triangle(top, upper[i], upper[next], color).Triangle(upper[i], lower[i], upper[next], color);
            Triangle(upper[next], lower[i], lower[next], color).Triangle(bottom, lower[next], lower[i], color);
        }
        return this;

        Vector3 Roughen(Vector3 point) => centre + point * size / 2 * (1 + roughness * (dice.NextSingle() * 2 - 1));
    }

    /// <summary>A ground plan of (x, z) points raised between two heights.</summary>
    public MeshBuilder Prism(Vector2[] plan, float bottom, float top, Color color, Color? topColor = null)
    {
        return Loft([Level(bottom), Level(top)], (_, _) => color, color, topColor ?? color);

        Vector3[] Level(float y) => Array.ConvertAll(plan, point => new Vector3(point.X, y, point.Y));
    }

    /// <summary>A side view of (z, y) points drawn out between two values of x: fins, wings, arches.</summary>
    public MeshBuilder Extrude(Vector2[] sideView, float fromX, float toX, Color color)
    {
        return Loft([Upright(fromX), Upright(toX)], color);

        Vector3[] Upright(float x) => Array.ConvertAll(sideView, point => new Vector3(x, point.Y, point.X));
    }

    /// <summary>A hexagon hanging from the centre of its top, with corners on ±x at the given radius and no underside.</summary>
    public MeshBuilder HexSlab(Vector3 top, float radius, float depth, Color topColor, Color sideColor, float bevel = 0)
    {
        Vector3[][] rings =
        [
            Rings.Circle(top - Up(depth), radius, 6),
            Rings.Circle(top - Up(bevel), radius, 6),
            Rings.Circle(top, radius - bevel, 6),
        ];
        return Loft(rings, (span, _) => span == 0 ? sideColor : topColor, null, topColor);
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    private static Quaternion TurnUpTo(Vector3 axis)
    {
        var halfway = Vector3.Normalize(axis) + Vector3.UnitY;
        return halfway.LengthSquared() > 1e-8f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, halfway), halfway.Y))
            : new Quaternion(1, 0, 0, 0);
    }

    private static Vector3[] Panel(IReadOnlyList<Vector3[]> rings, int span, int side)
    {
        Vector3[] near = rings[span], far = rings[span + 1];
        var next = (side + 1) % near.Length;
        if (near[side] == near[next])
            return [near[side], far[next], far[side]];
        return far[side] == far[next] ? [near[side], near[next], far[next]] : [near[side], near[next], far[next], far[side]];
    }

    private static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Under(rings[^1]) - Under(rings[0]);
        for (var span = 0; span < rings.Count - 1; span++)
        {
            for (var side = 0; side < rings[span].Length; side++)
                volume += Under(Panel(rings, span, side));
        }
        return volume;

        float Under(Vector3[] face) => Vector3.Dot(face[0] - origin, Polygons.AreaVector(face));
    }
}
