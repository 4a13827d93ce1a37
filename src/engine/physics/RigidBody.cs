namespace Kelvrano.Engine;

/// <summary>A point mass that flies its object under gravity and impulses. It passes through everything.</summary>
public sealed class RigidBody : Component
{
    public Vector3 Velocity;
    public float Mass = 1;
    public bool UsesGravity = true;

    /// <summary>A kinematic body is moved by code only.</summary>
    public bool IsKinematic;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Integrate(float seconds)
    {
        if (IsKinematic)
            return;
        if (UsesGravity)
            Velocity += Physics.Gravity * seconds;
        Object.Position += Velocity * seconds;
    }

    protected override void OnEnable() => Physics.Current.Bodies.Add(this);

    protected override void OnDisable() => Physics.Current.Bodies.Remove(this);
}
