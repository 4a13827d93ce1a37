namespace Kelvrano.Game;

/// <summary>The calls that the analytics framework makes of an analytics service.</summary>
public interface IAnalyticsController
{
    void Init(string apiKey, bool showLogs);

    void FireEvent(string eventKey, IReadOnlyDictionary<string, object> parameters);

    void SendUserParameter(string key, object value);

    void SetUserParameters(IReadOnlyDictionary<string, object> parameters);
}
