namespace Kelvrano.Content;

/// <summary>One cell while it is being modelled. It remembers what ground is taken, so that nothing stands on the road.</summary>
internal sealed class Plot
{
    public const float Radius = 2 * Map.APOTEMA / UtilsZarvo.sqrt3;

    /// <summary>Wider than the road that racing lines use, by half a vehicle and a kerb.</summary>
    public const float RoadHalfWidth = 9.8f;

    /// <summary>The ground lies just under the road, which leaves room for verges and patches between the two.</summary>
    public const float GroundLevel = -0.2f;

    public const int RoadSteps = 20;

    private const float RoadClearance = RoadHalfWidth + 2;
    private const int Attempts = 24;

    private readonly List<(Vector3 Centre, float Radius)> taken = [];

    public Plot(Palette palette, int seed, RoadShape? shape = null)
    {
        Palette = palette;
        Dice = new Random(seed);
        Props = new Props(Standing, palette, Dice);
        if (shape is null)
            return;
        var path = shape.ToPath().SampleEvenly(shape.Length / RoadSteps);
        Road = [.. path.LocalPoints.Zip(path.LocalNormals, (point, right) => new Station(point, right))];
        taken.AddRange(Road.Select(station => (station.Position, RoadClearance)));
    }

    public Palette Palette { get; }
    public Random Dice { get; }
    public Station[] Road { get; } = [];

    /// <summary>What lies on the ground and throws no shadow.</summary>
    public MeshBuilder Flat { get; } = new();

    public MeshBuilder Standing { get; } = new();

    /// <summary>Draws into <see cref="Standing"/>.</summary>
    public Props Props { get; }

    public static Vector3 Corner(int index) => Rotations.Euler(0, 30 + 60 * index, 0).Rotate(new Vector3(0, 0, Radius));

    public void Reserve(float x, float z, float radius) => taken.Add((new Vector3(x, 0, z), radius));

    public Plot Put(Action prop, float x, float z, float radius, float heading = 0)
    {
        Reserve(x, z, radius);
        Draw(prop, new Vector3(x, 0, z), heading, 1);
        return this;
    }

    /// <summary>Stands a prop beside the road with its +z towards it.</summary>
    public Plot PutBeside(Action prop, int station, float offset, float radius)
    {
        var place = Road[station].Offset(offset, 0);
        return Put(prop, place.X, place.Z, radius, HeadingOf(Road[station].Right * -offset));
    }

    /// <summary>Stands up to so many of a prop on free ground, each with its own turn and size.</summary>
    public Plot Scatter(Action prop, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var scale = Dice.Between(0.8f, 1.2f);
            if (FreeSpot(radius * scale) is not { } spot)
                continue;
            taken.Add((spot, radius * scale));
            Draw(prop, spot, Dice.Between(0, 360), scale);
        }
        return this;
    }

    /// <summary>Repeats a marker along both sides of the road, evenly on each. It is told its number in the row.</summary>
    public Plot Line(Action<int> marker, float offset, float spacing)
    {
        foreach (var side in (float[])[-offset, offset])
        {
            var edge = BezierPath.Through(Road.Select(station => station.Offset(side, 0))).SampleEvenly(1);

            // An even number keeps alternating colours in step from tile to tile.
            var count = 2 * Math.Max(Maths.RoundToInt(edge.Length / spacing / 2), 1);
            for (var i = 0; i < count; i++)
            {
                var along = (i + 0.5f) * edge.Length / count;
                Draw(() => marker(i), edge.PointAt(along), HeadingOf(edge.DirectionAt(along)), 1);
            }
        }
        return this;
    }

    /// <summary>Anywhere that leaves a circle inside the cell, taken or not.</summary>
    public Vector3 AnySpot(float radius)
    {
        var edge = Dice.Next(6);
        var rim = Vector3.Lerp(Corner(edge), Corner(edge + 1), Dice.NextSingle());
        return rim * (1 - radius / Map.APOTEMA) * MathF.Sqrt(Dice.NextSingle());
    }

    private static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private Vector3? FreeSpot(float radius)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var spot = AnySpot(radius);
            if (taken.TrueForAll(other => Vector3.Distance(other.Centre, spot) >= other.Radius + radius))
                return spot;
        }
        return null;
    }

    private void Draw(Action prop, Vector3 place, float heading, float scale)
    {
        using (Standing.At(place with { Y = GroundLevel }, new Vector3(0, heading, 0), scale))
            prop();
    }
}
