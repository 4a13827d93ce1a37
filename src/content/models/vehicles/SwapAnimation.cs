namespace Kelvrano.Content;

/// <summary>How one vehicle gives way to the next: the old one twirls away to nothing while the new one hops out of it.</summary>
internal static class SwapAnimation
{
    /// <summary>The child of a model's root that is animated.</summary>
    public const string Rig = "Rig";

    private const string Idle = "Idle", In = VehicleController.SwapInTrigger, Out = VehicleController.SwapOutTrigger;
    private const float OutSeconds = 0.22f, InSeconds = 0.45f;
    private const float Gone = 0.01f;

    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State(new AnimationClip(Idle).Scale(Rig, (0, 1f)).Position(Rig, (0, Vector3.Zero)).Rotation(Rig, (0, Vector3.Zero)))
        .State(Arriving(), next: Idle)
        .State(Leaving())
        .On(In, In)
        .On(Out, Out);

    private static AnimationClip Arriving() => new AnimationClip(In)
        .Scale(Rig, (0, Gone), (InSeconds * 0.7f, 1f, Ease.OutBack))
        .Position(Rig, (0, Vector3.Zero), (InSeconds / 2, Vector3.UnitY, Ease.OutQuad), (InSeconds, Vector3.Zero, Ease.InQuad))
        .Rotation(Rig, (0, new(-24, 0, 0)), (InSeconds, Vector3.Zero, Ease.InQuad));

    private static AnimationClip Leaving() => new AnimationClip(Out)
        .Scale(Rig, (0, 1f), (OutSeconds, Gone, Ease.InQuad))
        .Rotation(Rig, (0, Vector3.Zero), (OutSeconds, new(0, 200, 0), Ease.InQuad))
        .Event<AnimatorListener>(OutSeconds, listener => listener.EventTriggered("SwapEnded"));
}
