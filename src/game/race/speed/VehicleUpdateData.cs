namespace Kelvrano.Game;

/// <summary>A racer's motion along its line, in units and seconds. The race and the deck optimiser take the same steps.</summary>
public sealed class VehicleUpdateData
{
    public float CurrentSpeed;
    public float CurrentTargetSpeed;
    public float CurrentAcceleration;
    public float Brake;
    public bool Braking;

    /// <summary>The distance driven along <see cref="racingLine"/>.</summary>
    public float racingLaneMapPosition;

    public VertexPath racingLine { get; set; } = null!;

    /// <summary>The speed limit at each vertex of the line.</summary>
    public float[] speedAtPoint = [];

    /// <summary>The seconds from one vertex to another, in whole fixed steps.</summary>
    public static float Simulate(
        VehicleInstance vehicle, VertexPath racingLine, float[] speedAtPoint, int start, int end, float initialSpeed)
    {
        var motion = new VehicleUpdateData
        {
            racingLine = racingLine,
            speedAtPoint = speedAtPoint,
            racingLaneMapPosition = racingLine.Distances[start],
            CurrentSpeed = initialSpeed,
        };
        return motion.DriveTo(end, vehicle);
    }

    /// <summary>The seconds that a whole deck takes from a standing start, carrying its speed from sector to sector.</summary>
    public static float Simulate(
        IReadOnlyList<Card> cards, Map map, VertexPath racingLine, IEnumerable<DeckSO.RacingLineSector> sectors, float[] mapping)
    {
        VehicleInstance[] deck = [.. cards.Select(card => new VehicleInstance(card))];
        var motion = new VehicleUpdateData
        {
            racingLine = racingLine,
            speedAtPoint = VehicleController.CalculateSpeedPoints(deck, map, racingLine, mapping),
        };
        return sectors.OrderBy(sector => sector.idx).Sum(sector => motion.DriveTo(sector.end, deck[sector.idx]));
    }

    public void SetVehicle(VehicleInstance vehicle)
    {
        CurrentTargetSpeed = vehicle.MaxSpeed;
        CurrentAcceleration = vehicle.Acceleration;
        Brake = vehicle.Brake;
    }

    public void Step(float deltaTime)
    {
        var next = racingLine.Locate(racingLaneMapPosition).Next;
        var limit = speedAtPoint[next];
        var secondsToSlow = (CurrentSpeed - limit) / Brake;
        var secondsToArrive = (racingLine.Distances[next] - racingLaneMapPosition) / CurrentSpeed;
        var cruise = MathF.Min(limit, CurrentTargetSpeed);

        Braking = secondsToSlow > secondsToArrive;
        if (Braking)
            CurrentSpeed = MathF.Max(CurrentSpeed - Brake * deltaTime, limit);
        else if (CurrentSpeed < cruise)
            CurrentSpeed = Maths.Clamp(CurrentSpeed + CurrentAcceleration * deltaTime, 0, cruise);
        racingLaneMapPosition += CurrentSpeed * deltaTime;
    }

    private float DriveTo(int vertex, VehicleInstance vehicle)
    {
        SetVehicle(vehicle);
        var steps = 0;
        for (; racingLaneMapPosition < racingLine.Distances[vertex]; steps++)
        {
            Step(Time.FixedStep);
            if (!(CurrentSpeed > 0))
                return float.PositiveInfinity;
        }
        return steps * Time.FixedStep;
    }
}
