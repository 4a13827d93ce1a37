namespace Kelvrano.Playtest;

/// <summary>Notes what would have been heard, without making a single sample.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>Every clip that was started, in order.</summary>
    public IEnumerable<AudioClip> Played => Voices.Select(voice => voice.Clip);

    public void Play(Voice voice) => Voices.Add(voice);
}
