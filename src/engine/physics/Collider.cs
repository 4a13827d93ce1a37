namespace Kelvrano.Engine;

/// <summary>A shape that rays hit and triggers notice. Nothing bounces off it.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger tells each <see cref="ITriggerListener"/> on its object which colliders come and go.</summary>
    public bool IsTrigger;

    internal abstract Volume Volume { get; }

    public bool Raycast(Ray ray, out RayHit hit)
    {
        var distance = Volume.Intersect(ray);
        hit = distance is { } along ? new RayHit(this, ray.At(along), along) : default;
        return distance is not null;
    }

    protected override void OnEnable() => Physics.Current.Colliders.Add(this);

    protected override void OnDisable() => Physics.Current.Colliders.Remove(this);
}
