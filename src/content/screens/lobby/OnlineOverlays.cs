/*
 * Builds the player count and the full-screen queue notice. Both store their labels in the deck
 * builder's fields and carry a canvas of their own, ordered above popups.
 */
namespace Kelvrano.Content;

/// <summary>What the deck builder shows in an online match. Both pieces lie over the waiting popup.</summary>
internal static class OnlineOverlays
{
    public static Image PlayerCount(UIScreenDeckBuilder screen) =>
        Picture(Plates.Card(Tone.Calm), screen.lbServerInfo = Figure(56).Inset(20, 0, 20, 0))
            .Named("Players").Sized(480, 104).Carrying(OverPopups());

    public static UIRect Queue(UIScreenDeckBuilder screen)
    {
        var panel = Dialog(close: null,
            Title("lobby_all_ready").Tinted(Theme.Gold),
            Showcase(Tone.Calm, 420, Icon(Icons.Flag, 300).Pulsing()),
            screen.lbSearchPlayersTime = Figure(48),
            Spinner());
        screen.panelSearchingPlayers = Box("Queue", Backdrop().Solid(), panel).Hidden();
        screen.searchingPlayersSequence = screen.panelSearchingPlayers.Sequence(Step.PopIn(panel.Object, 0.3f));
        // The canvas is on the outer box, which stays active while the queue inside it is shown
        // and hidden.
        return Box("Online", screen.panelSearchingPlayers).Carrying(OverPopups());
    }

    /// <summary>
    /// Makes a new canvas for each call, since each piece needs its own.
    /// </summary>
    private static Canvas OverPopups() => new() { Order = DrawOrder.Popups + 1 };
}
