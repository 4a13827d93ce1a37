namespace Kelvrano.Playtest;

/// <summary>A web without sockets, on which every server answers at once with the virtual clock's date.</summary>
public sealed class HeadlessWeb(Func<DateTime> utcNow) : IWeb
{
    /// <summary>False takes the network down.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>When set, answers in place of the servers that tell the date.</summary>
    public Func<HttpMethod, Uri, Task<WebReply>>? Server { get; set; }

    public List<Uri> Requests { get; } = [];

    public Task<WebReply> Send(HttpMethod method, Uri address)
    {
        Requests.Add(address);
        if (!IsReachable)
            return Task.FromResult(new WebReply(WebOutcome.NetworkError, Error: "The network is down"));
        return Server?.Invoke(method, address) ?? Task.FromResult(new WebReply(WebOutcome.Success, DateHeader: $"{utcNow():R}"));
    }
}
