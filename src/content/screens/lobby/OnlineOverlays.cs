namespace Kelvrano.Content;

/// <summary>What the deck builder shows in an online match. It lies over the waiting popup.</summary>
internal static class OnlineOverlays
{
    public static UIRect Build(UIScreenDeckBuilder screen)
    {
        var panel = Dialog(close: null,
            Box("Sign", Rays(Theme.Gold.WithAlpha(0.4f), 620), Icon(Icons.Flag, 300).Pulsing()).Sized(380),
            Title("lobby_all_ready", 80).Tinted(Theme.Gold),
            screen.lbSearchPlayersTime = Figure(48),
            Spinner());
        screen.panelSearchingPlayers = Box("Queue", Backdrop().Solid(), panel).Hidden();
        screen.searchingPlayersSequence = screen.panelSearchingPlayers.Sequence(Step.PopIn(panel.Object, 0.3f));
        return Box("Online",
            Picture(Plates.Card(Tone.Calm), screen.lbServerInfo = Figure(56).Inset(20, 0, 20, 0))
                .Named("Players").Sized(480, 104).CenteredOn(Anchor.Top, 0, -88),
            screen.panelSearchingPlayers).Carrying(new Canvas { Order = DrawOrder.Popups + 1 });
    }
}
