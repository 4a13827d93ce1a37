/*
 * Checks that the game takes its time from a web server's Date header and carries it forward by
 * itself. Three tests run real HTTP against a loopback server, with RealHttp set up before the
 * clock starts and Settle letting the answer arrive; the last one switches the host's own web on
 * and off instead. StartClock puts the clock component on the stage, and AddSwitch builds scene
 * parts that wait for it. xUnit makes a new instance per case, so each has its own host.
 */
using Kelvrano.Desktop;

namespace Kelvrano.Game.Tests;

public sealed class ServerTimeTests : IDisposable
{
    private const string ServerDate = "Tue, 05 Mar 2024 14:07:09 GMT";

    /// <summary>
    /// The same instant as ServerDate; change the two together.
    /// </summary>
    private static readonly DateTime ServerTime = new(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_clock_follows_the_server_and_counts_sleep_whatever_the_device_says()
    {
        var requests = new List<string>();
        using var http = new RealHttp(host);
        using var server = new LoopbackServer(request =>
        {
            requests.Add(request);
            return RealHttp.Answer("200 OK", date: ServerDate);
        });
        StartClock(server.Address);
        Assert.False(UtilsZarvo.HasInternet);

        http.Settle();
        // Only the device's date jumps by a day here; Advance then lets eight hours pass, and just
        // those may show in the result.
        host.Clock.UtcNow += TimeSpan.FromDays(1);
        host.Clock.Advance(TimeSpan.FromHours(8));

        Assert.Equal(ServerTime.AddHours(8), UtilsZarvo.NowRemote!.Value, Settling);
        Assert.Equal(DateTimeKind.Utc, UtilsZarvo.NowRemote.Value.Kind);
        Assert.Equal(["HEAD / HTTP/1.1"], requests);
    }

    [Theory]
    [InlineData("503 Busy", ServerDate)]
    [InlineData("200 OK", null)]
    [InlineData("200 OK", "yesterday")]
    public void A_bad_answer_is_asked_again_after_ten_seconds(string status, string? date)
    {
        // Two answers are queued, so a third request would fail on the empty queue; the last run
        // of 30 seconds shows that asking stops after a success.
        var answers = new Queue<string>([RealHttp.Answer(status, date: date), RealHttp.Answer("200 OK", date: ServerDate)]);
        using var http = new RealHttp(host);
        using var server = new LoopbackServer(_ => answers.Dequeue());
        var announced = 0;
        StartClock(server.Address).OnInitialized += () => announced++;

        http.Settle();
        host.Run(8.5f);
        Assert.Null(UtilsZarvo.NowRemote);
        Assert.Single(host.Web.Requests);

        http.Settle();
        Assert.Equal(ServerTime, UtilsZarvo.NowRemote!.Value, Settling);
        host.Run(30);
        Assert.Equal((1, 2), (announced, host.Web.Requests.Count));
    }

    [Fact]
    public void The_built_in_responder_tells_this_machines_date()
    {
        using var http = new RealHttp(host);
        using var server = LoopbackServer.TellingTheDate();
        var before = DateTime.UtcNow;
        StartClock(server.Address);
        http.Settle();

        // An HTTP date has whole seconds and may lie just before the moment noted, so the lower
        // bound needs slack too.
        Assert.InRange(UtilsZarvo.NowRemote!.Value, before - Settling, DateTime.UtcNow + Settling);
    }

    [Fact]
    public void Waiting_indicators_give_way_when_the_time_arrives()
    {
        host.Web.IsReachable = false;
        StartClock("time.test");
        var (spinner, shop) = AddSwitch();
        var (closedSpinner, _) = AddSwitch();
        host.Step();
        Assert.Equal((true, false), (spinner.Active, shop.Active));
        // Destroyed before the time arrives, so the announcement must cope with a listener that
        // has gone.
        closedSpinner.Parent!.Destroy();

        host.Web.IsReachable = true;
        host.Run(11);
        // Added after the announcement, this switch has to find out by itself that the time is
        // known.
        var (lateSpinner, lateShop) = AddSwitch();
        host.Step();

        Assert.Equal((false, true, false, true), (spinner.Active, shop.Active, lateSpinner.Active, lateShop.Active));
        Assert.Equal("https://time.test/", host.Web.Requests[0].AbsoluteUri);
    }

    private static HttpServerTime StartClock(string url) =>
        Stage.Add(new SceneObject("Clock")).Add(new HttpServerTime { url = url });

    private static (SceneObject Spinner, SceneObject Shop) AddSwitch()
    {
        var (owner, spinner, shop) = (Stage.Add(new SceneObject("Block")), new SceneObject("Spinner"), new SceneObject("Shop"));
        spinner.SetParent(owner);
        shop.SetParent(owner);
        owner.Add(new EnableDisableUntilTimeReceived { enableUntilTimeReceived = [spinner], disableUntilTimeReceived = [shop] });
        return (spinner, shop);
    }
}
