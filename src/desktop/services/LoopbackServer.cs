using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvrano.Desktop;

/// <summary>The smallest web server there is: on a free loopback port, it gives each request line a whole answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly Func<string, string> answer;

    public LoopbackServer(Func<string, string> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>The time server of an installation that names none: it tells this machine's date.</summary>
    public static LoopbackServer TellingTheDate() =>
        new(_ => $"HTTP/1.1 200 OK\r\nDate: {DateTime.UtcNow:R}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    public void Dispose() => listener.Dispose();

    private async Task Listen()
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // Disposing of the listener is what ends the wait.
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            var stream = client.GetStream();
            var requestLine = await ReadRequest(stream, patience.Token);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer(requestLine)), patience.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // A caller that hung up, stalled or sent no request has no use for an answer.
        }
    }

    private static async Task<string> ReadRequest(Stream stream, CancellationToken cancel)
    {
        const int LongestRequest = 8192;
        var buffer = new byte[LongestRequest];
        var length = 0;
        while (buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            var count = length < LongestRequest ? await stream.ReadAsync(buffer.AsMemory(length), cancel) : 0;
            length += count > 0 ? count : throw new EndOfStreamException();
        }
        return Encoding.ASCII.GetString(buffer, 0, buffer.AsSpan().IndexOf("\r\n"u8));
    }
}
