/*
 * Photographs the first start, a start with trouble, and the plain dialogs. The first two legs go
 * through consent to the menu, but differ in what fails: one loses its connection once the menu is
 * there, the other has a faulty server from the beginning. The dialogs are opened straight from
 * the popup manager, without the play that would lead to them.
 */
namespace Kelvrano.Playtest;

internal static class StartTour
{
    [TourLeg(10)]
    public static void Start()
    {
        using var game = Play.FirstStart();
        game.Wait(0.5f).Picture("consent").Consent(withTutorial: false)
            .Wait(0.1f).Picture("wipe").Wait(0.33f).Picture("loading").WaitForScene("Menu");
        // Cut only after the menu has loaded, so the loss hits a running game.
        game.Host.Web.IsReachable = false;
        game.WaitForScene("NoInternet").Wait(0.5f).Picture("no-internet");
    }

    [TourLeg(15)]
    public static void Troubles()
    {
        var host = new HeadlessHost();
        // Every request ends in a network error, yet the host still counts as reachable. The game
        // therefore gets to the menu, with its clock unknown, and not to the NoInternet scene.
        host.Web.Server = (_, _) => Task.FromResult(new WebReply(WebOutcome.NetworkError));
        // Queued before the game starts, so that the menu finds it waiting.
        host.Notices.Enqueue(new Notice("Settings not read", "/home/robin/.local/share/Kelvrano/settings.json is broken at "
            + "line 3, column 22 ($.timeServerUrl). It was left as it is; this run uses the default settings."));
        using var game = Play.FirstStart(host).Wait(0.5f).Consent(withTutorial: false).WaitForScene("Menu");
        game.Wait(0.5f).Picture("notice").Back().Wait(1).Picture("clock-unknown");
    }

    [TourLeg(20)]
    public static void Dialogs()
    {
        using var game = Play.AtHome();
        PopupManager.Get<UIPopupExitGame>().Show();
        // Back closes each dialog before the next one opens, so no two overlap.
        game.Wait(0.4f).Picture("exit").Back();
        PopupManager.Get<UIPopupAccept>().Show(("tour", "Track closed", "This track cannot be built.", "OK", null));
        game.Wait(0.4f).Picture("accept").Back();
        PopupManager.Get<UIPopupAskString>().Show(("Select end position", "1", null));
        game.Tap("TextField").Picture("ask-string").Back();
        PopupManager.Get<UIPopupYesNo>().Show(
            ("tour", "Exit?", "Are you sure you want to exit? \nYour selection will be lost!", null, null));
        game.Wait(0.4f).Picture("yes-no").Back();
        PopupManager.Get<UIPopupConnectionError>().Show();
        game.Wait(0.4f).Picture("connection-error");
    }
}
