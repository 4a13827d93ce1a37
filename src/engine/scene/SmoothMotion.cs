namespace Kelvrano.Engine;

/// <summary>
/// Smooths an object that moves in fixed steps. Late updates and drawing see a pose between the last two steps;
/// everything else sees the stepped pose.
/// </summary>
public sealed class SmoothMotion : Component
{
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) stepped;
    private bool blends;

    private static List<SmoothMotion> All => Runtime.Shared<List<SmoothMotion>>();

    /// <summary>Call after a jump, so that the object is not drawn on its way there.</summary>
    public void Snap() => blends = false;

    protected override void OnEnable()
    {
        Snap();
        All.Add(this);
    }

    protected override void OnDisable() => All.Remove(this);

    internal static void BeforeStep()
    {
        foreach (var mover in All)
        {
            mover.before = (mover.Object.LocalPosition, mover.Object.LocalRotation);
            mover.blends = true;
        }
    }

    internal static void Blend()
    {
        foreach (var mover in All)
        {
            if (!mover.blends)
                continue;
            var target = mover.Object;
            mover.stepped = (target.LocalPosition, target.LocalRotation);
            target.LocalPosition = Vector3.Lerp(mover.before.Position, mover.stepped.Position, Time.StepFraction);
            target.LocalRotation = Quaternion.Slerp(mover.before.Rotation, mover.stepped.Rotation, Time.StepFraction);
        }
    }

    internal static void Restore()
    {
        foreach (var mover in All)
            if (mover.blends)
                (mover.Object.LocalPosition, mover.Object.LocalRotation) = mover.stepped;
    }
}
