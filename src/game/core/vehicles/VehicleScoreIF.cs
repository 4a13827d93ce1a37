namespace Kelvrano.Game;

/// <summary>The four stats of a vehicle.</summary>
public enum Stat { TopSpeed, Acceleration, Handling, Brakes }

/// <summary>Turns raw stats into the ratings and the overall score that players see.</summary>
public sealed class VehicleScoreIF : Asset
{
    private const float HandlingShare = 0.8f;
    private const float BrakeShare = 0.2f;

    public Data[] data = [];

    private Dictionary<Stat, Data>? factorsDict;

    public void CalculateScore(VehicleInstance vehicle)
    {
        vehicle.MaxSpeedScore = Row(Stat.TopSpeed).Rate(vehicle.MaxSpeed);
        vehicle.AccelerationScore = Row(Stat.Acceleration).Rate(vehicle.Acceleration);
        vehicle.HandlingScore = Row(Stat.Handling).Rate(vehicle.Handling);
        vehicle.BrakeScore = Row(Stat.Brakes).Rate(vehicle.Brake);
        vehicle.HandlingAndBrakeScore = MathF.Ceiling(HandlingShare * vehicle.HandlingScore + BrakeShare * vehicle.BrakeScore);

        // The rarity term lets a rarer vehicle outscore an equally rated commoner one.
        vehicle.Score = (int)MathF.Ceiling(
            vehicle.MaxSpeedScore * Row(Stat.TopSpeed).ponderation
            + vehicle.AccelerationScore * Row(Stat.Acceleration).ponderation
            + vehicle.HandlingScore * Row(Stat.Handling).ponderation
            + vehicle.BrakeScore * Row(Stat.Brakes).ponderation
            + (int)vehicle.StaticData.rarity);
    }

    public (float min, float max) GetStatMinMax(Stat stat) => (Row(stat).min, Row(stat).max);

    private Data Row(Stat stat) => (factorsDict ??= Enum.GetValues<Stat>().ToDictionary(key => key, FindRow))[stat];

    private Data FindRow(Stat stat) => Array.Find(data, row => row.statName == stat.ToString())
        ?? throw new InvalidDataException($"The vehicle score table has no row for {stat}.");

    /// <summary>Maps one stat's range onto a rating range. Where lower is better, min lies above max.</summary>
    public sealed class Data
    {
        public string statName = "";
        public int min;
        public int max;
        public float ponderation;
        public int ratingMin;
        public int ratingMax;

        public float Rate(float value)
        {
            var fraction = min == max ? 0 : Maths.Clamp01((value - min) / (max - min));
            return MathF.Ceiling(fraction * (ratingMax - ratingMin) + ratingMin);
        }
    }
}
