namespace Kelvrano.Content;

/// <summary>The scene objects that make sound.</summary>
public static class SoundObjects
{
    public static readonly Template SharedPlayer = new(SoundManager.TemplateName, () =>
    {
        var player = new SceneObject(SoundManager.TemplateName);
        player.Add(new SoundManager { audioSource = player.Add<AudioSource>(), cantClip = Sounds.Deny });
        return player;
    });

    /// <summary>A scene's background music. The source loops, because a restart on the next frame would miss the beat.</summary>
    public static SceneObject Music(AudioClip piece)
    {
        var player = new SceneObject("Music");
        player.Add(new AudioSource { Loop = true });
        player.Add(new Winamp { playlist = [piece] });
        return player;
    }
}
