/*
 * Opens the audio output on SDL drivers chosen by hint, so that no sound hardware is needed. One
 * test names a driver that does not exist, the other has SDL's disk driver write the mix to a
 * temporary file and searches that file for the sound.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelvrano.Desktop.Tests;

public sealed class SdlAudioTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();

    public void Dispose()
    {
        // Hints hold for the whole process and would otherwise reach later tests.
        SDL_ResetHint("SDL_AUDIO_DRIVER");
        SDL_ResetHint("SDL_AUDIO_DISK_OUTPUT_FILE");
        File.Delete(recording);
    }

    [Fact]
    public void Without_a_device_there_is_no_output_and_no_crash()
    {
        Hint("SDL_AUDIO_DRIVER", "absent");

        Assert.Null(SdlAudio.Open());
    }

    [Fact]
    public void The_mix_reaches_the_device_with_left_and_right_in_their_places()
    {
        Hint("SDL_AUDIO_DRIVER", "disk");
        Hint("SDL_AUDIO_DISK_OUTPUT_FILE", recording);
        using var audio = SdlAudio.Open()!;
        // The two sides differ, so swapped channels would fail, and both values are exact in
        // binary, so HasRecorded can compare for equality.
        var level = new Vector2(0.5f, -0.25f);

        audio.Play(new Voice(new AudioClip("steady", 1, frames => Array.Fill(frames, level))));

        Child.WaitUntil(() => HasRecorded(level), "the sound to be recorded");
    }

    private static void Hint(string name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    private bool HasRecorded(Vector2 frame) => MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording)).Contains(frame);
}
