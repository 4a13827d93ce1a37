/*
 * Gates and forwards analytics calls. Init must run first, because it finds the location component
 * and creates the controller; until then events and user parameters are silently dropped.
 */
namespace Kelvrano.Game;

/// <summary>The front of the analytics framework: starts the service and forwards to it while analytics are on.</summary>
public sealed class KOX_AnalyticsUserInterface : KOXTools2.AnalyticsFramework.Singleton<KOX_AnalyticsUserInterface>
{
    public KOX_IPLocationUtil ipLocationUtil = null!;
    public bool analyticsEnabled = true;
    public bool sendToTestProject;
    public bool showAnalyticsLogs;
    public string analytics_API_KEY = Runtime.Host.Settings.AnalyticsKey;
    public string test_project_API_KEY = Runtime.Host.Settings.AnalyticsTestKey;

    private IAnalyticsController? controller;

    /// <summary>
    /// Turning analyticsEnabled off later mutes the forwarding but keeps the controller, so turning
    /// it on again resumes. If it was off during Init there is no controller, and Init has to run
    /// again.
    /// </summary>
    private IAnalyticsController? Receiver => analyticsEnabled ? controller : null;

    public void Init()
    {
        ipLocationUtil = Object.Get<KOX_IPLocationUtil>()!;
        if (!analyticsEnabled)
            return;

        controller = new KOX_AnalyticsSdkController();
        controller.Init(sendToTestProject ? test_project_API_KEY : analytics_API_KEY, showAnalyticsLogs);
        ipLocationUtil.Init();
    }

    public void FireRegularEvent(string eventKey, IReadOnlyDictionary<string, object> parameters, bool countryFilter = false)
    {
        // Receiver is tested first, so ipLocationUtil is not touched before Init has set it. The
        // country test applies only to events that ask for it.
        if (Receiver is { } receiver && (!countryFilter || ipLocationUtil.GetIsAvailableCountry()))
            receiver.FireEvent(eventKey, parameters);
    }

    public void SendUserParameter(string key, int value) => Receiver?.SendUserParameter(key, value);

    public void SendUserParameter(string key, float value) => Receiver?.SendUserParameter(key, value);

    public void SendUserParameter(string key, bool value) => Receiver?.SendUserParameter(key, value);

    public void SendUserParameter(string key, string value) => Receiver?.SendUserParameter(key, value);
}
