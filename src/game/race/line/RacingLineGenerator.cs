namespace Kelvrano.Game;

/// <summary>Makes the lines that racers drive. As a component it relaxes one slowly, for a developer to watch.</summary>
public sealed partial class RacingLineGenerator : Component
{
    /// <summary>The point spacing of every line that is driven or timed.</summary>
    public const float Spacing = 4;

    /// <summary>The sweeps of every line that is driven or timed.</summary>
    public const int Sweeps = 800;

    private const float Stiffness = 10;
    private const float WatchedSpacing = 5;

    public RacingLineData? racingLine;
    public int nIters;

    public static VertexPath CalculateRacingLine(Map map, float pointsDist, int nSteps, float laneX)
    {
        var centre = map.originalSpline;
        var chain = new RacingLineData(centre, pointsDist, Stiffness, laneX);
        chain.Iterate(nSteps);
        var line = BezierPath.Through(chain.racingLine).SampleEvenly(pointsDist, centre.Space);

        // Racers wait on the grid facing down the road, not towards the line they will join.
        line.LocalTangents[0] = centre.LocalTangents[0];
        line.LocalNormals[0] = centre.LocalNormals[0];
        return line;
    }

    /// <summary>The map position of every vertex of a racing line.</summary>
    public static float[] GetRacingLinePointToOriginalSplinePos(VertexPath originalSpline, VertexPath racingLine)
    {
        var corners = originalSpline.LocalPoints;
        var distances = originalSpline.Distances;
        var mapping = new float[racingLine.Count];
        var segment = 0;
        for (var i = 0; i < mapping.Length; i++)
        {
            while (Along(i) > 1 && segment + 2 < corners.Length)
                segment++;
            mapping[i] = distances[segment] + Along(i) * (distances[segment + 1] - distances[segment]);
        }
        return mapping;

        float Along(int vertex) =>
            UtilsZarvo.ProjectOnSegment(corners[segment], corners[segment + 1], racingLine.LocalPoints[vertex]);
    }

    /// <summary>Turns a distance along a racing line into a map position.</summary>
    public static float GetMapPosition(
        VertexPath racingLine, float[] racingLinePointToOriginalSplinePos, float racingLaneMapPosition)
    {
        var (previous, next, fraction) = racingLine.Locate(racingLaneMapPosition);
        return Maths.Lerp(racingLinePointToOriginalSplinePos[previous], racingLinePointToOriginalSplinePos[next], fraction);
    }

    protected override void OnUpdate()
    {
        if (racingLine == null)
        {
            var map = FSM.Instance?.map ?? Menu.Instance?.nav.MainCanvas.Object.Find<UIScreenDeckBuilder>()?.map;
            if (map == null)
                return;
            racingLine = new RacingLineData(map.originalSpline, WatchedSpacing, Stiffness, laneX: 0);
        }
        racingLine.Iterate(1);
        nIters++;
    }
}
