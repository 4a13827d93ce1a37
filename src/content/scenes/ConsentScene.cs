/*
 * Builds the consent screen round a Coppa widget, whose methods handle every button and link. The
 * widget is also given a loading veil and the FTUEActionPhase object, which it needs as fields.
 */
namespace Kelvrano.Content;

/// <summary>The first scene: it asks a new player for consent.</summary>
internal static class ConsentScene
{
    /// <summary>
    /// The dialog has no close action, so a player leaves it by accepting or quitting. Terms and
    /// privacy can each be opened from the text or from a button, through the same method. The link
    /// ids must match those in the consent_body text.
    /// </summary>
    public static SceneObject Build() => Canvas("Consent", DrawOrder.Screens, Widget<Coppa>("Coppa", coppa =>
    [
        Backdrop(),
        Branding.Logo().At(Anchor.Top, 0, -170),
        Dialog(close: null,
            Title("consent_title"),
            Body("consent_body").HugHeight().Carrying(new RichTextLink
            {
                links =
                [
                    new() { linkID = "terms", onLinkClick = coppa.Pressed_Terms },
                    new() { linkID = "privacy", onLinkClick = coppa.Pressed_Privacy },
                ],
            }),
            Choices(
                Link("consent_privacy", Icons.Privacy, coppa.Pressed_Privacy),
                Link("consent_terms", Icons.Document, coppa.Pressed_Terms)).Sized(800, 116),
            Row(Theme.Gap,
                Button("consent_quit", Tone.Danger, coppa.Pressed_Quit).Sized(240, 170),
                Button("consent_accept", Tone.Main, coppa.Pressed_Accept, fontSize: 72).Sized(0, 170).Flex()).Sized(800, 170))
            .At(Anchor.Bottom, 0, 150),
        coppa.nodeLoadingVeil = Branding.Splash(),
        coppa.FTUEActionPhase = Node("FTUEActionPhase").Add<FTUEActionPhase>().Object,
    ])).Object;

    private static Button Link(string term, Sprite icon, Action pressed) =>
        Button(Tone.Muted, pressed, Row(16, Icon(icon, 56), Heading(term, 40).HugWidth())).Named(term).Sized(0, 116);
}
