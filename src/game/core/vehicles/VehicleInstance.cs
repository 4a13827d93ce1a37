namespace Kelvrano.Game;

/// <summary>A vehicle at a level: its four stats, and ratings that follow every change to them.</summary>
public sealed class VehicleInstance
{
    /// <summary>As a level, stands for the one at which a vehicle of that rarity is first owned.</summary>
    public const int InitialLevel = -1;

    private int level;
    private float maxSpeed;
    private float acceleration;
    private float handling;
    private float brake;

    public VehicleInstance(VehicleData data, int level, bool perkUnlocked = false)
    {
        StaticData = data;
        Level = level;
        PerkUnlocked = perkUnlocked;
    }

    public VehicleInstance(string vehicleID, int level, bool perkUnlocked = false)
        : this(Blackboard.Instance.vehiclesIF[vehicleID], level, perkUnlocked) { }

    public VehicleInstance(Card card) : this(card.cardID, card.level) { }

    public VehicleData StaticData { get; }
    public bool PerkUnlocked { get; }
    public string vehicleID => StaticData.vehicleID;
    public bool IsMaxLevel => level >= StaticData.MaxLevel;

    public int Score { get; internal set; }
    public float MaxSpeedScore { get; internal set; }
    public float AccelerationScore { get; internal set; }
    public float HandlingScore { get; internal set; }
    public float BrakeScore { get; internal set; }
    public float HandlingAndBrakeScore { get; internal set; }

    /// <summary>Setting it resets the stats to that level's. A level the vehicle lacks becomes the nearest it has.</summary>
    public int Level
    {
        get => level;
        set
        {
            var wanted = value == InitialLevel ? Blackboard.Instance.initialLevelsIF.GetInitialLevel(StaticData.rarity) : value;
            level = Math.Clamp(wanted, 0, StaticData.MaxLevel);
            maxSpeed = StaticData.maxSpeedArray[level];
            acceleration = StaticData.accelerationArray[level];
            handling = StaticData.handlingArray[level];
            brake = StaticData.brakesArray[level];
            Rate();
        }
    }

    public float MaxSpeed { get => maxSpeed; set => SetStat(out maxSpeed, value); }
    public float Acceleration { get => acceleration; set => SetStat(out acceleration, value); }

    /// <summary>Lower corners faster.</summary>
    public float Handling { get => handling; set => SetStat(out handling, value); }

    public float Brake { get => brake; set => SetStat(out brake, value); }

    private void SetStat(out float stat, float value)
    {
        stat = value;
        Rate();
    }

    private void Rate() => Blackboard.Instance.vehicleScoreIF.CalculateScore(this);
}
