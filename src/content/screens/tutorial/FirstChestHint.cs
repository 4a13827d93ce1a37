/*
 * Builds a hidden pivot of no size with an arrow above it, which loops 50 up and back and is
 * handed to FTUEChest to place and show.
 */
namespace Kelvrano.Content;

/// <summary>The arrow that bounces over a new player's first chest.</summary>
internal static class FirstChestHint
{
    /// <summary>
    /// Puts the arrow's centre 44 above the top of a slot centred on the pivot.
    /// </summary>
    private const float Rest = ChestSlot.Height / 2 + 44;

    public static FTUEChest Build() => Widget<FTUEChest>("FirstChestHint", hint =>
    {
        var arrow = Icon(Icons.GlyphTriangle, 124).Named("ChestHint").Tinted(Theme.Gold).CenteredOn(Anchor.Center, 0, Rest)
            .Carrying(new Outline { Color = Theme.Ink, Width = Theme.Stroke }).Rect;
        hint.seqFTUE = hint.Object.Sequence(
            Step.Move(arrow, new Vector2(0, Rest), 0),
            Step.Move(arrow, new Vector2(0, Rest + 50), 0.4f, Ease.OutQuad).AndBack()).Looped();
        return [hint.pivotFTUE = Box("Pivot", arrow).Sized(0).Hidden()];
    });
}
