namespace Kelvrano.Engine;

/// <summary>Where analytics events go. Values are texts, numbers, booleans or dates.</summary>
public interface IAnalytics
{
    /// <summary>A random name for this installation.</summary>
    string DeviceId { get; }

    void Start(string projectKey, bool logging);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Sets a value that goes with every later event.</summary>
    void SetUserProperty(string name, object value);
}
