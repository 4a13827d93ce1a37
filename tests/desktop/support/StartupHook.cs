/// <summary>
/// Loaded into the real executable by the restart test; the runtime fixes its name. The first copy asks for a restart
/// as the watchdog would, and the second asks to quit.
/// </summary>
internal static class StartupHook
{
    private const string SecondCopy = "KELVRANO_TEST_SECOND_COPY";

    public static void Initialize() => Log.Written += entry =>
    {
        if (!entry.Message.Contains("is running"))
            return;

        var host = Runtime.Host;
        host.Store.SetInt("STARTS", host.Store.GetInt("STARTS") + 1);
        if (Environment.GetEnvironmentVariable(SecondCopy) is null)
            host.App.Restart();
        else
            host.App.Quit();
        Environment.SetEnvironmentVariable(SecondCopy, "yes");
    };
}
