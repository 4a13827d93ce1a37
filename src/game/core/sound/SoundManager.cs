namespace Kelvrano.Game;

/// <summary>The one-shot player that every screen and the race share. It survives scene loads.</summary>
public sealed class SoundManager : Component
{
    public const string TemplateName = "SoundManager";

    private static SoundManager? instance;

    public AudioSource audioSource = null!;
    public float volume = 1;
    public AudioClip? cantClip;

    public static SoundManager Instance => instance.Exists()
        ? instance
        : instance = Runtime.Library.Get<Template>(TemplateName).Spawn(Stage.Kept).Require<SoundManager>();

    /// <summary>Plays a clip over whatever is sounding; no clip is no sound.</summary>
    public void Play(AudioClip? clip) => audioSource.PlayOneShot(clip, volume);

    public void StopOneShotAudioSource() => audioSource.Stop();
}
