/*
 * Adapts the framework's calls to the host's analytics service, which it looks up on each call and
 * does not store.
 */
namespace Kelvrano.Game;

/// <summary>Passes each call on to the host's analytics service.</summary>
public sealed class KOX_AnalyticsSdkController : IAnalyticsController
{
    private static IAnalytics Sdk => Runtime.Host.Analytics;

    public void Init(string apiKey, bool showLogs) => Sdk.Start(apiKey, showLogs);

    public void FireEvent(string eventKey, IReadOnlyDictionary<string, object> parameters) => Sdk.LogEvent(eventKey, parameters);

    public void SendUserParameter(string key, object value) => Sdk.SetUserProperty(key, value);

    /// <summary>
    /// Sends one user property per pair, so an empty dictionary sends nothing.
    /// </summary>
    public void SetUserParameters(IReadOnlyDictionary<string, object> parameters)
    {
        foreach (var (key, value) in parameters)
            Sdk.SetUserProperty(key, value);
    }
}
