/*
 * Finds the player's country from the store or, failing that, from up to three web services in
 * turn. Request starts the Check routine for the service at urlIndex, and a reply without a
 * country moves the index on and calls Request again. The first country found is stored, so later
 * runs of Init need no request.
 */
using System.Text.Json;

namespace Kelvrano.Game;

/// <summary>Asks geolocation services in turn for the player's country, and keeps the first answer for good.</summary>
public sealed class KOX_IPLocationUtil : Component
{
    private const string CountryKey = "ip_country";
    private const int KeyedEndpoint = 0;
    private const int NestedEndpoint = 1;

    /// <summary>
    /// Matched by index with urls, which therefore must not grow longer than this list.
    /// </summary>
    private static readonly IReadOnlyList<string> EndpointPaths = ["/json/", "/me.json", "/json"];

    public bool showLogs;
    public List<string> availableCountries = [];
    public string userCountry = "";
    public string[] urls = [.. Runtime.Host.Settings.GeolocationEndpoints.Take(EndpointPaths.Count)];

    private JsonElement? data;
    private int urlIndex;
    private Routine? check;

    public static event Action<string>? OnIPLocated;

    public static event Action<string>? OnIPLocatedError;

    public void Init()
    {
        userCountry = Runtime.Host.Store.GetString(CountryKey, "");
        if (userCountry == "")
            Request();
        else if (showLogs)
            Log.Info("IP Location already stored: " + userCountry);
    }

    public void Request()
    {
        // Blank entries are skipped but still count, so each address keeps the index that selects
        // its path and reply format. The index is not reset, so once the services are used up a
        // further Request returns at once.
        while (urlIndex < urls.Length && string.IsNullOrWhiteSpace(urls[urlIndex]))
            urlIndex++;
        if (userCountry != "" || urlIndex >= urls.Length)
            return;

        check?.Stop();
        if (WebAddress.TryParse(urls[urlIndex], out var address))
        {
            check = StartRoutine(Check(Endpoint(address)));
            return;
        }
        Log.Error("IP Request error");
        OnIPLocatedError?.Invoke("");
        TryNextEndpoint();
    }

    /// <summary>
    /// An unknown country counts as available, so filtered events pass until a lookup succeeds.
    /// After that an empty list refuses every country.
    /// </summary>
    public bool GetIsAvailableCountry() => userCountry == "" || availableCountries.Contains(userCountry);

    /// <summary>Completes a bare host with its service's path, and the first service's address with its key.</summary>
    private Uri Endpoint(Uri address)
    {
        var endpoint = new UriBuilder(address);
        // A bare host has the path "/", which at index 1 becomes "/me.json". An address with its
        // own path keeps it.
        if (endpoint.Path == "/")
            endpoint.Path = EndpointPaths[urlIndex];

        var key = Runtime.Host.Settings.GeolocationKey;
        // An existing query such as "?lang=en" becomes "?lang=en&key=abc". Escaping keeps
        // characters like & in the key from splitting it into further parameters.
        if (urlIndex == KeyedEndpoint && key != "")
            endpoint.Query += (endpoint.Query == "" ? "key=" : "&key=") + Uri.EscapeDataString(key);
        return endpoint.Uri;
    }

    private IEnumerator<Wait> Check(Uri endpoint)
    {
        var request = Runtime.Host.Web.Send(HttpMethod.Get, endpoint);
        yield return Wait.Until(() => request.IsCompleted);
        // Must be cleared before TryNextEndpoint, because Request stops whatever check holds, and
        // that would be this routine while it is still running.
        check = null;

        data = Parse(request.Result, endpoint);
        // ReadCountry depends on urlIndex, so it has to run before the index moves on.
        userCountry = ReadCountry();
        if (userCountry == "")
        {
            TryNextEndpoint();
            yield break;
        }

        Runtime.Host.Store.SetString(CountryKey, userCountry);
        OnIPLocated?.Invoke(userCountry);
        if (showLogs)
            Log.Info("IP Location success : " + userCountry);
    }

    private void TryNextEndpoint()
    {
        urlIndex++;
        Request();
    }

    private static JsonElement? Parse(WebReply reply, Uri endpoint)
    {
        if (reply.Outcome == WebOutcome.HttpError)
        {
            // Leaves out the query, which may carry the key, so that it stays out of the log.
            var withoutKey = endpoint.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
            Log.Warning($"[IP Location] - There was an error getting the data: {reply.Error} from: {withoutKey}");
        }
        if (reply.Outcome != WebOutcome.Success)
            return null;

        try
        {
            return JsonElement.Parse(reply.Body);
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the body, in which a service may echo the key.
            var place = $"invalid JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}";
            Log.Error("[IP Location] - Can't deserialize the json received. Error: " + place);
            return null;
        }
    }

    /// <summary>
    /// The second service nests its answer, as in {"ip":{"country":"SE"}}, and the others are read
    /// as {"country":"SE"}. Missing data, a missing member or a JSON null gives "", which counts as
    /// no answer.
    /// </summary>
    private string ReadCountry() => Member(urlIndex == NestedEndpoint ? Member(data, "ip") : data, "country")?.ToString() ?? "";

    private static JsonElement? Member(JsonElement? owner, string name) =>
        owner is { ValueKind: JsonValueKind.Object } json && json.TryGetProperty(name, out var member) ? member : null;
}
