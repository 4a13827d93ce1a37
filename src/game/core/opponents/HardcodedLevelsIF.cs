namespace Kelvrano.Game;

/// <summary>Levels whose opponents drive scripted decks.</summary>
public sealed class HardcodedLevelsIF : Asset
{
    /// <summary>Keyed by level ID.</summary>
    public LevelDataDict levels = [];

    public sealed class LevelDataDict : Dictionary<string, Data>;

    /// <summary>The scripted opponents of one level, in racer order.</summary>
    public sealed class Data
    {
        public string levelID = "";
        public Opponent[] opponents = [];

        public sealed class Opponent
        {
            public Sector[] sectors = [];
        }

        /// <summary>What an opponent drives in one sector.</summary>
        public sealed class Sector
        {
            public enum HardcodeType { OnlyLevel, CustomStats, RelativeToPlayer, RelativeToReferenceVehicle }

            /// <summary>The vehicle that is seen, whatever its stats become.</summary>
            public Card baseVehicle = new();

            public HardcodeType hardcodeType;
            public Card referenceVehicle = new();

            // Stats for CustomStats, factors for the two relative types.
            public float topSpeed;
            public float acceleration;
            public float handling;
            public float brakes;

            /// <param name="relativeVehicleCard">The player's card in the same sector.</param>
            public VehicleInstance? GenerateVehicleInstance(Card relativeVehicleCard)
            {
                if (string.IsNullOrEmpty(baseVehicle.cardID))
                    return null;
                var vehicle = new VehicleInstance(baseVehicle);
                if (hardcodeType == HardcodeType.OnlyLevel)
                    return vehicle;

                var reference = hardcodeType switch
                {
                    HardcodeType.RelativeToPlayer => new VehicleInstance(relativeVehicleCard),
                    HardcodeType.RelativeToReferenceVehicle => new VehicleInstance(referenceVehicle),
                    _ => null,
                };
                vehicle.MaxSpeed = topSpeed * (reference?.MaxSpeed ?? 1);
                vehicle.Acceleration = acceleration * (reference?.Acceleration ?? 1);
                vehicle.Handling = handling * (reference?.Handling ?? 1);
                vehicle.Brake = brakes * (reference?.Brake ?? 1);
                return vehicle;
            }
        }
    }
}
