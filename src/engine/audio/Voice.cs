namespace Kelvrano.Engine;

/// <summary>One playing of a clip. Its source steers it from the main thread while the output reads it on another.</summary>
public sealed class Voice(AudioClip clip, bool loop = false)
{
    public AudioClip Clip => clip;

    public bool Loop => loop;

    /// <summary>Left and right. The output glides to it, so it may jump.</summary>
    public Vector2 Gain { get; set; } = Vector2.One;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
