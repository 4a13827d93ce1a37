namespace Kelvrano.Engine;

/// <summary>Shakes the rows of the picture sideways, like a bad video signal. It goes on a camera's object.</summary>
public sealed class AnalogGlitch : Component
{
    /// <summary>From 0 for none to 1.</summary>
    public float ScanLineJitter;
}
