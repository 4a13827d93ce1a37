/*
 * Runs the shipped content on a headless host and checks what happens in the background: the
 * network watchdog and the notifications scheduled when the player looks away. Each test calls
 * Start first, since PlaceChest needs the loaded blackboard, the savegame and the remote time.
 * Time passes only as the host runs, and results are read from the host's store, app,
 * notifications and analytics.
 */
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Game.Tests;

/// <summary>The watchdog and the notifications, as the shipped blackboard carries them.</summary>
public sealed class BackgroundServicesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private Player Game => new(host);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Losing_the_network_parks_the_game_once_and_its_return_restarts_it()
    {
        Start();
        host.Run(3);
        Assert.Equal(EmptyScene.Name, Stage.SceneName);

        host.Web.IsReachable = false;
        host.Run(1.1f);
        var parked = Stage.Root;
        host.Run(5);
        Assert.Equal(SceneNames.NoInternet, Stage.SceneName);
        // The same root after five more seconds shows that the scene was not loaded again by later
        // checks.
        Assert.Same(parked, Stage.Root);

        host.Web.IsReachable = true;
        host.Run(1.05f);
        // The restart is counted in the store about a second before it is requested, so the two
        // are checked one run apart.
        Assert.Equal((1, false), (host.Store.GetInt("APP_RESTARTED_NO_INTERNET"), host.App.WantsToRestart));
        host.Run(1.05f);
        Assert.True(host.App.WantsToRestart);
    }

    /// <summary>
    /// The expected numbers are notification IDs. 4 is always scheduled, 2 calls for a finished
    /// chest, 1 for one still unlocking, and 3 for a locked one, but only while no other is
    /// unlocking: the last row has a locked chest and still no 3.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, new[] { 4 })]
    [InlineData(new int[0], true, new[] { 3, 4 })]
    [InlineData(new[] { -1 }, true, new[] { 2, 3, 4 })]
    [InlineData(new[] { -1, 60 }, true, new[] { 1, 2, 4 })]
    public void Looking_away_schedules_what_the_chests_call_for_and_coming_back_cancels_it(
        int[] secondsLeft, bool anotherIsLocked, int[] expected)
    {
        Start();
        for (var slot = 0; slot < secondsLeft.Length; slot++)
            PlaceChest(slot, secondsLeft[slot]);
        if (anotherIsLocked)
            PlaceChest(slot: 3, secondsLeft: null);

        Game.Focus(false);
        Assert.Equal(expected, host.Notifications.Pending.Keys);
        Assert.All(host.Notifications.Pending.Values, sent => Assert.Contains(sent.Channel, host.Notifications.Channels));
        Game.Focus(true);
        Assert.Empty(host.Notifications.Pending);
    }

    [Fact]
    public void An_unlocking_chest_is_announced_by_name_when_it_is_ready()
    {
        Start();
        var chest = PlaceChest(slot: 0, secondsLeft: 3600);
        Game.Focus(false);

        var sent = host.Notifications.Pending[1];
        Assert.Contains(Translator.Shared.Translate(chest.Info.keyName)!, sent.Text);
        Assert.Equal(host.Clock.UtcNow.AddHours(1), sent.FireTimeUtc, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_start_event_names_the_notification_that_opened_the_game()
    {
        // Must be set before Start, because the start event is sent while the game starts.
        host.Notifications.Opener = ("chests", 2);
        Start();

        var start = Assert.Single(host.Analytics.Named("start_app")).Parameters;
        Assert.Equal(("chest_ready", "chests"), (start["origin"], start["group"]));
    }

    private void Start() => host.Start(GameContent.Library().StartingEmpty()).Step(frames: 2);

    /// <summary>Places the slowest chest there is: locked, or with this long still to unlock.</summary>
    private static ChestData PlaceChest(int slot, int? secondsLeft)
    {
        var info = Blackboard.Instance.gachaInfoIF.gachaInfos.MaxBy(row => row.time)!;
        // Works back to when the unlocking began. A chest that takes 7200 seconds with 60 left was
        // opened 7140 seconds ago; with -1 left it finished a second ago. MinValue marks a chest
        // not yet opened.
        var opened = secondsLeft is { } left ? UtilsZarvo.NowRemote!.Value.AddSeconds(left - info.time) : DateTime.MinValue;
        var chest = new ChestData(info.gachaID, info.leagueID, opened, ChestData.GachaEventType.race, 0);
        Savegame.Instance.SetChestSlot(slot, chest);
        return chest;
    }
}
