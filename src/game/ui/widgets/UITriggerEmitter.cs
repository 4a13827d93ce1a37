/*
 * Checks the distance to the receiver each frame and invokes its event on the change from outside
 * to inside.
 */
namespace Kelvrano.Game;

/// <summary>Tells a receiver each time this object comes within its radius.</summary>
public sealed class UITriggerEmitter : Component
{
    public UITriggerReceiver target = null!;

    /// <summary>
    /// The radius squared, 2500 for 50, to compare without a square root. Taken once at the start,
    /// so later changes of the radius go unnoticed.
    /// </summary>
    private float targetDistMagnitude;
    private bool isInside;

    private bool IsWithinRadius => Vector3.DistanceSquared(Object.Position, target.Object.Position) < targetDistMagnitude;

    protected override void OnStart()
    {
        targetDistMagnitude = target.radius * target.radius;
        // An object that starts inside must leave and return before the event is raised.
        isInside = IsWithinRadius;
    }

    protected override void OnUpdate()
    {
        var wasInside = isInside;
        isInside = IsWithinRadius;
        if (isInside && !wasInside)
            target.onTriggerEnter?.Invoke();
    }
}
