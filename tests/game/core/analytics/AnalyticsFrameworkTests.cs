/*
 * Tests the country lookup and the filters that events pass through before they are sent.
 * StartGame stores the endpoints and keys in the host's settings, starts an empty game and adds
 * the two analytics components; it leaves Init to the caller, so that switches can be set first.
 * One test talks to a loopback server over real HTTP, the others use the host's simulated web.
 */
using Kelvrano.Desktop;

namespace Kelvrano.Game.Tests;

public sealed class AnalyticsFrameworkTests : IDisposable
{
    /// <summary>
    /// Starts with the word that the log check searches for, so even a part of the key in a message
    /// is noticed.
    /// </summary>
    private const string Key = "SECRET0123456789abcd";

    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only the first row gets its country from the first service. The others fall through to the
    /// second, which answers DE, and only a body that is not JSON costs a logged error.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"country": "FR"}""", "FR", 0)]
    [InlineData($"403 Bad key {Key}", "", "DE", 0)]
    [InlineData("200 OK", """{"city": "Lyon"}""", "DE", 0)]
    [InlineData("200 OK", """{"ip": "127.0.0.1", "country": null}""", "DE", 0)]
    [InlineData("200 OK", "[]", "DE", 0)]
    [InlineData("200 OK", $"no such key: {Key}", "DE", 1)]
    public void The_first_service_to_name_a_country_is_believed_and_the_key_reaches_no_log(
        string status, string body, string country, int errors)
    {
        using var http = new RealHttp(host);
        using var server = new LoopbackServer(request => request switch
        {
            $"GET /json/?key={Key} HTTP/1.1" => RealHttp.Answer(status, body),
            "GET /me.json HTTP/1.1" => RealHttp.Answer("200 OK", """{"ip": {"country": "DE"}}"""),
            _ => RealHttp.Answer("200 OK", """{"country": "XX"}"""),
        });
        // All three endpoints share one server, which tells them apart by the request line. XX
        // would show that the third was asked although the second had answered.
        StartGame(server.Address, server.Address, server.Address).Init();
        http.Settle();

        Assert.Equal(country, host.Store.GetString("ip_country"));
        Assert.Equal(errors, host.TakeErrors().Count);
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("SECRET"));
    }

    [Fact]
    public void A_failed_lookup_is_tried_again_at_the_next_start_and_a_stored_country_never()
    {
        host.Web.Server = (_, _) => Task.FromResult(new WebReply(WebOutcome.Success, """{"country": "PT"}"""));
        foreach (var online in new[] { false, true, true })
        {
            host.Web.IsReachable = online;
            StartGame("", " ", "third.test").Init();
            host.Run(30);
        }

        // Three starts make two requests: the offline one fails, the next stores PT, and the last
        // finds it and asks nothing. The blank endpoints are skipped.
        Assert.Equal(["https://third.test/json", "https://third.test/json"], host.Web.Requests.Select(url => url.AbsoluteUri));
        Assert.Equal("PT", host.Store.GetString("ip_country"));
    }

    /// <summary>
    /// An unknown country passes the filter, and FR is held back only when the event asks for
    /// filtering. With the switch off nothing is sent at all.
    /// </summary>
    [Theory]
    [InlineData(true, "", true, true)]
    [InlineData(true, "DE", true, true)]
    [InlineData(true, "FR", true, false)]
    [InlineData(true, "FR", false, true)]
    [InlineData(false, "DE", false, false)]
    public void Events_pass_only_the_switch_and_the_country_filter(bool enabled, string country, bool filter, bool sent)
    {
        host.Store.SetString("ip_country", country);
        var analytics = StartGame();
        (analytics.analyticsEnabled, analytics.sendToTestProject) = (enabled, true);
        analytics.Init();
        analytics.ipLocationUtil.availableCountries = ["DE"];
        analytics.SendUserParameter("league", 3);
        analytics.FireRegularEvent("start_app", new Dictionary<string, object>(), filter);

        Assert.Equal(sent, host.Analytics.Events.Count == 1);
        // User properties depend on the switch alone: they are set for FR too, where the event is
        // filtered out.
        Assert.Equal(enabled, host.Analytics.UserProperties.ContainsKey("league"));
        Assert.Equal(enabled ? "test key" : null, host.Analytics.ProjectKey);
    }

    private KOX_AnalyticsUserInterface StartGame(params string[] endpoints)
    {
        host.Settings = new Settings { GeolocationEndpoints = endpoints, GeolocationKey = Key, AnalyticsTestKey = "test key" };
        host.Start(Runtime.Library);
        var services = Stage.Add(new SceneObject("Analytics"));
        services.Add<KOX_IPLocationUtil>();
        services.Add<KOX_AnalyticsUserInterface>();
        return KOX_AnalyticsUserInterface.instance!;
    }
}
