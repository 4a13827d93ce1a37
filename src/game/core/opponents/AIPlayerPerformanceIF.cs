namespace Kelvrano.Game;

/// <summary>Grades a player by points earned per finishing position. Dormant: no race awards them.</summary>
public sealed class AIPlayerPerformanceIF : Asset
{
    /// <summary>By ascending points.</summary>
    public Data[] performances = [];

    public int GetPerformanceLevel(int currentPoints) =>
        performances.Skip(1).TakeWhile(row => row.performancePointsRequired <= currentPoints).Count();

    public int GetPerformancePoints(int currentPoints, int position) =>
        performances[GetPerformanceLevel(currentPoints)].perfomancePointsPerPosition[position];

    public sealed class Data
    {
        public int performancePointsRequired;
        public int[] perfomancePointsPerPosition = [];
    }
}
