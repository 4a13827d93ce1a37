namespace Kelvrano.Engine;

// Space is left-handed: +x right, +y up, +z forward. World values are worked out when asked for and kept until a change.
public partial class SceneObject
{
    private protected Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool poseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    /// <summary>From this object's space to the world, for row vectors as in System.Numerics.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Swings the object about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        Position = point + turn.Rotate(Position - point);
        Rotation = turn * Rotation;
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    private protected void RefreshPose()
    {
        if (!poseIsStale)
            return;
        Parent?.RefreshPose();
        Place();
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.worldMatrix;
        poseIsStale = false;
    }

    /// <summary>Lets a rectangle derive its local position, once its parent's pose is known.</summary>
    private protected virtual void Place() { }

    // A stale object has only stale descendants, so the walk can stop at one.
    private void InvalidatePose()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var above = Parent!.WorldScale;
        if (above.X * above.Y * above.Z != 0)
            LocalScale = scale / above;
    }
}
