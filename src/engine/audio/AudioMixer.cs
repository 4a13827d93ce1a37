namespace Kelvrano.Engine;

/// <summary>One volume control, in decibels, over a family of clips.</summary>
public sealed class AudioMixer(string parameter) : Asset
{
    public const float SilentDecibels = -80;

    public float Decibels => Levels.GetValueOrDefault(parameter);

    public float Gain => Decibels <= SilentDecibels ? 0 : ToGain(Decibels);

    // A mixer is an asset and outlives a run; its level must not.
    private static MixerLevels Levels => Runtime.Shared<MixerLevels>();

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public void Set(string name, float decibels)
    {
        if (name != parameter)
            throw new ArgumentException($"This mixer exposes \"{parameter}\", not \"{name}\".", nameof(name));
        Levels[name] = decibels;
    }

    private sealed class MixerLevels : Dictionary<string, float>;
}
