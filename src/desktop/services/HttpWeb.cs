using System.Net.NetworkInformation;

namespace Kelvrano.Desktop;

/// <summary>Real HTTP, with a time-out and a limit on the size of an answer.</summary>
public sealed class HttpWeb(bool needsNetwork, TimeSpan timeout) : IWeb, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private const int LargestAnswer = 256 * 1024;

    private readonly HttpClient remote = NewClient(timeout, useProxy: true);
    private readonly HttpClient local = NewClient(timeout, useProxy: false);

    public bool IsReachable => !needsNetwork || NetworkInterface.GetIsNetworkAvailable();

    // Even the start of a request can block (proxy look-up, first-use compilation), so none of it runs in a frame.
    public Task<WebReply> Send(HttpMethod method, Uri address) => Task.Run(async () =>
    {
        try
        {
            using var request = new HttpRequestMessage(method, address);
            using var response = await (address.IsLoopback ? local : remote).SendAsync(request);
            return await Read(response);
        }
        catch (HttpRequestException error)
        {
            return new WebReply(WebOutcome.NetworkError, Error: error.HttpRequestError.ToString());
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
        {
            return new WebReply(WebOutcome.NetworkError, Error: "No answer in time");
        }
        catch (Exception error)
        {
            // The type only: messages about redirects and encodings may quote the address.
            return new WebReply(WebOutcome.NetworkError, Error: error.GetType().Name);
        }
    });

    public void Dispose()
    {
        remote.Dispose();
        local.Dispose();
    }

    private static HttpClient NewClient(TimeSpan timeout, bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = timeout, MaxResponseContentBufferSize = LargestAnswer };

    private static async Task<WebReply> Read(HttpResponseMessage response)
    {
        // Not the server's reason phrase, which could echo the query.
        if (!response.IsSuccessStatusCode)
            return new WebReply(WebOutcome.HttpError, Error: $"HTTP {(int)response.StatusCode} {response.StatusCode}");

        var date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : null;
        return new WebReply(WebOutcome.Success, await response.Content.ReadAsStringAsync(), date);
    }
}
