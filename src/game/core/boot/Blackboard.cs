namespace Kelvrano.Game;

/// <summary>The one object that outlives every scene: it holds the designer tables and the current match.</summary>
public sealed partial class Blackboard : Component
{
    public const string TemplateName = "Blackboard";

    public LevelsIF levelsIF = null!;
    public VehiclesIF vehiclesIF = null!;
    public ActionPhaseCfgIF actionPhaseCfgIF = null!;
    public LeaguesIF leaguesIF = null!;
    public AiRaceDifficultyIF aiRaceDifficultyIF = new();
    public RaceRewardsIF raceRewardsIF = null!;
    public AIPlayerPerformanceIF AIPlayerPerformance = new();
    public RewardsProgressionIF rewardsProgression = null!;
    public InitialLevelsIF initialLevelsIF = null!;
    public UpgradeCostsIF upgradeCostsIF = null!;
    public VehiceSetsIF vehicleSetsIF = null!;
    public GachaInfoIF gachaInfoIF = null!;
    public GachaPoolIF gachaPoolIF = null!;
    public NotificationsIF notificationsIF = null!;
    public AIInventorySimulatorIF aiInventorySimulatorIF = null!;
    public VehicleScoreIF vehicleScoreIF = null!;
    public ExpProgressionIF expRewardsIF = null!;
    public ExpPerUpgradeIF upgradeExpIF = null!;
    public TLESlotsIF tleSlotsIF = null!;
    public TLEProgressionIF tleConfigStandardIF = null!;
    public NamesIF namesIF = null!;
    public HardcodedLevelsIF hardcodedLevelsIF = null!;
    public HCPacksIF hcPacksIF = null!;
    public SCPacksIF scPacksIF = null!;
    public StarterPacksIF starterPacksIF = null!;
    public BundlesIF bundlesIF = null!;
    public StoreChestsIF storeChestsIF = null!;
    public DailyDealsIF dailyDealsIF = null!;
    public DailyDealsItemValuesIF dailyDealsItemValuesIF = null!;
    public OnBoardingCfg onBoardingCfg = null!;
    public TileRecommendationsCfg tileRecommendationsCfg = new();
    public SpriteResourcesSO spriteResourcesLibrary = null!;
    public TilesLibrarySO tilesLibrary = null!;

    /// <summary>What a player's name may not contain.</summary>
    public WordList blockedWords = null!;

    /// <summary>The start lane of the racer that the device follows; -1 when none was chosen.</summary>
    public int playerLane = -1;

    public MatchConfig matchConfig = new();
    public Match currentMatch = new();

    /// <summary>One of the <see cref="SceneMarkers"/>, until the menu has reported it.</summary>
    public string previousScene = "";

    public PendingRaceRewardsToShow? pendingRaceRewardsToShow;
    public AudioMixer fxAudioMixer = null!;
    public AudioMixer musicAudioMixer = null!;
    public bool debugForcePlayerTrophies;
    public int debugForcedPlayerTrophies;

    /// <summary>A tester's note, shown at home and sent with analytics.</summary>
    public string externalDebugString = "";

    public bool debugBuild;

    /// <summary>Handed to racers in turn.</summary>
    public List<Color> playerColors = [];

    public static bool IsDebugBuild => Runtime.Host.IsDeveloperBuild;

    public CardType GetCardType(string cardID) => vehiclesIF.Contains(cardID) ? CardType.Vehicle : CardType.Unknown;

    internal void ApplyFxVolume(float volume) => fxAudioMixer.Set("FxVolume", ToDecibels(volume));

    internal void ApplyMusicVolume(float volume) => musicAudioMixer.Set("MusicVolume", ToDecibels(volume));

    protected override void OnStart()
    {
        ApplyFxVolume(Savegame.Instance.FxVolume);
        ApplyMusicVolume(Savegame.Instance.MusicVolume);
    }

    // The floor makes silence -80 dB instead of minus infinity.
    private static float ToDecibels(float volume) => 20 * MathF.Log10(Math.Clamp(volume, 0.0001f, 1));
}
