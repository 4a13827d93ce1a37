using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Kelvrano.Engine;

/// <summary>Why a connection ended, or never began.</summary>
public enum NetEnding { Unreachable, Refused, Lost, Dropped }

/// <summary>A message: a number that the game gives a meaning, and an optional text.</summary>
public readonly record struct NetMessage(ulong Sender, byte Kind, string? Text);

/// <summary>
/// A host and its clients over reliable UDP. The host is a client too, and hears its own messages. Every event is
/// raised from <see cref="Poll"/>. A peer that sends anything malformed is dropped.
/// </summary>
public sealed partial class NetSession : IDisposable
{
    public const ulong HostID = 0;

    private const int SilenceMilliseconds = 4000;
    private const int ConnectAttempts = 6;

    private readonly Dictionary<ulong, NetPeer> peers = [];
    private readonly Queue<Action> ownEvents = new();
    private readonly Dictionary<byte, int> numbers = [];
    private NetManager? transport;
    private ulong lastID;

    public event Action? ServerStarted;

    /// <summary>On the host for every client, itself included; on a client for itself.</summary>
    public event Action<ulong>? ClientConnected;

    /// <summary>On the host for a client that left; on a client whose connection ends, unless it shut down itself.</summary>
    public event Action<ulong, NetEnding>? ClientDisconnected;

    public event Action<NetMessage>? Received;

    /// <summary>The host's answer to a request to join.</summary>
    public Func<bool> Approve { get; set; } = () => true;

    public bool IsServer { get; private set; }
    public bool IsRunning => transport is not null;
    public ulong LocalID { get; private set; }

    /// <summary>The devices in the session, the host included. Only the host knows.</summary>
    public int ConnectedCount => IsServer ? peers.Count + 1 : 0;

    /// <summary>A number that the host writes and every device reads; 0 until it is written.</summary>
    public int this[byte slot]
    {
        get => numbers.GetValueOrDefault(slot);
        set
        {
            if (!IsServer || this[slot] == value)
                return;
            numbers[slot] = value;
            SendToPeers(NumberPacket(slot));
        }
    }

    /// <summary>False when the port cannot be had.</summary>
    public bool StartHost(IPAddress address, int port)
    {
        if (!Start(address, port))
            return false;
        IsServer = true;
        ownEvents.Enqueue(() => ServerStarted?.Invoke());
        ownEvents.Enqueue(() => ClientConnected?.Invoke(HostID));
        return true;
    }

    public bool Join(IPAddress address, int port) =>
        Start(IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any, port: 0)
        && transport!.Connect(new IPEndPoint(address, port), "") is not null;

    public void SendToHost(byte kind, string? text)
    {
        if (IsServer)
            SendToSelf(kind, text);
        else
            SendToPeers(MessagePacket(kind, text));
    }

    public void SendToAll(byte kind, string? text)
    {
        if (!IsServer)
            return;
        SendToPeers(MessagePacket(kind, text));
        SendToSelf(kind, text);
    }

    /// <summary>Ends the connection to a peer that broke the rules. Nothing more is heard from it.</summary>
    public void Drop(ulong peerID, string why)
    {
        Log.Warning($"Dropped network peer {peerID}: {why}");
        if (peers.TryGetValue(peerID, out var peer))
            transport!.DisconnectPeer(peer);
        Forget(peerID, NetEnding.Dropped);
    }

    public void Poll()
    {
        while (ownEvents.TryDequeue(out var raise))
            Guard.Run(raise);
        transport?.PollEvents();
    }

    public void Shutdown()
    {
        var stopping = transport;
        transport = null;
        IsServer = false;
        LocalID = HostID;
        lastID = HostID;
        peers.Clear();
        ownEvents.Clear();
        numbers.Clear();
        stopping?.Stop(sendDisconnectMessages: true);
    }

    public void Dispose() => Shutdown();

    private bool Start(IPAddress address, int port)
    {
        Shutdown();
        NetDebug.Logger = new TransportLog();
        var listener = new EventBasedNetListener();
        var started = new NetManager(listener)
        {
            IPv6Enabled = false,
            AutoRecycle = true,
            DisconnectTimeout = SilenceMilliseconds,
            MaxConnectAttempts = ConnectAttempts,
            MaxFragmentsCount = MostFragments,
        };

        // A handler may shut the session down while the old transport still has events in hand.
        void IfCurrent(Action handle) => Guard.Run(transport == started ? handle : null);
        listener.ConnectionRequestEvent += request => IfCurrent(() => Answer(request));
        listener.PeerConnectedEvent += peer => IfCurrent(() => OnConnected(peer));
        listener.PeerDisconnectedEvent += (peer, info) => IfCurrent(() => Lose(peer, info.Reason));
        listener.NetworkReceiveEvent += (peer, packet, _, _) => IfCurrent(() => Read(peer, packet));
        transport = started.Start(address, IPAddress.IPv6Any, port) ? started : null;
        return IsRunning;
    }

    private void Answer(ConnectionRequest request)
    {
        // Admitted at once: the transport tells of the connection a poll later, and by then a message may have gone to all.
        if (!IsServer || !Approve())
            request.Reject();
        else if (request.Accept() is { } client)
            Admit(client);
    }

    private void OnConnected(NetPeer peer)
    {
        if (!IsServer)
            Remember(peer, HostID);
    }

    private void Remember(NetPeer peer, ulong id)
    {
        peer.Tag = id;
        peers[id] = peer;
    }

    private void Admit(NetPeer peer)
    {
        var id = ++lastID;
        Remember(peer, id);
        peer.Send(WelcomePacket(id), DeliveryMethod.ReliableOrdered);
        foreach (var slot in numbers.Keys)
            peer.Send(NumberPacket(slot), DeliveryMethod.ReliableOrdered);
        ClientConnected?.Invoke(id);
    }

    private void Lose(NetPeer peer, DisconnectReason reason)
    {
        if (peer.Tag is ulong id)
            Forget(id, NetEnding.Lost);
        else if (!IsServer)
            EndAsClient(reason == DisconnectReason.ConnectionRejected ? NetEnding.Refused : NetEnding.Unreachable);
    }

    private void Forget(ulong peerID, NetEnding ending)
    {
        if (!peers.Remove(peerID))
            return;
        if (IsServer)
            ClientDisconnected?.Invoke(peerID, ending);
        else
            EndAsClient(ending);
    }

    private void EndAsClient(NetEnding ending)
    {
        var own = LocalID;
        Shutdown();
        ClientDisconnected?.Invoke(own, ending);
    }

    private void SendToSelf(byte kind, string? text) =>
        ownEvents.Enqueue(() => Received?.Invoke(new NetMessage(HostID, kind, text)));

    private void SendToPeers(NetDataWriter packet)
    {
        foreach (var peer in peers.Values)
            peer.Send(packet, DeliveryMethod.ReliableOrdered);
    }

    private sealed class TransportLog : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) => Log.Info($"Network: {str.Split('\n')[0]}");
    }
}
