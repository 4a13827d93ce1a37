/*
 * Plays the online lobby over real local connections, with the game on one side and scripted peers
 * on the other. HostWith makes the game the host and brings in guests; Join makes it a guest of a
 * peer that acts as host. The usual order is connection, track configuration, one player selection
 * from each side and then the match, which starts the race. The tests disturb this order with
 * late, leaving or failing peers and with bad messages, and check that the game goes on or returns
 * to the connect panel.
 */
using static Kelvrano.Game.Lobby.MessageKind;

namespace Kelvrano.Game.Tests;

/// <summary>
/// xUnit creates a new instance for each test case, so each has its own game and port, and Dispose
/// ends the game.
/// </summary>
public sealed class LobbyTests : IDisposable
{
    private readonly int port = Networking.FreePort();
    private readonly Player game;

    /// <summary>
    /// Field initialisers run before the constructor, so the port is known here. The saved name
    /// matters too: with an empty one, Play asks for a name first.
    /// </summary>
    public LobbyTests() => game = Play.AtHome(save => save.WithTrophies(1000).PlayerName.Value = "Robin").OpenLobby(port);

    private static LevelData Level => Blackboard.Instance.levelsIF.GetLevelDataByID("level001")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Five_players_race_in_order_of_arrival_and_a_second_selection_replaces_the_first()
    {
        var guests = HostWith(4);
        var first = Peer.Selection("First", Level);
        first.perks = [Perk.Landmine, Perk.Shield];
        // The second selection replaces the first, so the count stays at 1/5: it counts selections
        // and not messages.
        guests[0].Send(PlayerSelection, Peer.Selection("Stale", Level));
        guests[0].Send(PlayerSelection, first);
        game.WaitOnline("Players: 1/5").FillDeck().Tap("Play");
        // Waiting for the count before each send fixes the order of arrival. The host's own deck
        // makes it 2/5, and each guest then adds one.
        foreach (var (index, guest) in guests[1..].Index())
        {
            game.WaitOnline($"Players: {index + 2}/5");
            guest.Send(PlayerSelection, Peer.Selection($"Guest{index} with a very long name", Level));
        }
        var own = game.DeckBuilder.playerSelection;
        game.WaitOnline("Everyone is ready!").WaitForScene(SceneNames.Game, seconds: 15).WaitForState(FSM.State.Race);

        var racers = Blackboard.Instance.currentMatch.playerSelections;
        // The host comes second because it pressed Play second. Long names are cut to 16
        // characters.
        Assert.Equal(["First", "You", "Guest0 with a ve"], racers.Take(3).Select(racer => racer.playerName));
        // The fifth racer gets the colour of the first again.
        Assert.Equal(racers[0].playerColor, racers[4].playerColor);
        Assert.Equal(5, game.Race.players.Count());

        // This level scripts its computer opponents, which must not cost a person their deck.
        Assert.Equal(own.vehicles.Select(card => card.cardID), racers[1].vehicles.Select(card => card.cardID));
        // The save must keep the host's own perk and not one from the guest who is first in the
        // list.
        Assert.Equal((int)own.perks[0], Savegame.Instance.SelectedPerkSlot0.Value);
    }

    [Fact]
    public void The_match_starts_without_a_guest_who_leaves_and_a_latecomer_is_refused()
    {
        var guests = HostWith(2);
        // HostWith has already moved on to the deck builder, so this peer comes too late.
        var late = Peer.Joining(port);
        game.WaitOnline(() => late.Ending is not null, "the refusal");
        Assert.Equal(NetEnding.Refused, late.Ending);

        guests[0].Send(PlayerSelection, Peer.Selection("Quitter", Level));
        // Two of three selections are in. When the guest leaves, both its selection and its place
        // go, which gives 1/2.
        game.FillDeck().Tap("Play").WaitOnline("Players: 2/3");
        guests[0].Remove();
        game.WaitOnline("Players: 1/2");
        // The last missing selection goes with this guest, so the host is ready alone.
        guests[1].Remove();
        game.WaitOnline("Everyone is ready!");

        Assert.Equal("You", Assert.Single(Blackboard.Instance.currentMatch.playerSelections).playerName);
    }

    /// <summary>
    /// Most rows swap one piece of a valid selection for something broken. The last two send a
    /// sound selection under a message kind that a guest may not use.
    /// </summary>
    [Theory]
    [InlineData(PlayerSelection, "{", "{{")]
    [InlineData(PlayerSelection, "Sport_001", "Sport_999")]
    [InlineData(PlayerSelection, "Sport_001", "Boat_001")]
    [InlineData(PlayerSelection, "\"level\":0", "\"level\":99")]
    [InlineData(PlayerSelection, "\"vehicles\":[", "\"vehicles\":[null,")]
    [InlineData(PlayerSelection, "\"perks\":[]", "\"perks\":[7]")]
    [InlineData(PlayerSelection, "\"avatar\":-1", "\"avatar\":{}")]
    [InlineData(PlayerSelection, "Mallory", "\\ud800")]
    [InlineData(PlayerSelection, "Mallory", "oversized")]
    [InlineData(Lobby.MessageKind.MatchConfig, "", "")]
    [InlineData(Match, "", "")]
    public void A_guest_who_sends_something_wrong_is_dropped_and_the_host_plays_on(
        Lobby.MessageKind kind, string sound, string wrong)
    {
        var guest = HostWith(1)[0];
        var json = GameJson.Write(Peer.Selection("Mallory", Level));
        // If the text to swap were missing, Replace would change nothing and the guest would send
        // a valid message.
        Assert.Contains(sound, json);
        // The name alone is as long as the largest message, so the JSON around it takes the whole
        // over the limit.
        if (wrong == "oversized")
            wrong = new string('x', NetSession.LargestMessage);
        // Replace throws on an empty search text, so rows without one send the JSON unchanged.
        guest.Send(kind, sound == "" ? json : json.Replace(sound, wrong));
        game.WaitOnline(() => guest.Ending is not null, "the guest to be dropped");

        Assert.Contains(game.Host.Logged, entry => entry.Message.StartsWith("Dropped network peer 1", StringComparison.Ordinal));
        game.FillDeck().Tap("Play").WaitOnline("Everyone is ready!");
    }

    [Fact]
    public void Numbers_beyond_all_reason_do_not_keep_the_match_from_being_sent()
    {
        var selection = Peer.Selection("Mallory", Level);
        selection.playerLevel = int.MaxValue;
        selection.debugStats = new() { debugBrake = 12345 };
        // 12345 is only a marker: the huge number is put into the finished JSON text, so the field
        // never has to hold it.
        HostWith(1)[0].Send(PlayerSelection, GameJson.Write(selection).Replace("12345", "1e99"));
        game.WaitOnline("Players: 1/2").FillDeck().Tap("Play").WaitOnline("Everyone is ready!");

        var shownLevel = Blackboard.Instance.currentMatch.playerSelections[0].playerLevel;
        // -1 is the answer for a level outside the table, so int.MaxValue must have been brought
        // into its range.
        Assert.NotEqual(-1, Blackboard.Instance.expRewardsIF.GetNeededXP(shownLevel));
    }

    [Fact]
    public void A_guest_accepted_in_the_frame_of_the_hosts_start_still_gets_the_track()
    {
        game.Tap("HostLocal").WaitFor("Custom");
        var accepted = false;
        // The assignment also yields true, so the guest is let in while the flag records the
        // moment.
        Runtime.Shared<NetSession>().Approve = () => accepted = true;
        var guest = Peer.Joining(port);
        game.WaitOnline(() => accepted, "the request");

        // Called directly, because a tap could let frames pass, and the guest must be accepted but
        // not yet settled when the host starts.
        Menu.Screen<UIScreenPreGameKelvrano>().Pressed_Play();

        game.WaitOnline(() => guest.Heard.Count > 0, "the configuration");
        // The configuration must come first, since a guest cannot choose a deck before it knows
        // the track.
        Assert.Equal((byte)Lobby.MessageKind.MatchConfig, guest.Heard[0].Kind);
    }

    [Fact]
    public void Leaving_during_the_countdown_starts_no_race_and_leaves_no_panel_behind()
    {
        // A match that comes before the guest has sent a deck finds no waiting popup to hold the back key.
        Savegame.Instance.PlayerName.Value = "";
        var host = Join();
        host.Send(Lobby.MessageKind.MatchConfig, new MatchConfig { level = Level });
        game.WaitOnline("SectorA").FillDeck().Tap("Play").WaitFor("UIPopupEditPlayerName");
        // The match arrives while the name popup is open and this game has sent no selection.
        host.Send(Match, new Blackboard.Match { playerSelections = [Peer.Selection("Mallory", Level)] });

        Assert.Equal("screen_lobby", game.WaitOnline("Everyone is ready!").Back().Back().Wait(4).Screen);
        // Going home and opening another race shows whether the countdown panel was left behind.
        Assert.False(game.Back().Tap("Race").Wait(1).Sees("Everyone is ready!"));
    }

    [Fact]
    public void A_host_chooses_the_track_but_not_the_guests_rewards()
    {
        var host = Join();
        // Mixes settings a host may decide, the level and the perk uses, with rewards it may not.
        // The guest takes over the first two and keeps its own values for the rest.
        host.Send(Lobby.MessageKind.MatchConfig, new MatchConfig
        {
            level = Level,
            MaxSpellUsages = 7,
            giveReward_SC = false,
            tleInfo = new() { pendingReward = true, slotData = new() { rewardsArray = ["[HC]*99999"] } },
        });
        game.WaitOnline("SectorA");

        var config = Blackboard.Instance.matchConfig;
        Assert.Equal((Level.level, 7), (config.level.level, config.MaxSpellUsages));
        Assert.Equal((true, null), (config.giveReward_SC, config.tleInfo));
    }

    [Theory]
    [InlineData("vanishes", "The host has left.")]
    [InlineData("empty match", "The host sent something the game cannot use.")]
    public void A_guest_who_is_waiting_on_a_failed_host_returns_to_the_connect_panel(string failure, string notice)
    {
        var host = Join();
        host.Send(Lobby.MessageKind.MatchConfig, new MatchConfig { level = Level });
        game.WaitOnline("SectorA").FillDeck().Tap("Play").WaitFor("UIPopupWaitingForServer");
        // Both failures come while the guest waits for the match: either the connection ends, or a
        // match without any racers arrives.
        if (failure == "vanishes")
            host.Remove();
        else
            host.Send(Match, new Blackboard.Match());

        Assert.True(game.WaitOnline(notice).CanTap("JoinLocal"));
    }

    [Fact]
    public void A_track_of_more_than_two_hundred_tiles_is_not_built()
    {
        Join().Send(Lobby.MessageKind.MatchConfig, new MatchConfig { level = new() { level = new string('r', 201) } });
        game.WaitOnline("UIPopupAccept").Back();

        Assert.True(game.CanTap("JoinLocal"));
        // The refused level must not stay in the shared configuration, where a later visit could
        // pick it up.
        Assert.Empty(Blackboard.Instance.matchConfig.level.level);
    }

    [Fact]
    public void Each_way_of_failing_to_connect_ends_on_the_connect_panel_with_its_notice()
    {
        game.Type("Address", "1.2").Tap("JoinRemote").WaitFor("That is not an IP address.");
        // This must come before the peer starts hosting below, or the connection would succeed in
        // reaching somebody.
        game.Tap("JoinLocal").WaitOnline("Nobody is hosting at that address.");
        Peer.Hosting(port).Session.Approve = () => false;
        // The spaces around the address must be ignored. The peer turns the request down, which a
        // guest sees as a race already started.
        game.Type("Address", " 127.0.0.1 ").Tap("JoinRemote").WaitOnline("That race has already started.");
        // The peer still holds the port, so hosting on it fails.
        game.Tap("HostLocal");

        Assert.Contains("in use", game.TextOf("Notice"));
        Assert.Equal("home_screen", game.Back().Screen);
    }

    [Fact]
    public void A_host_alone_gets_the_custom_track_and_finds_the_options_again()
    {
        game.Tap("HostLocal").Tap("PerkUses").Tap("Sheet/3").Tap("Custom");
        // "lots" is not a number; it counts as zero, which is what the field shows on the next
        // visit.
        game.Type("LevelString", "r0o1o0").Type("Points", "lots").Tap("Play");
        game.FillDeck().Tap("Play").WaitOnline("Everyone is ready!");
        var config = Blackboard.Instance.matchConfig;
        Assert.Equal(("custom_level", "r0o1o0", 3), (config.level.levelID, config.level.level, config.MaxSpellUsages));

        // A whole race lies between the two visits, so the options must outlive the change of
        // scene.
        game.WaitForScene(SceneNames.Game, seconds: 15).FinishIn(0).LeaveRace();
        game.Tap("NavHome").Tap("Online").Tap("HostLocal");
        Assert.Equal(("r0o1o0", "0", "3"), (game.TextOf("LevelString"), game.TextOf("Points"), game.TextOf("PerkUses")));
    }

    /// <summary>
    /// Hosts a race and lets the guests join one at a time, so that the array follows the order of
    /// joining. The count includes the host, so the first guest makes it 2. On return the game is
    /// in the deck builder and no deck has been sent.
    /// </summary>
    private Peer[] HostWith(int guests)
    {
        game.Tap("HostLocal").WaitFor("Custom");
        var peers = new Peer[guests];
        for (var i = 0; i < guests; i++)
        {
            peers[i] = Peer.Joining(port);
            game.WaitOnline($"Players: {i + 2}");
        }
        game.Tap("Play").WaitFor("SectorA");

        // The host counts a guest before the guest knows that it is in, and until then a guest can send nothing.
        game.WaitOnline(() => peers.All(peer => peer.Heard.Count > 0), "the configuration to reach every guest");
        return peers;
    }

    /// <summary>
    /// Starts a peer as host before the game joins it. Only the connection is made here: the caller
    /// has to send the configuration and the match through the returned peer.
    /// </summary>
    private Peer Join()
    {
        var host = Peer.Hosting(port);
        game.Tap("JoinLocal").WaitOnline("You're in!");
        return host;
    }
}
