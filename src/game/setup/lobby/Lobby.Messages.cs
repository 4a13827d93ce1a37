/*
 * Carries the exchange that leads to an online race: the host sends its configuration to all, the
 * devices answer with a selection, and the host sends the whole match back. OnReceived accepts a
 * message only from the right sender and in the right phase. agreedLevel marks that phase, being
 * null until a configuration has been taken. The host receives its own broadcasts and goes through
 * the same steps as the others.
 */
using System.Text.Json;

namespace Kelvrano.Game;

// The three messages: the configuration, one selection from each device, and the whole match.
public sealed partial class Lobby
{
    /// <summary>
    /// The values travel as bytes and are cast back on arrival, so reordering them breaks play
    /// between devices that differ.
    /// </summary>
    public enum MessageKind : byte { MatchConfig, PlayerSelection, Match }

    /// <summary>The track of the configuration, once it has arrived.</summary>
    private LevelData? agreedLevel;

    public event Action<Blackboard.Match>? onMatchReceived;

    /// <summary>What the host has received, in order of arrival.</summary>
    public List<Blackboard.PlayerSelection> playerSelections { get; set; } = [];

    public void SendMatchConfigReadyClientRpc(string config)
    {
        // A second press, before the first has come round, must not send it again.
        if (!acceptNewConnections)
            return;
        // Also makes ApprovalCheck turn newcomers away, who would have missed the configuration.
        acceptNewConnections = false;
        Session.SendToAll((byte)MessageKind.MatchConfig, config);
    }

    public void PlayerSelectionReceivedServerRpc(string json) => Session.SendToHost((byte)MessageKind.PlayerSelection, json);

    public void SendMatchReadyClientRpc(string match) => Session.SendToAll((byte)MessageKind.Match, match);

    private void OnReceived(NetMessage message)
    {
        var text = message.Text ?? "";
        var fromHost = message.Sender == NetSession.HostID;
        // Only unreadable JSON and breached rules end in dropping the sender; other exceptions
        // leave this method.
        try
        {
            // A guard that fails falls through to default. A second configuration, or a selection
            // before the first, is therefore treated like a broken message.
            switch ((MessageKind)message.Kind)
            {
                case MessageKind.MatchConfig when fromHost && agreedLevel is null:
                    TakeConfig(GameJson.Read<MatchConfig>(text));
                    break;
                case MessageKind.PlayerSelection when IsHost && agreedLevel is not null:
                    TakeSelection(GameJson.Read<Blackboard.PlayerSelection>(text), message.Sender);
                    break;
                case MessageKind.Match when fromHost && agreedLevel is not null:
                    TakeMatch(GameJson.Read<Blackboard.Match>(text));
                    break;
                default:
                    throw new InvalidDataException($"message {message.Kind} is not its to send now.");
            }
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Session.Drop(message.Sender, error.Message);
        }
    }

    // What a race pays, and the event it belongs to, are this device's own business.
    private void TakeConfig(MatchConfig received)
    {
        var own = Blackboard.Instance.matchConfig;
        // Checked throws before either assignment, so a refused level leaves agreedLevel null and
        // the own level untouched.
        agreedLevel = own.level = LobbyRules.Checked(received.level);
        own.MaxSpellUsages = received.MaxSpellUsages;
        own.FixedSlotSpells = received.FixedSlotSpells;
        acceptNewConnections = false;
        Menu.Screen<UIScreenDeckBuilder>().Show(MatchConfig.GameMode.Online);
    }

    private void TakeSelection(Blackboard.PlayerSelection received, ulong sender)
    {
        var selection = LobbyRules.Checked(received, agreedLevel!);
        // The sender's ID comes from the connection and replaces whatever the record says.
        selection.networkPlayerID = sender;
        // A selection sent again replaces the earlier one in place, which keeps the count at one
        // per device.
        if (playerSelections.FindIndex(held => held.networkPlayerID == sender) is >= 0 and var earlier)
            playerSelections[earlier] = selection;
        else
            playerSelections.Add(selection);
        SendMatchWhenComplete();
    }

    /// <summary>
    /// Also runs when a device leaves, since that can complete the match: with 3 selections from 4
    /// devices, the fourth leaving makes it 3 of 3.
    /// </summary>
    private void SendMatchWhenComplete()
    {
        UpdateCounters();
        if (agreedLevel is null || playerSelections.Count != Session.ConnectedCount)
            return;
        var colors = Blackboard.Instance.playerColors;
        // Colours repeat when they run out: with 4 of them, the fifth racer gets the first again.
        foreach (var (index, selection) in playerSelections.Index())
            selection.playerColor = colors[index % colors.Count];
        var match = new Blackboard.Match { playerSelections = playerSelections };
        // A new list instead of Clear, because the match holds the old one and is written out on
        // the next line.
        playerSelections = [];
        SendMatchReadyClientRpc(GameJson.Write(match));
    }

    private void TakeMatch(Blackboard.Match received)
    {
        var match = LobbyRules.Checked(received, agreedLevel!);
        onMatchReceived?.Invoke(match);
    }
}
