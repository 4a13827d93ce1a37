namespace Kelvrano.Content;

/// <summary>Where the watchdog takes the player while the network is down.</summary>
internal static class NoInternetScene
{
    public static SceneObject Build() => Canvas("NoInternet", DrawOrder.Screens,
        Backdrop(),
        Dialog(close: null,
            Box("Sign", Glow(Theme.Bad.WithAlpha(0.35f), 520), Icon(Icons.NoNetwork, 300).Pulsing()).Sized(320),
            Title("no_internet_title"),
            Body("no_internet_body").HugHeight(),
            Spinner(),
            Caption("no_internet_waiting"))).Object;
}
