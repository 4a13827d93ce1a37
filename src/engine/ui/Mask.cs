namespace Kelvrano.Engine;

/// <summary>Clips the children of its object to the rectangle, for drawing and for pointers.</summary>
public sealed class Mask : Component
{
    public float Corner { get; set; }
}
