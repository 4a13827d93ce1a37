/*
 * Settles a racing line for a map in one call and draws it as segments in the object's frame;
 * until a line exists, nothing is drawn.
 */
namespace Kelvrano.Game;

public sealed partial class RacingLineGenerator : IDrawsGizmos
{
    private static readonly Color Cyan = new(0, 1, 1);

    /// <summary>Relaxes a map's line at once, instead of a sweep a frame.</summary>
    public void Settle(Map map)
    {
        racingLine = new RacingLineData(map.originalSpline, WatchedSpacing, Stiffness, laneX: 0);
        racingLine.Iterate(nIters = Sweeps);
    }

    public void OnDrawGizmos(Gizmos gizmos)
    {
        var points = racingLine?.racingLine ?? [];
        for (var i = 1; i < points.Length; i++)
        {
            // Segments 1, 3 and 5 are cyan, 2 and 4 white, which makes the spacing of the points
            // visible.
            gizmos.Color = i % 2 == 1 ? Cyan : Color.White;
            gizmos.DrawLine(Object.ToWorld(points[i - 1]), Object.ToWorld(points[i]));
        }
    }
}
