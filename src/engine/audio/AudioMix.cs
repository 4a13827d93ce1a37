namespace Kelvrano.Engine;

/// <summary>Sums voices into one stereo signal. Voices come in on the main thread; the device reads on its own.</summary>
public sealed class AudioMix : IAudioOutput
{
    public const int MaxVoices = 48;

    // The limiter leaves everything under the knee alone and bends the rest towards the ceiling.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float LimiterReleaseSeconds = 0.15f;
    private const float GlideSeconds = 0.006f;
    private const float Inaudible = 1e-4f;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = new(MaxVoices);
    private float peak;

    /// <summary>A voice beyond <see cref="MaxVoices"/> is dropped unless it loops: in such a din nobody misses it.</summary>
    public void Play(Voice voice)
    {
        var channel = new Channel(voice);
        lock (gate)
        {
            if (channels.Count < MaxVoices || voice.Loop)
                channels.Add(channel);
        }
    }

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].AddTo(output))
                    channels.RemoveAt(i);
            }
        }
        Limit(output);
    }

    // Turns the whole mix down and lets it back slowly, which keeps the shape of the wave where clipping would not.
    private void Limit(Span<Vector2> output)
    {
        const float release = 1 - 1 / (LimiterReleaseSeconds * AudioClip.SampleRate);
        const float headroom = Ceiling - Knee;
        foreach (ref var frame in output)
        {
            peak = MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), MathF.Max(peak * release, Knee));
            if (peak > Knee)
                frame *= (Knee + headroom * MathF.Tanh((peak - Knee) / headroom)) / peak;
        }
    }

    private sealed class Channel(Voice voice)
    {
        private readonly Task<StoredFrame[]> samples = voice.Clip.Prepare();
        private Vector2 gain = voice.Loop ? Vector2.Zero : voice.Gain;
        private double position;

        /// <summary>False once there is nothing more to hear. A clip that is still being made starts when it is ready.</summary>
        public bool AddTo(Span<Vector2> output)
        {
            var stopped = voice.IsStopped;
            if (stopped && position == 0)
                return false;
            if (!samples.IsCompletedSuccessfully)
                return true;

            var frames = samples.Result;
            var target = stopped ? Vector2.Zero : voice.Gain;
            var step = voice.Pitch;
            foreach (ref var frame in output)
            {
                if (position >= frames.Length)
                {
                    if (!voice.Loop || frames.Length == 0)
                        return false;
                    position %= frames.Length;
                }
                gain += (target - gain) / (GlideSeconds * AudioClip.SampleRate);
                frame += SampleOf(frames) * gain;
                position += step;
            }

            if (Vector2.Distance(gain, target) > Inaudible)
                return true;
            gain = target;
            return !stopped;
        }

        private Vector2 SampleOf(StoredFrame[] frames)
        {
            var index = (int)position;
            var next = index + 1 < frames.Length ? frames[index + 1] : voice.Loop ? frames[0] : default;
            return Vector2.Lerp(frames[index].Value, next.Value, (float)(position - index));
        }
    }
}
