namespace Kelvrano.Engine;

/// <summary>A sound of known length whose samples are made in the background when first needed.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<StoredFrame[]>> samples;

    /// <param name="render">Fills a silent buffer of the clip's length; X is the left channel and Y the right.</param>
    public AudioClip(string name, float length, Action<Vector2[]> render, AudioMixer? mixer = null)
    {
        Name = name;
        Length = length;
        Mixer = mixer;
        samples = new(() => Task.Run(() =>
        {
            var frames = new Vector2[FramesIn(length)];
            Guard.Run(() => render(frames));
            return Array.ConvertAll(frames, frame => new StoredFrame(frame));
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Kept on the clip, so that no source can be wired past the player's volume settings.</summary>
    public AudioMixer? Mixer { get; }

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public override string ToString() => Name;

    /// <summary>Starts making the samples, unless that has already begun.</summary>
    public Task<StoredFrame[]> Prepare() => samples.Value;
}
