using System.Runtime.CompilerServices;

namespace Kelvrano.Content;

/// <summary>Everything the game can play. The clips are levelled against each other, to be played at volume 1.</summary>
public static partial class Sounds
{
    // Decibels at a clip's loudest moment. The more often a sound is heard, the quieter it is.
    private const float Faint = -26;
    private const float Soft = -21;
    private const float Clear = -17;
    private const float Loud = -13;

    /// <summary>Both pieces are seamless loops.</summary>
    public static readonly AudioClip MenuMusic = Recording(MenuTheme.Seconds, -20, MenuTheme.Record, true, Mixers.Music);

    public static readonly AudioClip RaceMusic = Recording(RaceTheme.Seconds, -20, RaceTheme.Record, true, Mixers.Music);

    /// <summary>Every clip, shortest first.</summary>
    public static IEnumerable<AudioClip> All =>
        typeof(Sounds).GetFields().Select(clip => clip.GetValue(null)).OfType<AudioClip>().OrderBy(clip => clip.Length);

    /// <summary>Makes the clips in the background, one at a time, so that none is late the first time it is played.</summary>
    public static Task PrepareAll() => Task.Run(async () =>
    {
        foreach (var clip in All)
            await clip.Prepare();
    });

    private static AudioClip Effect(float seconds, float level, Action<Tape> record, [CallerMemberName] string name = "") =>
        Recording(seconds, level, record, loops: false, Mixers.Effects, name);

    private static AudioClip Looped(float seconds, float level, Action<Tape> record, [CallerMemberName] string name = "") =>
        Recording(seconds, level, record, loops: true, Mixers.Effects, name);

    private static AudioClip Recording(
        float seconds, float level, Action<Tape> record, bool loops, AudioMixer mixer, [CallerMemberName] string name = "")
    {
        return new AudioClip(name, seconds, Render, mixer);

        void Render(Vector2[] frames)
        {
            var tape = new Tape(frames, loops);
            record(tape);
            tape.Master(level);
        }
    }
}
