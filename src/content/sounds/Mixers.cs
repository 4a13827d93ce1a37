namespace Kelvrano.Content;

/// <summary>The two volumes that the player sets. Every clip in <see cref="Sounds"/> already belongs to one.</summary>
public static class Mixers
{
    public static readonly AudioMixer Effects = new("FxVolume");
    public static readonly AudioMixer Music = new("MusicVolume");
}
