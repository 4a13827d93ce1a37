namespace Kelvrano.Game;

/// <summary>Runs the race scene: sets up the match, takes it from intro to finish, and ranks the racers.</summary>
public sealed partial class FSM : Component
{
    public enum State { Intro, Countdown, Race, Finish }

    // The time scales of the two speed buttons.
    public const float NormalSpeed = 1.25f;
    public const float FastSpeed = 2.5f;

    /// <summary>On a loop both gantries stand on one spot, and change places once the racers have gone.</summary>
    private const float GantrySwitchTime = 2;

    public Canvas worldCanvas = null!;
    public UIHUD hud = null!;
    public Template<VehicleController> prefabPlayer = null!;
    /// <summary>Indexed by the number shown.</summary>
    public AudioClip[] countdownClips = [];
    public CameraManager cameraManager = null!;
    public CamTopView raceCamera = null!;
    public IntroCamera introCamera = null!;
    public KoxSequence[] raceStartSequences = [];

    /// <summary>In match order.</summary>
    public readonly List<VehicleController> players = [];
    /// <summary>Leader first.</summary>
    public VehicleController[] playersSortedByPos = [];

    public event Action? FSMReady;
    public event Action? RaceStarted;
    /// <summary>Raised once the results are paid.</summary>
    public event Action? RaceFinished;

    /// <summary>None outside a race.</summary>
    public static FSM? Instance { get; private set; }

    /// <summary>The racer that the device follows.</summary>
    public VehicleController player { get; private set; } = null!;
    public State state { get; private set; } = State.Countdown;
    public float RaceTime { get; private set; }
    public float ffwSpeed { get; private set; } = NormalSpeed;

    // Taps on the speed buttons, for analytics, which also ask about a third.
    public int nTimesSpeedBtn1 { get; private set; }
    public int nTimesSpeedBtn2 { get; private set; }
    public int nTimesSpeedBtn3 { get; }

    public LeaguesIF Leagues => Blackboard.Instance.leaguesIF;

    private static MatchConfig Config => Blackboard.Instance.matchConfig;
    private static Savegame Save => Savegame.Instance;

    // After the racers, so that a finish is judged on the step in which it happens.
    protected override int RunOrder => 1;

    public int GetNLanes() => Blackboard.Instance.currentMatch.playerSelections.Count;

    public void OnFFWChanged(float ffwValue)
    {
        ffwSpeed = ffwValue;
        if (state == State.Race)
            Time.Scale = ffwValue;
        if (ffwValue == NormalSpeed)
            nTimesSpeedBtn1++;
        if (ffwValue == FastSpeed)
            nTimesSpeedBtn2++;
    }

    public void OnRaceFinish(VehicleController vehicle)
    {
        hud.OnRaceFinish(vehicle);
        if (state == State.Race && vehicle == player)
            SetState(State.Finish);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Object.DestroyNow();
        else
            Instance = this;
    }

    protected override void OnStart() => SetUp();

    protected override void OnFixedStep()
    {
        if (state == State.Countdown)
            return;
        if (state != State.Intro)
            RaceTime += Time.FixedStep;
        Rank();
        foreach (var racer in playersSortedByPos)
            racer.CrossBoundaries();
    }

    protected override void OnUpdate()
    {
        if (state == State.Countdown)
            CountDown();
        else if (state == State.Race)
            LetOpponentsTryPerks();

        if (RaceTime <= GantrySwitchTime || gantryEnd.Object.Active)
            return;
        gantryEnd.Object.Active = true;
        gantryStart.Object.Active = false;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        Instance = null;
        VehicleController.OnRaceFinish -= OnRaceFinish;
        Time.Scale = 1;
    }

    // An insertion sort: the order seldom changes, equals keep their places, and nothing is allocated.
    private void Rank()
    {
        var ranking = playersSortedByPos;
        for (var i = 1; i < ranking.Length; i++)
            for (var j = i; j > 0 && Passes(ranking[j], ranking[j - 1]); j--)
                (ranking[j], ranking[j - 1]) = (ranking[j - 1], ranking[j]);

        for (var i = 0; i < ranking.Length; i++)
            ranking[i].RacePosition = i;
    }

    // A place is settled at the line: a flash that lands beyond an earlier finisher does not take it away.
    private bool Passes(VehicleController racer, VehicleController ahead) => !ahead.RaceFinished
        && (racer.MapPosition > ahead.MapPosition || (racer.MapPosition == ahead.MapPosition && racer == player));
}
