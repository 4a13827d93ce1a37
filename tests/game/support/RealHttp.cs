using Kelvrano.Desktop;

namespace Kelvrano.Game.Tests;

/// <summary>Connects a headless game to servers on loopback, through the desktop's own HTTP client.</summary>
internal sealed class RealHttp : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HttpWeb web = new(needsNetwork: false, Patience);
    private readonly HeadlessHost host;
    private Task underWay = Task.CompletedTask;

    public RealHttp(HeadlessHost host)
    {
        this.host = host;
        host.Web.Server = (method, address) =>
        {
            var request = web.Send(method, address);
            underWay = request;
            return request;
        };
    }

    public static string Answer(string status, string body = "", string? date = null) =>
        $"HTTP/1.1 {status}\r\n{(date is null ? "" : $"Date: {date}\r\n")}Connection: close\r\n\r\n{body}";

    /// <summary>Plays for a second, in which no game time passes while a request is under way.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < 60; frame++)
        {
            underWay.Wait();
            host.Step();
        }
    }

    public void Dispose() => web.Dispose();
}
