namespace Kelvrano.Game;

/// <summary>One racer: it drives its own racing line and changes vehicle with every sector.</summary>
public sealed partial class VehicleController : Component
{
    public AudioSource engineAudioSource = null!;
    public AudioSource vehicleSwapAudioSource = null!;
    public TerrainProp<AudioClip> engineClips = new();
    public ParticleSystem swapParticle = null!;
    public Template<BillboardCanvas> prefabBillboardCanvas = null!;
    public TerrainProp<ParticleSystem?> driftParticles = new();
    public TerrainProp<ParticleSystem?> idleParticles = new();
    public TerrainProp<Template<TrailRenderer>?> skidMarksPrefabs = new();
    /// <summary>The parent of the deck's models.</summary>
    public SceneObject pivotVehicle = null!;
    public VehicleAccesories? vehicleAccesories;

    public readonly VehicleUpdateData vehicleUpdateData = new();
    public float[] racingLinePointToOriginalSplinePos = [];
    public string pilotName = "";
    public BillboardCanvas billboardCanvas { get; private set; } = null!;

    private int racePosition = 1;
    private bool alreadyFinished;

    /// <summary>Raised once for every racer, in finishing order.</summary>
    public static event Action<VehicleController>? OnRaceFinish;

    /// <summary>Raised after <see cref="VehicleChanged"/>. During both, <see cref="CurrentTile"/> is the old tile.</summary>
    public event Action<TerrainType>? TerrainChanged;
    public event Action? VehicleChanged;
    public event Action<int>? OnPositionChanged;
    /// <summary>Nothing raises this yet.</summary>
    public Action? AlteredStatesChanged;

    /// <summary>The racer's entry in the match, which is also its lane.</summary>
    public int PlayerIndex { get; private set; }
    public Blackboard.PlayerSelection Selection => Blackboard.Instance.currentMatch.playerSelections[PlayerIndex];
    public bool EngineOn { get; private set; }
    public bool RaceFinished { get; private set; }

    /// <summary>Progress along the track's centre line, which all racers share.</summary>
    public float MapPosition { get; private set; }
    public Tile CurrentTile { get; private set; } = null!;
    public TerrainType CurrentTerrain => CurrentTile.tileInfo.terrainType;

    /// <summary>The place in the ranking; 0 leads.</summary>
    public int RacePosition
    {
        get => racePosition;
        set
        {
            if (value == racePosition)
                return;
            racePosition = value;
            OnPositionChanged?.Invoke(value);
        }
    }

    public float CurrentSpeed => vehicleUpdateData.CurrentSpeed;
    public float CurrentTargetSpeed => vehicleUpdateData.CurrentTargetSpeed;
    public float CurrentAcceleration => vehicleUpdateData.CurrentAcceleration;
    public bool Braking => vehicleUpdateData.Braking;
    public VertexPath racingLine => vehicleUpdateData.racingLine;
    public float[] speedAtPoint => vehicleUpdateData.speedAtPoint;

    /// <summary>Distance along the racer's own line. Writing it moves the racer in its next step.</summary>
    public float racingLaneMapPosition
    {
        get => vehicleUpdateData.racingLaneMapPosition;
        set => vehicleUpdateData.racingLaneMapPosition = value;
    }

    private static FSM Race => FSM.Instance!;

    /// <param name="overwriteVehicles">Vehicles to drive in place of the selection's cards.</param>
    public void Initialize(Blackboard.PlayerSelection playerSelection, int playerIndex, VehicleInstance[]? overwriteVehicles)
    {
        var lane = Map.GetLaneX(Race.GetNLanes(), playerIndex);
        var line = RacingLineGenerator.CalculateRacingLine(
            Race.map, RacingLineGenerator.Spacing, RacingLineGenerator.Sweeps, lane);
        vehicleUpdateData.racingLine = line;
        racingLinePointToOriginalSplinePos =
            RacingLineGenerator.GetRacingLinePointToOriginalSplinePos(Race.map.originalSpline, line);
        Object.PlaceOn(line, 0);
        CurrentTile = Race.map.GetTileAtDistance(MapPosition);

        PlayerIndex = playerIndex;
        pilotName = playerSelection.playerName;
        billboardCanvas = prefabBillboardCanvas.Spawn(Race.worldCanvas.Object);
        billboardCanvas.SetVehicleController(this);

        BuildDeck(overwriteVehicles ?? Array.ConvertAll(playerSelection.vehicles, card => new VehicleInstance(card)));
        engineAudioSource.Enabled = false;
        TakePerks(playerSelection.perks ??= []);
        SetNextVehicle();
    }

    public void InitializeRace()
    {
        foreach (var vehicle in PlayerVehicles)
            vehicle.perk?.InitializeRace();
        vehicleUpdateData.speedAtPoint = CalculateSpeedPoints(
            PlayerVehicles.ConvertAll(vehicle => vehicle.stats), Race.map, racingLine, racingLinePointToOriginalSplinePos);
    }

    public void StartEngine()
    {
        RefreshTargetStats();
        EngineOn = true;
        engineAudioSource.Enabled = true;
        alreadyFinished = false;
        StartVehiclePerk();
    }

    public bool IsHuman() => this == FSM.Instance?.player;

    public string GetDebugInfo() => CurrentVehicle is not { stats: var stats }
        ? "NO ACTIVE VEHICLE"
        : string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Current Vehicle: <b>{stats.vehicleID}</b> \nMax Speed: <b>{stats.MaxSpeed:F1} m/s</b>\n"
            + $"Target Speed: <b>{CurrentTargetSpeed:F1} m/s</b>\nCurrent Speed: <b>{CurrentSpeed:F1} m/s</b>\n"
            + $"Current Terrain: <b>{Race.map.GetTerrainType(MapPosition)}</b>");

    /// <summary>
    /// Acts on where the step has brought the racer. The race calls this once all have moved and are ranked, leader first,
    /// so that the order of finishing is the order that is paid.
    /// </summary>
    internal void CrossBoundaries()
    {
        if (!alreadyFinished && MapPosition >= Race.map.SectorGroupList[^1].EndDistance)
            Finish();

        var tile = Race.map.GetTileAtDistance(MapPosition);
        if (tile.sectorGroup != CurrentTile.sectorGroup && VehicleFor(tile) is { } index)
        {
            SetVehicle(index);
            TerrainChanged?.Invoke(tile.tileInfo.terrainType);
        }
        CurrentTile = tile;
    }

    protected override void OnFixedStep()
    {
        if (!EngineOn || CurrentVehicle is not { } vehicle)
            return;
        if (vehicle.go.Exists())
            Drive(vehicle);
        engineAudioSource.Pitch = CurrentSpeed / vehicle.stats.MaxSpeed * 0.5f + 0.5f;
    }

    protected override void OnUpdate()
    {
        if (EngineOn && !IsHuman())
            FadeNearOthers();
    }

    protected override void OnDestroy() => AnimatorListener.AnimatorEventTriggered -= OnAnimatorTriggeredEvent;

    private void Drive(RaceVehicle vehicle)
    {
        var before = racingLaneMapPosition;
        vehicleUpdateData.Step(Time.FixedStep);
        Object.PlaceOn(racingLine, racingLaneMapPosition);
        if (racingLaneMapPosition < racingLine.Length)
            Skid(vehicle, before);
        TurnIntoSkid(vehicle);
        MapPosition = RacingLineGenerator.GetMapPosition(racingLine, racingLinePointToOriginalSplinePos, racingLaneMapPosition);
    }

    // A jump can clear a whole sector, so the vehicle follows from the tile and not from a count of changes.
    private int? VehicleFor(Tile tile)
    {
        if (tile.sectorGroup >= 0)
            return tile.sectorGroup % PlayerVehicles.Count;
        if (tile.tileInfo.terrainType == CurrentTerrain)
            return null;
        return Race.map.IsLooped ? 0 : PlayerVehicles.Count - 1;
    }

    private void Finish()
    {
        alreadyFinished = true;
        skidMarks = null;
        engineAudioSource.Enabled = false;
        RaceFinished = true;
        OnRaceFinish?.Invoke(this);
        EndVehiclePerk();
    }
}
