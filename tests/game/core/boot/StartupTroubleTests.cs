/*
 * Plays a first start on a headless host through consent to the menu and checks what holds the
 * player up there: queued notices, and chest slots waiting for the server's time.
 */
namespace Kelvrano.Game.Tests;

public class StartupTroubleTests
{
    [Fact]
    public void Notices_are_shown_once_each_and_the_tutorial_waits_for_them()
    {
        var host = new HeadlessHost();
        host.Notices.Enqueue(new Notice("Settings not read", "line 3"));
        host.Notices.Enqueue(new Notice("Damaged save", "save.damaged-1.db"));
        using var game = Play.FirstStart(host).Wait(0.5f).Consent(withTutorial: true).WaitForScene(SceneNames.Menu).Wait(1);
        Assert.Contains("line 3", game.Texts);

        // Back closes the first notice and brings up the second; the lesson stays null until OK
        // closes that one too.
        Assert.Contains("save.damaged-1.db", game.Back().Wait(1).Texts);
        Assert.Null(game.Lesson);

        Assert.NotNull(game.Tap("OK").Wait(1).Lesson);
        Assert.Empty(host.Notices);
    }

    [Fact]
    public void The_chest_slots_are_covered_until_the_time_arrives()
    {
        var host = new HeadlessHost();
        host.Web.Server = (_, _) => Task.FromResult(new WebReply(WebOutcome.NetworkError));
        using var game = Play.FirstStart(host).Wait(0.5f).Consent(withTutorial: false).WaitForScene(SceneNames.Menu).Wait(1);
        var cover = Stage.Find<EnableDisableUntilTimeReceived>()!.Object.Child("ChestsWaiting")!;
        Assert.True(cover.IsLive);

        host.Web.Server = null;

        // The request that failed is repeated after retryTime, so the wait has to be at least that
        // long.
        game.Wait(HttpServerTime.Instance.retryTime);
        Assert.False(cover.IsLive);
    }
}
