/*
 * Plays online from both sides on one local port: first the game joins a hosting peer, then it
 * hosts four joining peers itself and races them. The peers send only what the tour tells them to,
 * so the order of messages is set here.
 */
namespace Kelvrano.Playtest;

internal static class OnlineTour
{
    [TourLeg(700)]
    public static void Online()
    {
        var port = Networking.FreePort();
        using var game = Play.AtHome(save => save.PlayerName.Value = "Robin").OpenLobby(port).Wait(0.5f).Picture("lobby");
        game.Type("Address", "192.168.one").Tap("JoinRemote").Picture("lobby-notice");
        var host = Peer.Hosting(port);
        game.Tap("JoinLocal").WaitOnline("You're in!").Wait(0.3f).Picture("lobby-joined").Back();
        // The peer has to give up the port before the game hosts on it.
        host.Remove();

        game.Tap("Online").Tap("HostLocal").WaitFor("Custom");
        // ToList creates the guests at once and only once; a lazy query would make new ones each
        // time it is read. Four guests and the host give "Players: 5".
        var guests = Enumerable.Range(0, 4).Select(_ => Peer.Joining(port)).ToList();
        game.WaitOnline("Players: 5").Picture("host").Tap("Level").Picture("host-levels").Tap("Option");
        game.Tap("Custom").Type("LevelString", "r0r1r2o0o1o0r2r0").Picture("host-custom").Tap("Play");
        game.WaitOnline("SectorA").OpenPicker("A").Wait(1).Picture("online-picker").Tap("SectorA");
        game.FillDeck().Wait(1).Picture("online-deck").Tap("Play").Wait(0.4f).Picture("online-waiting");
        // The guests answer with selections for the configured level, so they wait until the
        // configuration has reached them all.
        game.WaitOnline(() => guests.All(guest => guest.Heard.Count > 0), "the configuration to reach every guest");
        // The last name contains markup, to show how the queue draws it.
        foreach (var (guest, name) in guests.Zip(["Juno", "Marlow", "Pax", "<b>Zed"]))
            guest.Send(Lobby.MessageKind.PlayerSelection, Peer.Selection(name, Blackboard.Instance.matchConfig.level));
        game.WaitOnline("Everyone is ready!").Wait(1.2f).Picture("online-queue");
        game.WaitForScene(SceneNames.Game, seconds: 15).WaitForState(FSM.State.Race).Wait(3).Picture("online-five-racers");
    }
}
