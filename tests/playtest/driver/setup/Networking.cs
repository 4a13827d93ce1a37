using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Kelvrano.Playtest;

/// <summary>Online play. The network keeps real time, so these waits do too.</summary>
public static class Networking
{
    // Long enough for another copy of the game to start on a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>A port of one's own, so that tests never meet a game that is running on this machine.</summary>
    public static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    extension(Player game)
    {
        public Player OpenLobby(int port)
        {
            Lobby.instance!.port = port;
            return game.Tap("Online");
        }

        public Player WaitOnline(Func<bool> condition, string what)
        {
            var started = Stopwatch.StartNew();
            while (!condition() && started.Elapsed < Patience)
            {
                Thread.Sleep(5);
                game.Frames(1);
            }
            return game.WaitUntil(condition, what, seconds: 0);
        }

        public Player WaitOnline(string query) =>
            game.WaitOnline(() => Widgets.Matching(query).Any(Widgets.IsVisible), $"\"{query}\"");
    }
}
