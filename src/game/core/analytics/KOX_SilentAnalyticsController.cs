namespace Kelvrano.Game;

/// <summary>The controller kept for a second analytics service. None is connected, so it drops everything.</summary>
public sealed class KOX_SilentAnalyticsController : IAnalyticsController
{
    public void Init(string apiKey, bool showLogs) { }

    public void FireEvent(string eventKey, IReadOnlyDictionary<string, object> parameters) { }

    public void SendUserParameter(string key, object value) { }

    public void SetUserParameters(IReadOnlyDictionary<string, object> parameters) { }
}
