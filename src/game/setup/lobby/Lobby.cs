/*
 * Starts, joins and ends the shared network session and passes its events on to the screens. The
 * first component created attaches itself to the session and is kept; a later one destroys itself.
 * StartHost and Join reset the match through BeginMatch before they open the session. The two
 * player counts live in session slots, which UpdateCounters writes and the properties read.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelvrano.Game;

/// <summary>Lets several devices agree on one match, which each then races by itself. It outlives the menu.</summary>
public sealed partial class Lobby : Component
{
    /// <summary>Why a device is back at the connect panel.</summary>
    public enum Trouble { PortInUse, BadAddress, Unreachable, Refused, HostLost, BadHost }

    private const byte ConnectedSlot = 0;
    private const byte ReadySlot = 1;

    public int port = 9998;

    /// <summary>
    /// True while players gather. Sending or taking the configuration closes it, and BeginMatch
    /// opens it again.
    /// </summary>
    private bool acceptNewConnections = true;

    public event Action? ServerStarted;
    public event Action? ClientConnected;
    public event Action? ClientDisconnected;

    /// <summary>Hosting or joining failed, or this device lost its host.</summary>
    public event Action<Trouble>? Failed;

    public static Lobby? instance { get; private set; }

    public int NVcurrentConnectedPlayers => Session[ConnectedSlot];
    public int NVreadyPlayers => Session[ReadySlot];
    public bool IsHost => Session.IsServer;
    public ulong LocalClientID => Session.LocalID;

    private static NetSession Session => Runtime.Shared<NetSession>();

    /// <summary>
    /// Does nothing while a session runs, so a second press is harmless. listenIP must be well
    /// formed, as Parse throws where Join would report BadAddress.
    /// </summary>
    public void StartHost(string listenIP)
    {
        if (Session.IsRunning)
            return;
        BeginMatch();
        if (!Session.StartHost(IPAddress.Parse(listenIP), port))
            Failed?.Invoke(Trouble.PortInUse);
    }

    public void Join(string targetIP)
    {
        if (Session.IsRunning)
            return;
        BeginMatch();
        if (ParseAddress(targetIP.Trim()) is not { } address)
            Failed?.Invoke(Trouble.BadAddress);
        else if (!Session.Join(address, port))
            OnClientDisconnected(LocalClientID, NetEnding.Unreachable);
    }

    public void Disconnect() => Session.Shutdown();

    protected override void OnCreate()
    {
        // Leaves before the subscriptions below; a second subscriber would handle each session
        // event twice.
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Stage.Keep(Object);
        Session.Approve = ApprovalCheck;
        Session.ServerStarted += OnServerStarted;
        Session.ClientConnected += OnClientConnected;
        Session.ClientDisconnected += OnClientDisconnected;
        Session.Received += OnReceived;
    }

    // The parser would also take "1.2", which nobody means as an address.
    private static IPAddress? ParseAddress(string text) =>
        text.Count('.') == 3 && IPAddress.TryParse(text, out var address) && address.AddressFamily == AddressFamily.InterNetwork
            ? address
            : null;

    private void BeginMatch()
    {
        playerSelections = [];
        acceptNewConnections = true;
        // A level left from an earlier match would make OnReceived reject the new configuration
        // and drop the host.
        agreedLevel = null;
    }

    private bool ApprovalCheck() => acceptNewConnections;

    private void OnServerStarted() => ServerStarted?.Invoke();

    private void OnClientConnected(ulong id)
    {
        // Counted before the event, so its listeners read the new numbers.
        UpdateCounters();
        ClientConnected?.Invoke();
    }

    private void OnClientDisconnected(ulong id, NetEnding ending)
    {
        // On the host this means that some other device has left, which is no failure. Elsewhere
        // it means that this device has lost its own connection.
        if (IsHost)
        {
            // Removed before the count is compared, or the selection of the device that left could
            // stand in for one still awaited.
            playerSelections.RemoveAll(selection => selection.networkPlayerID == id);
            SendMatchWhenComplete();
            ClientDisconnected?.Invoke();
            return;
        }
        // Comes before Failed: the deck builder answers by showing the lobby screen, whose PreShow
        // hides the notice, so the reason has to arrive afterwards.
        ClientDisconnected?.Invoke();
        Failed?.Invoke(ending switch
        {
            NetEnding.Unreachable => Trouble.Unreachable,
            NetEnding.Refused => Trouble.Refused,
            NetEnding.Dropped => Trouble.BadHost,
            _ => Trouble.HostLost,
        });
    }

    private void UpdateCounters()
    {
        Session[ConnectedSlot] = Session.ConnectedCount;
        Session[ReadySlot] = playerSelections.Count;
    }
}
