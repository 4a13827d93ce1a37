namespace Kelvrano.Engine;

/// <summary>Typed values under string keys. A read sees a write at once; a value of another type reads as the fallback.</summary>
public interface IPreferenceStore
{
    bool Has(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Makes the writes since the last commit permanent, all or none. The runtime commits after each frame.</summary>
    void Commit();
}
