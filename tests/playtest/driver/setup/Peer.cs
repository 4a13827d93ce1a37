/*
 * Runs a bare network session as a scene component, so that a test can play the other side of a
 * lobby. Both factories open the session on loopback through one shared start. From then on each
 * frame's update polls it, which fills the heard messages and the ending, so a test must run
 * frames before reading them.
 */
using System.Net;

namespace Kelvrano.Playtest;

/// <summary>Another device in the lobby, which sends whatever it is told to. It listens while the game's frames run.</summary>
public sealed class Peer : Component
{
    public NetSession Session { get; } = new();
    public List<NetMessage> Heard { get; } = [];
    public NetEnding? Ending { get; private set; }

    public static Peer Joining(int port) => Start(session => session.Join(IPAddress.Loopback, port));

    public static Peer Hosting(int port) => Start(session => session.StartHost(IPAddress.Loopback, port));

    /// <summary>A sound selection for a level, from the catalogue's first vehicles.</summary>
    public static Blackboard.PlayerSelection Selection(string name, LevelData level)
    {
        var vehicles = Blackboard.Instance.vehiclesIF.GetAllVehicles(includeInactive: false);
        // Sector i takes the i-th vehicle of its own terrain, so none repeats: terrains A, B, A
        // give A's entry 0, B's 1, A's 2. Too few vehicles throws.
        var cards = level.CreateSectorGroups().Select((sector, index) =>
            new Card(vehicles.Where(vehicle => vehicle.mainTerrainType == sector.terrainType).ElementAt(index).vehicleID));
        return new Blackboard.PlayerSelection { playerName = name, vehicles = [.. cards], playerLevel = 0 };
    }

    public void Send(Lobby.MessageKind kind, object record)
    {
        // A string goes out exactly as given, so a test can send text that is no valid record.
        var text = record as string ?? GameJson.Write(record);
        if (Session.IsServer)
            Session.SendToAll((byte)kind, text);
        else
            Session.SendToHost((byte)kind, text);
    }

    protected override void OnUpdate() => Session.Poll();

    protected override void OnDestroy() => Session.Dispose();

    private static Peer Start(Func<NetSession, bool> start)
    {
        var peer = new SceneObject("Peer").Add<Peer>();
        Stage.Keep(peer.Object);
        // Subscribed before the session starts, so nothing raised during the start is missed.
        peer.Session.ClientDisconnected += (_, ending) => peer.Ending = ending;
        peer.Session.Received += peer.Heard.Add;
        return start(peer.Session) ? peer : throw new PlayException("The peer could not open its port.");
    }
}
