/*
 * Polls the connection once a second and compares it with the current scene, which alone tells
 * whether the game is parked; only a mismatch between the two triggers a scene change or a
 * restart.
 */
namespace Kelvrano.Game;

/// <summary>The watchdog: parks the game while the network is gone, and restarts it when the network is back.</summary>
public sealed class InternetReachabilityChecker : Component
{
    private const float CheckInterval = 1;

    public static void RestartApp() => Runtime.Host.App.Restart();

    protected override void OnStart() => StartRoutine(Watch());

    private static IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            var parked = Stage.SceneName == SceneNames.NoInternet;
            var reachable = Runtime.Host.Web.IsReachable;
            if (!parked && !reachable)
            {
                ZarvoMetrics.Instance.FireUserDisconnected();
                Stage.Load(SceneNames.NoInternet);
            }
            else if (parked && reachable)
            {
                // The flag is set and committed before the restart, since a value held only in
                // memory would not reach the next run.
                Savegame.Instance.AppRestartedNoInternet.Value = 1;
                Runtime.Host.Store.Commit();
                yield return Wait.Seconds(CheckInterval);
                RestartApp();
            }
        }
    }
}
