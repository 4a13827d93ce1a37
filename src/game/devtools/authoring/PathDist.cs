/*
 * Rebuilds the road mesh once at start, or removes the component when it has none; each gizmo pass
 * draws from the radius and path as they are at that moment.
 */
namespace Kelvrano.Game;

/// <summary>The tile tool: refreshes a tile's road mesh, and outlines its hexagon and its road's centre line.</summary>
public sealed class PathDist : Component, IDrawsGizmos
{
    private const int Corners = 6;

    private static readonly Color Blue = new(0, 0, 1);

    public PathComponent? pathComponent;
    public RoadMesh? roadMeshCreator;
    public float hexRadius = 100;

    public void OnDrawGizmos(Gizmos gizmos)
    {
        gizmos.Color = Blue;
        for (var i = 0; i < Corners; i++)
            gizmos.DrawLine(Corner(i), Corner(i + 1));

        gizmos.Color = Color.Yellow;
        if (pathComponent is not null)
            UtilsZarvo.GizmosDrawVertexPath(gizmos, pathComponent.Path);
    }

    protected override void OnStart()
    {
        if (roadMeshCreator is null)
            Remove();
        else
            roadMeshCreator.Rebuild();
    }

    /// <summary>
    /// Corner 6 is a full turn and lands on corner 0, which closes the outline. With a radius of
    /// 100, corner 1 is at 60 degrees, local (50, 0, 86.6).
    /// </summary>
    private Vector3 Corner(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / Corners);
        return Object.ToWorld(hexRadius * new Vector3(cos, 0, sin));
    }
}
