using static Kelvrano.Game.TilesLibrarySO;

namespace Kelvrano.Content;

/// <summary>
/// The centre line of one tile variant. It enters its cell at (0, 0, -25) heading +z and is made of exact lines and
/// arcs, so that loops close.
/// </summary>
public sealed record RoadShape(CurveType Curve, params RoadShape.Stretch[] Stretches)
{
    private const float Apothem = Map.APOTEMA;

    private static readonly float BendRadius = Apothem * MathF.Sqrt(3);
    private static readonly float HairpinRadius = Apothem / MathF.Sqrt(3);
    private static readonly float ChicaneRadius = Apothem / MathF.Sqrt(2);

    /// <summary>Indexed by the variant digit of a level string.</summary>
    public static readonly IReadOnlyList<RoadShape> Variants =
    [
        new(CurveType.Straight, new Stretch(2 * Apothem, 0)),
        new(CurveType.Medium, Arc(BendRadius, 60)),
        new(CurveType.Medium, Arc(BendRadius, -60)),
        new(CurveType.Hard, Arc(HairpinRadius, 120)),
        new(CurveType.Hard, Arc(HairpinRadius, -120)),
        new(CurveType.Light, Arc(ChicaneRadius, 45), Arc(ChicaneRadius, -90), Arc(ChicaneRadius, 45)),
        new(CurveType.Light, Arc(ChicaneRadius, -45), Arc(ChicaneRadius, 90), Arc(ChicaneRadius, -45)),
    ];

    public float Length => Stretches.Sum(stretch => stretch.Length);

    /// <summary>The change of heading from entry to exit, in degrees to the right.</summary>
    public float Turn => Stretches.Sum(stretch => stretch.Turn);

    public BezierPath ToPath()
    {
        var path = new BezierPath(new Vector3(0, 0, -Apothem), Vector3.UnitZ);
        foreach (var (length, turn) in Stretches)
            path = turn == 0 ? path.Line(length) : path.Arc(length / float.DegreesToRadians(MathF.Abs(turn)), turn);
        return path;
    }

    private static Stretch Arc(float radius, float turn) => new(radius * float.DegreesToRadians(MathF.Abs(turn)), turn);

    /// <summary>A length of road that turns evenly by so many degrees to the right.</summary>
    public readonly record struct Stretch(float Length, float Turn);
}
