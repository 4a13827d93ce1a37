using System.Buffers.Binary;
using System.Text;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Kelvrano.Engine;

// A packet is a type byte, then: Welcome, the client's ID; Number, its slot and value; Message, its kind, a presence
// flag and the text in UTF-8. Numbers are little-endian.
public sealed partial class NetSession
{
    public const int LargestMessage = 64 * 1024;

    /// <summary>Bounds what the transport will put together for one packet, well above the largest message.</summary>
    private const ushort MostFragments = 512;

    private const byte Welcome = 0;
    private const byte Number = 1;
    private const byte Message = 2;

    private static NetDataWriter WelcomePacket(ulong id)
    {
        var packet = Packet(Welcome);
        packet.Put(id);
        return packet;
    }

    private NetDataWriter NumberPacket(byte slot)
    {
        var packet = Packet(Number, slot);
        packet.Put(this[slot]);
        return packet;
    }

    private static NetDataWriter MessagePacket(byte kind, string? text) =>
        Packet([Message, kind, text is null ? (byte)0 : (byte)1, .. Encoding.UTF8.GetBytes(text ?? "")]);

    private static NetDataWriter Packet(params byte[] bytes) => NetDataWriter.FromBytes(bytes, copy: true);

    private void Read(NetPeer peer, NetDataReader reader)
    {
        if (peer.Tag is not ulong sender || !peers.ContainsKey(sender))
            return;
        switch (reader.GetRemainingBytesSpan())
        {
            case { Length: > LargestMessage }:
                Drop(sender, "its message is too large.");
                break;
            case [Welcome, .. { Length: sizeof(ulong) } id] when !IsServer && LocalID == HostID:
                LocalID = BinaryPrimitives.ReadUInt64LittleEndian(id);
                ClientConnected?.Invoke(LocalID);
                break;
            case [Number, var slot, .. { Length: sizeof(int) } value] when !IsServer:
                numbers[slot] = BinaryPrimitives.ReadInt32LittleEndian(value);
                break;
            case [Message, var kind, var present, .. var text]:
                Received?.Invoke(new NetMessage(sender, kind, present == 0 ? null : Encoding.UTF8.GetString(text)));
                break;
            default:
                Drop(sender, "its packet is not understood.");
                break;
        }
    }
}
