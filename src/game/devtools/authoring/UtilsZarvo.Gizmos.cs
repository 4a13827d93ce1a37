/*
 * Draws arrows and paths out of lines and dots; the path drawing calls the arrow drawing for its
 * direction mark.
 */
namespace Kelvrano.Game;

public static partial class UtilsZarvo
{
    private const float GizmoArrowHead = 4.5f;
    private const float GizmoArrowHeadDegrees = 30;
    private const float GizmoDotSize = 1.3f;

    public static void GizmosDrawArrow(Gizmos gizmos, Vector3 from, Vector3 direction)
    {
        var tip = from + direction;
        // The head's strokes are this vector, 4.5 long, turned 30 degrees either way about the Y
        // axis. The direction must not be zero, which cannot be normalised.
        var back = -GizmoArrowHead * Vector3.Normalize(direction);
        gizmos.DrawLine(from, tip);
        gizmos.DrawLine(tip, tip + Rotations.AngleAxis(GizmoArrowHeadDegrees, Vector3.UnitY).Rotate(back));
        gizmos.DrawLine(tip, tip + Rotations.AngleAxis(-GizmoArrowHeadDegrees, Vector3.UnitY).Rotate(back));
    }

    /// <summary>Dots along a path, and an arrow in its middle for the way it runs.</summary>
    public static void GizmosDrawVertexPath(Gizmos gizmos, VertexPath path)
    {
        const float DotSpacing = 4, ArrowLength = 8;
        for (float distance = 0; distance < path.Length; distance += DotSpacing)
            gizmos.DrawDot(path.PointAt(distance), GizmoDotSize);

        // On a path 20 long, the dots are at 0, 4, 8, 12 and 16, and the arrow goes straight from
        // 6 to 14.
        var arrowStart = (path.Length - ArrowLength) / 2;
        GizmosDrawArrow(gizmos, path.PointAt(arrowStart), path.PointAt(arrowStart + ArrowLength) - path.PointAt(arrowStart));
    }
}
