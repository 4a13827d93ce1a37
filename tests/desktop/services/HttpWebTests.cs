/*
 * Checks that HttpWeb turns a timeout and a refused connection into replies with an outcome, not
 * exceptions, and keeps the query's key out of the error texts.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelvrano.Desktop.Tests;

public sealed class HttpWebTests
{
    [Fact]
    public async Task A_server_that_never_answers_and_one_that_is_gone_are_network_errors()
    {
        using var web = new HttpWeb(needsNetwork: false, timeout: TimeSpan.FromMilliseconds(200));
        using var silent = new TcpListener(IPAddress.Loopback, port: 0);
        // Once started, the listener lets connections open but nothing answers them, so the 200 ms
        // timeout must end the request.
        silent.Start();
        var address = new Uri($"http://{silent.LocalEndpoint}/?key=SECRET");

        var timedOut = await web.Send(HttpMethod.Head, address).WaitAsync(Child.Patience);
        silent.Stop();
        var refused = await web.Send(HttpMethod.Head, address);

        Assert.All([timedOut, refused], reply => Assert.Equal(WebOutcome.NetworkError, reply.Outcome));
        Assert.DoesNotContain("SECRET", timedOut.Error + refused.Error);
    }
}
