using System.Runtime.InteropServices;

namespace Kelvrano.Engine;

/// <summary>A corner of a mesh, in the 32 bytes that the graphics card reads. A glow of 1 ignores light and shadow.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, float Glow)
{
    public Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0) : this(position, normal, Pack(color), glow)
    {
    }

    public Color Color => new(Channel(0), Channel(8), Channel(16), Channel(24));

    /// <summary>Eight bits a channel, red in the lowest.</summary>
    public static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    private static uint Byte(float channel) => (uint)Color.ToByte(channel);

    private float Channel(int shift) => (Rgba >> shift & 255) / 255f;
}
