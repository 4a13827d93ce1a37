namespace Kelvrano.Playtest;

/// <summary>One event as the game sent it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters);

/// <summary>Keeps the analytics events and user properties for a test to read.</summary>
public sealed class HeadlessAnalytics : IAnalytics
{
    public string DeviceId => "5f0c1d7e-83a2-4b69-9d14-27c6e0b8a351";

    /// <summary>Null until the game has started its analytics.</summary>
    public string? ProjectKey { get; private set; }

    public List<AnalyticsEvent> Events { get; } = [];

    public Dictionary<string, object> UserProperties { get; } = [];

    public IEnumerable<AnalyticsEvent> Named(string name) => Events.Where(sent => sent.Name == name);

    public void Start(string projectKey, bool logging) => ProjectKey = projectKey;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Events.Add(new AnalyticsEvent(name, parameters.ToDictionary()));

    public void SetUserProperty(string name, object value) => UserProperties[name] = value;
}
