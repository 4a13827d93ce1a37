/*
 * Sends HEAD requests to the time server until a reply carries a readable date, then raises
 * OnInitialized and stops asking. That date and the boot-clock reading taken with it form a pair,
 * from which the current time is worked out on every read. Until then, or for good if the address
 * is invalid, the time stays null and the event stays silent.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>Asks a web server for its date once, and carries that on by the time since boot, which no setting moves.</summary>
public sealed class HttpServerTime : Component
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    public float retryTime = 10;
    public string url = Runtime.Host.Settings.TimeServerUrl;

    private DateTime? lastServerTime;
    private double lastServerCheckTime = -999999;
    private string? lastProblem;

    public event Action? OnInitialized;

    public static HttpServerTime Instance { get; private set; } = null!;

    /// <summary>
    /// A date taken at 100 s since boot and read at 160 s gives that date plus 60 s.
    /// </summary>
    public DateTime? LastExtrapolatedUniversalServerTime =>
        lastServerTime?.AddSeconds(Math.Max(0, SecondsSinceBoot - lastServerCheckTime));

    private static double SecondsSinceBoot => Runtime.Host.Clock.SinceBoot.TotalSeconds;

    protected override void OnCreate()
    {
        Instance = this;
        if (WebAddress.TryParse(url, out var server))
            StartRoutine(Fetch(server));
        else
            Log.Warning($"The time server \"{url}\" is not a web address, so chests, deals and events stay offline.");
    }

    private IEnumerator<Wait> Fetch(Uri server)
    {
        while (true)
        {
            var request = Runtime.Host.Web.Send(HttpMethod.Head, server);
            yield return Wait.Until(() => request.IsCompleted);
            if (TryTakeTime(request.Result))
                break;
            yield return Wait.Seconds(retryTime);
        }
        OnInitialized?.Invoke();
    }

    private bool TryTakeTime(WebReply reply)
    {
        // Without AdjustToUniversal the parsed date would be converted to the device's local time.
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParseExact(reply.DateHeader, DateFormat, CultureInfo.InvariantCulture, AsUtc, out var time))
        {
            lastServerTime = time;
            lastServerCheckTime = SecondsSinceBoot;
            return true;
        }

        var problem = reply.Outcome == WebOutcome.Success ? "no usable date in its answer" : reply.Error;
        // A retry that fails for the same reason as the one before stays out of the log.
        if (problem != lastProblem)
            Log.Warning($"The time server did not tell the time ({problem}). It is asked again every {retryTime} s.");
        lastProblem = problem;
        return false;
    }
}
