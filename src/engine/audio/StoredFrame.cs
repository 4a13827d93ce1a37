namespace Kelvrano.Engine;

/// <summary>One moment of a finished clip at 16 bits a channel: half the memory of the floats it was made in.</summary>
public readonly struct StoredFrame(Vector2 frame)
{
    private const float FullScale = 32768;

    private readonly short left = Quantise(frame.X), right = Quantise(frame.Y);

    /// <summary>X is the left channel and Y the right, each from -1 to 1.</summary>
    public Vector2 Value => new Vector2(left, right) / FullScale;

    private static short Quantise(float sample) => short.CreateSaturating(sample * FullScale);
}
