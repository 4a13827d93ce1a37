/*
 * Keeps music going by polling: whenever the audio source falls silent, OnUpdate starts another
 * song through PlaySong. The first instance holds Instance until it is destroyed, and a later one
 * destroys its own object.
 */
namespace Kelvrano.Game;

/// <summary>Plays a scene's background music on the audio source beside it. Only one plays at a time.</summary>
public sealed class Winamp : Component
{
    public AudioClip[] playlist = [];
    public bool shuffle;

    private AudioSource audioSource = null!;
    private int currentSongIndex;
    private bool initialized;

    public static Winamp? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        audioSource = Object.Require<AudioSource>();
        // A duplicate may still get this far, so it is kept from playing here.
        initialized = Instance == this && playlist.Length > 0;
        if (initialized)
            PlaySong(0);
    }

    protected override void OnUpdate()
    {
        // Shuffle does not exclude the song that has just ended.
        if (initialized && !audioSource.IsPlaying)
            PlaySong(shuffle ? Rng.Range(0, playlist.Length) : (currentSongIndex + 1) % playlist.Length);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void PlaySong(int index)
    {
        currentSongIndex = index;
        audioSource.Clip = playlist[index];
        audioSource.Play();
    }
}
