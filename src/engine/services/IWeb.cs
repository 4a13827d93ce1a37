namespace Kelvrano.Engine;

/// <summary>HTTP. A request never throws: whatever goes wrong is in its reply.</summary>
public interface IWeb
{
    /// <summary>Whether the device is on any network at all.</summary>
    bool IsReachable { get; }

    Task<WebReply> Send(HttpMethod method, Uri address);
}
