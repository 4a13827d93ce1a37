using Kelvrano.Playtest;

/// <summary>Loaded into the real executable by the bench; the runtime fixes its name. It starts the session.</summary>
internal static class StartupHook
{
    public static void Initialize() => Log.Written += entry =>
    {
        if (entry.Message.EndsWith("is running.", StringComparison.Ordinal))
            Stage.Keep(new SceneObject(nameof(TimedSession)).Add<TimedSession>().Object);
    };
}
