namespace Kelvrano.Engine;

/// <summary>A sphere that grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    internal override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Object.WorldScale);
            var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            return new(Object.Position, Quaternion.Identity, Vector3.Zero, Radius * largest);
        }
    }
}
