/*
 * Tells whether two volumes overlap and where a ray enters one, in world space. Overlaps drops
 * distant pairs by their bounding spheres, then measures a sphere's centre against a box, or
 * searches two boxes for a separating axis. A sphere with zero half size acts as a box shrunk to
 * its centre, so sphere pairs share the sphere-to-box path. A volume with no reach touches
 * nothing.
 */
namespace Kelvrano.Engine;

/// <summary>A collider as it stands in the world: an oriented box, or a sphere when it has a radius.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private bool IsSphere => Radius > 0;
    private float Reach => Radius + HalfSize.Length();

    public bool Overlaps(in Volume other)
    {
        if (Reach == 0 || other.Reach == 0 || Vector3.Distance(Center, other.Center) > Reach + other.Reach)
            return false;
        if (other.IsSphere)
            return DistanceToBox(other.Center) <= Radius + other.Radius;
        // The swap recurses only once: this sphere becomes the other volume, which the branch
        // above answers.
        return IsSphere ? other.Overlaps(this) : !IsSeparateFromBox(other);
    }

    /// <summary>How far along the ray it enters; none when it misses or starts inside.</summary>
    public float? Intersect(Ray ray) => Reach == 0 ? null : IsSphere ? IntersectSphere(ray) : IntersectBox(ray);

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private float DistanceToBox(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - HalfSize, Vector3.Zero).Length();

    private bool IsSeparateFromBox(in Volume other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return true;
            for (var j = 0; j < 3; j++)
            {
                // Parallel edges give a zero axis; both sides of the comparison are then 0, so it
                // separates nothing.
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)), other))
                    return true;
            }
        }
        return false;
    }

    private bool Separates(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis);

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);

    private float? IntersectSphere(Ray ray)
    {
        var toCenter = Center - ray.Origin;
        // This is a distance only if the ray's direction has unit length.
        var nearest = Vector3.Dot(toCenter, ray.Direction);
        var halfChordSquared = Radius * Radius - (toCenter - ray.Direction * nearest).LengthSquared();
        // A miss makes the square negative; clamping avoids NaN here, and the return rejects it.
        var entry = nearest - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        return halfChordSquared >= 0 && entry >= 0 ? entry : null;
    }

    private float? IntersectBox(Ray ray)
    {
        var origin = ToLocal(ray.Origin - Center);
        var direction = ToLocal(ray.Direction);
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var i = 0; i < 3; i++)
        {
            // A ray parallel to these faces stays between them or misses; dividing by zero could
            // give NaN.
            if (direction[i] == 0)
            {
                if (MathF.Abs(origin[i]) > HalfSize[i])
                    return null;
                continue;
            }
            // The ray enters through -face whichever way it points: half size 1, origin 5,
            // direction -1 give face -1, entry 4 and exit 6.
            var face = float.CopySign(HalfSize[i], direction[i]);
            entry = MathF.Max(entry, (-face - origin[i]) / direction[i]);
            exit = MathF.Min(exit, (face - origin[i]) / direction[i]);
        }
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
