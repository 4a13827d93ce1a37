/*
 * Builds the template for a widget that dims the menu and shows a hand pressing or dragging.
 * Template wraps Build, which sets the player's draw orders and children; Hand makes the hand and
 * also stores both looping sequences on the same player. The two loops move one shared finger, so
 * they can't usefully run together.
 */
namespace Kelvrano.Content;

/// <summary>What a running lesson lays over the menu: the dimming and the pointing hand.</summary>
internal static class TutorialRunner
{
    private const int HighlightOrder = DrawOrder.Tutorial + 1;
    private const int HandOrder = DrawOrder.Tutorial + 2;
    private const float HandSize = 170;

    private static readonly Vector2 Fingertip = new(0.41f, 0.97f);
    private static readonly Vector2 Lifted = new(42, -26);

    public static Template Template => new(FTUEPlayer.TemplateName, () => Build().Object);

    private static FTUEPlayer Build() => Widget<FTUEPlayer>(FTUEPlayer.TemplateName, player =>
    {
        player.highlightOrder = HighlightOrder;
        player.handOrder = HandOrder;
        player.blocker = Group("Blocker", Veil(player.BGClicked).Tinted(Theme.Veil.WithAlpha(0.8f)));
        player.blocker.Alpha = 0;
        return [player.blocker, player.pressHand = Hand(player)];
    });

    private static Canvas Hand(FTUEPlayer player)
    {
        var ring = new Plate(Color.White.WithAlpha(0.25f))
        {
            Corner = Plates.Round,
            OutlineWidth = 9,
            OutlineColor = Color.White,
        };
        var ripple = Picture(ring).Named("Ripple").Sized(HandSize).Scaled(0);
        // With the pivot on the fingertip, the tip is the point that turns and moves, so
        // Vector2.Zero lays it on the ring's centre.
        var finger = Icon(Icons.Hand, HandSize).At(Anchor.Center).Pivoted(Fingertip).Turned(52).Rect;
        var hand = Box("Hand", ripple, finger).Sized(HandSize);
        // The zero-length steps reset each pass, since the last one left the ripple full size and
        // transparent. The lift's 0.15 s delay plus 0.4 s ends it together with the 0.55 s ripple.
        player.pressbuttonSequence = hand.Sequence(
            Step.Move(finger, Lifted, 0),
            Step.Scale(ripple.Object, 0, 0),
            Step.Fade(ripple, 1, 0),
            Step.Move(finger, Vector2.Zero, 0.3f, Ease.InQuad),
            Step.Scale(ripple.Object, 1, 0.55f, Ease.OutCubic),
            Step.Fade(ripple, 0, 0.55f, Ease.InQuad).Joined(),
            Step.Move(finger, Lifted, 0.4f, Ease.InOutSine).Delayed(0.15f).Joined()).Looped();
        player.dragbuttonSequence = hand.Sequence(
            Step.Move(finger, Vector2.Zero, 0),
            Step.Move(finger, new Vector2(0, 380), 0.9f, Ease.InOutSine).ThenWait(0.3f)).Looped();
        return hand.Add(new Canvas { Order = HandOrder });
    }
}
