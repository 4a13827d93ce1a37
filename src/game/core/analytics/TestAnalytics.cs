/*
 * Starts the analytics when the scene starts, then sends two user parameters and one event after a
 * delay of ten seconds.
 */
using System.Globalization;

namespace Kelvrano.Game;

/// <summary>Tries the analytics framework from a test scene.</summary>
public sealed class TestAnalytics : Component
{
    private const float Delay = 10;

    protected override void OnStart()
    {
        KOX_AnalyticsUserInterface.instance!.Init();
        StartRoutine(SendSample());
    }

    private static IEnumerator<Wait> SendSample()
    {
        yield return Wait.Seconds(Delay);
        var analytics = KOX_AnalyticsUserInterface.instance!;
        // Both parameters carry the same text, and the invariant culture keeps its format
        // independent of the device's language.
        var now = Time.Now.ToString(CultureInfo.InvariantCulture);
        analytics.SendUserParameter("param_A", now);
        analytics.SendUserParameter("param_B", now);
        analytics.FireRegularEvent("CarUnlock", new Dictionary<string, object> { ["car_id"] = 1, ["unlock_type"] = "Zarvo" });
    }
}
