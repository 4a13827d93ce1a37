namespace Kelvrano.Game;

public sealed partial class Blackboard
{
    private const int TargetFrameRate = 70;
    private const float ResolutionScale = 0.8f;

    private static Blackboard? instance;
    private static bool alreadyInstantiated;
    private static bool lockInitializationUntilCoppaAccepted;

    private bool initialized;

    /// <summary>Made on first use. Null before consent and once destroyed: see <see cref="IsAvailable"/>.</summary>
    public static Blackboard Instance
    {
        get
        {
            if (!alreadyInstantiated && !lockInitializationUntilCoppaAccepted)
                Instantiate();
            return instance.Exists() ? instance : null!;
        }
    }

    public static bool IsAvailable => Instance != null;

    /// <summary>Nothing is stored or sent before consent, so a run that begins by asking for it starts locked.</summary>
    public static void OnRuntimeInitializeBeforeSceneLoad()
    {
        lockInitializationUntilCoppaAccepted = Stage.SceneName == SceneNames.Coppa;
        if (!lockInitializationUntilCoppaAccepted)
            Instance.Initialize();
    }

    internal static void Unlock() => lockInitializationUntilCoppaAccepted = false;

    public void Initialize()
    {
        if (initialized)
            return;
        SetUpDisplay();
        InitAppServices();

        var save = Savegame.Instance;
        if (debugForcePlayerTrophies && debugForcedPlayerTrophies >= 0)
            save.SetPlayerTrophies(debugForcedPlayerTrophies);
        CountVisit(save, Runtime.Host.Clock.UtcNow);
        WordFilter.Configure(blockedWords);
        ZarvoMetrics.Instance.FireStartApp();
        save.GiveStartingVehicles();
        initialized = true;
    }

    private static void Instantiate()
    {
        var root = Runtime.Library.Get<Template>(TemplateName).Build();

        // Set before the object wakes, because the services that live on it may ask for the blackboard as they do.
        instance = root.Require<Blackboard>();
        alreadyInstantiated = true;
        Stage.Keep(root);
    }

    private static void SetUpDisplay()
    {
        var display = Runtime.Host.Display;
        display.KeepAwake = true;
        display.TargetFrameRate = TargetFrameRate;
        var (width, height) = display.ScreenResolution;
        display.RequestResolution((int)(width * ResolutionScale), (int)(height * ResolutionScale));
    }

    // The answer comes on another thread, and start-up does not wait for it.
    private static void InitAppServices()
    {
        var services = Runtime.Host.AppServices;
        services.CheckDependencies(status =>
        {
            if (status == AppServicesStatus.Available)
                services.Start();
            else
                Log.Error($"Could not resolve all dependencies of the application services: {status}");
        });
    }

    private static void CountVisit(Savegame save, DateTime now)
    {
        if (save.SessionsPlayed.Value == 0 && save.FirstSessionDate.Value == Savegame.NoFirstSession)
            save.FirstSessionDate.Value = Savegame.FormatTicks(now.Ticks);
        save.SessionsPlayed.Add(1);

        var today = FormattableString.Invariant($"{now.Day}-{now.Month}-{now.Year}");
        if (save.LastDayPlayed.Value == today)
            return;
        save.LastDayPlayed.Value = today;
        save.DaysPlayed.Add(1);
    }
}
