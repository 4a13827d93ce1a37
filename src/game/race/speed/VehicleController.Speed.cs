namespace Kelvrano.Game;

// How fast a vehicle may go at each vertex of a racing line.
public sealed partial class VehicleController
{
    /// <summary>The speed at which any vehicle takes any bend.</summary>
    public static float HandlinMinSpeed => Blackboard.Instance.actionPhaseCfgIF.config[0].handlingMinSpeed;

    public static float HandlingMinRadius => Blackboard.Instance.actionPhaseCfgIF.config[0].handlingMinRadius;

    /// <summary>The tightest bend that a vehicle holds at a speed.</summary>
    public static float GetRadius(float handling, float speed) =>
        HandlingMinRadius + MathF.Max(speed - HandlinMinSpeed, 0) * handling;

    public static float GetSpeedForRadius(float handling, float radius) =>
        radius < HandlingMinRadius ? HandlinMinSpeed : HandlinMinSpeed + (radius - HandlingMinRadius) / handling;

    /// <summary>The speed after a distance under constant acceleration; 0 when the vehicle stops short of it.</summary>
    public static float GetSpeedAtDistance(float initialSpeed, float acceleration, float distance) =>
        MathF.Sqrt(MathF.Max(initialSpeed * initialSpeed + 2 * acceleration * distance, 0));

    public static float GetTimeForDistance(float initialSpeed, float acceleration, float distance) =>
        2 * distance / (initialSpeed + GetSpeedAtDistance(initialSpeed, acceleration, distance));

    /// <summary>The circle of the bend that leads into a vertex. Its radius is infinite where there is none.</summary>
    public static (Vector3 centre, float radius) GetMinSphere(VertexPath spline, int pointIdx)
    {
        if (pointIdx > 0 && pointIdx < spline.Count)
        {
            var heading = spline.Tangent(pointIdx - 1);
            var turnsRight = Vector3.Cross(heading, spline.Tangent(pointIdx)).Y > 0;
            var inwards = new Ray(spline.Point(pointIdx), turnsRight ? spline.Normal(pointIdx) : -spline.Normal(pointIdx));
            if (inwards.HitsPlane(spline.Point(pointIdx - 1), heading, out var radius))
                return (inwards.At(radius), radius);
        }
        return (Vector3.Zero, float.PositiveInfinity);
    }

    /// <summary>Writes one vehicle's limits from start to end. Braking for its bends may lower earlier limits too.</summary>
    public static void CalculateSpeedPoints(VertexPath spline, VehicleInstance vehicle, int start, int end, float[] speedAtPoint)
    {
        var flatOutRadius = GetRadius(vehicle.Handling, vehicle.MaxSpeed);
        for (var i = start; i <= end && i < spline.Count; i++)
        {
            var radius = GetMinSphere(spline, i).radius;
            speedAtPoint[i] = flatOutRadius <= radius ? vehicle.MaxSpeed : GetSpeedForRadius(vehicle.Handling, radius);
            if (speedAtPoint[i] < vehicle.MaxSpeed)
                BrakeBefore(i, spline, vehicle, speedAtPoint);
        }
    }

    /// <summary>The limits of a deck, one vehicle for each sector group in track order, over a whole line.</summary>
    public static float[] CalculateSpeedPoints(
        IReadOnlyList<VehicleInstance> PlayerVehicles, Map map, VertexPath racingLine, float[] racingLinePointToOriginalSplinePos)
    {
        var limits = new float[racingLine.Count];
        var group = map.GetSectorGroupAtDistance(0);
        var vehicle = 0;
        var start = 0;
        for (var i = 0; i < racingLine.Count; i++)
        {
            var entered = map.GetSectorGroupAtDistance(racingLinePointToOriginalSplinePos[i]);
            if (entered == group)
                continue;
            CalculateSpeedPoints(racingLine, PlayerVehicles[vehicle], start, i, limits);

            // A deck that runs out starts again, as the racer's swaps do.
            vehicle = (vehicle + 1) % PlayerVehicles.Count;
            start = i;
            group = entered;
        }
        CalculateSpeedPoints(racingLine, PlayerVehicles[vehicle], start, racingLine.Count - 1, limits);
        return limits;
    }

    private static void BrakeBefore(int bend, VertexPath spline, VehicleInstance vehicle, float[] limits)
    {
        float distance = 0;
        for (var i = bend - 1; i >= 0; i--)
        {
            distance += Vector3.Distance(spline.Point(i), spline.Point(i + 1));
            var approach = GetSpeedAtDistance(limits[bend], vehicle.Brake, distance);
            if (approach > vehicle.MaxSpeed)
                return;
            limits[i] = MathF.Min(limits[i], approach);
        }
    }
}
