namespace Kelvrano.Engine;

/// <summary>A preference store in memory. A store on disk builds on it and learns which keys changed.</summary>
public class MemoryStore : IPreferenceStore
{
    /// <summary>Each value is an int, a float or a string.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (Values.Remove(key))
            OnChanged(key);
    }

    public void DeleteAll()
    {
        foreach (var key in Values.Keys.ToArray())
            Delete(key);
    }

    public virtual void Commit() { }

    protected virtual void OnChanged(string key) { }

    private void Set(string key, object value)
    {
        Values[key] = value;
        OnChanged(key);
    }
}
