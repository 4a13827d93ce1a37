/*
 * Lays out the logo and the full splash built around it, which the consent and loading scenes both
 * show.
 */
namespace Kelvrano.Content;

/// <summary>The game's emblem over its name.</summary>
internal static class Branding
{
    /// <summary>
    /// Rays and emblem repeat the same anchor and offset so that they stay concentric; move them
    /// together.
    /// </summary>
    public static UIRect Logo() => Box("Logo",
        Rays(Color.White.WithAlpha(0.16f), 1200).CenteredOn(Anchor.Top, 0, -230),
        Icon(Icons.Emblem, 460).CenteredOn(Anchor.Top, 0, -230).Pulsing(1.03f, seconds: 3),
        Title("game_title", 150).Tinted(Theme.Gold).Sized(1000, 200).At(Anchor.Bottom, 0, 60),
        Heading("game_tagline", 44).Tinted(Theme.Cyan).At(Anchor.Bottom)).Sized(1000, 720);

    public static UIRect Splash() => Box("Splash",
        Backdrop().Solid(),
        Logo().At(Anchor.Center, 0, 160),
        Spinner().At(Anchor.Bottom, 0, 330),
        Caption("loading", 40).At(Anchor.Bottom, 0, 250));
}
