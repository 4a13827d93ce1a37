using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>The default sound device. It pulls the mix on its own thread, so a slow frame never breaks the sound.</summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int BlockFrames = 512;

    private readonly AudioMix mix = new();
    private GCHandle mixHandle;
    private SDL_AudioStream* stream;

    private SdlAudio() => mixHandle = GCHandle.Alloc(mix);

    /// <summary>Null where there is no device: the game then plays on in silence and makes no samples.</summary>
    public static SdlAudio? Open()
    {
        var audio = new SdlAudio();
        if (audio.Start())
            return audio;
        Log.Info($"Playing without sound: {SDL_GetError()}");
        audio.Dispose();
        return null;
    }

    public void Play(Voice voice) => mix.Play(voice);

    public void Dispose()
    {
        if (!mixHandle.IsAllocated)
            return;
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixHandle.Free();
    }

    /// <summary>Without a sound card ALSA fills the terminal with complaints; our one log line says the same.</summary>
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    private bool Start()
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixHandle));
        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mix = (AudioMix)GCHandle.FromIntPtr(mixHandle).Target!;
        var block = stackalloc Vector2[BlockFrames];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            mix.Read(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }
}
