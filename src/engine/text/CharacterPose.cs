namespace Kelvrano.Engine;

/// <summary>How one character of a label is moved, turned (degrees), scaled about its middle and tinted.</summary>
public sealed class CharacterPose
{
    public Vector3 Offset;
    public Vector3 Rotation;
    public Vector3 Scale = Vector3.One;
    public Color Color = Color.White;
}
