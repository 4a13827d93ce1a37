namespace Kelvrano.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    internal override Volume Volume => new(Object.Position, Object.Rotation, Vector3.Abs(Size * Object.WorldScale) / 2, 0);
}
