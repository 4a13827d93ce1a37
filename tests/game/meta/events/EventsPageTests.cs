/*
 * Checks the events page from unboxing an event to its replacement, along with the order of its
 * cards, its locks, its reward row and its wait for the server's time. Most tests enter through
 * AtEvents, which sets the trophies and opens the page, and then move the clock with Skip. The
 * last one builds its own host so that it can hold back the web reply. Results are read from the
 * savegame, the Blackboard and the cards themselves.
 */
namespace Kelvrano.Game.Tests;

public sealed class EventsPageTests
{
    private static Savegame Save => Savegame.Instance;

    [Fact]
    public void An_event_is_unboxed_won_race_by_race_completed_and_then_replaced()
    {
        using var game = AtEvents(trophies: 200);
        Assert.True(game.Within(2, () => game.Sees("NavEvents/Badge")));
        game.Tap("EventCard0");
        Assert.Equal(50, Save.SoftCurrency.Value);
        Assert.StartsWith("Dune Dash New Event in: 1 d 11 h", game.TextOf("EventCard0"));

        game.RaceEvent(0, position: 1);
        // A lost race does not use up its level: the first win below must be on this same one, and
        // the four wins on four different ones.
        var lostOn = Blackboard.Instance.matchConfig.level;
        Assert.False(game.Sees("Claim"));
        List<LevelData> levels = [];
        for (var race = 0; race < 4; race++)
        {
            game.RaceEvent(0, position: 0).WaitFor("Claim").Back().Tap("Claim").CollectRewards();
            levels.Add(Blackboard.Instance.matchConfig.level);
        }

        Assert.Same(lostOn, levels[0]);
        Assert.Distinct(levels);
        // Trophies stay at the 200 set at the start, so neither the loss nor the four wins in the
        // event touch them.
        Assert.Equal((4, 1, 200), (Save.GetTLESlotProgress(0), Save.TLEsCompleted.Value, Save.GetPlayerTrophies()));
        Assert.InRange(Save.HardCurrency.Value, 5, 50);
        Assert.Equal("tle_screen", game.WaitFor("Completed!").Tap("EventCard0").Screen);

        // The card showed 1 d 11 h to go, so 36 hours lead just past the change. The next event
        // takes over the same slot with its progress back at 0.
        game.Skip(TimeSpan.FromHours(36)).WaitFor("New event!").Tap("EventCard0");
        Assert.StartsWith("Meadow Cup Ends in:", game.TextOf("EventCard0"));
        Assert.Equal(0, Save.GetTLESlotProgress(0));
    }

    [Theory]
    [InlineData(0, "Teaser")]
    [InlineData(100, "events_current EventCard0 EventCard1 Teaser")]
    [InlineData(1010, "events_current EventCard0 EventCard3 events_upcoming EventCard1 EventCard2")]
    public void Cards_stand_open_first_then_locked_then_upcoming(int trophies, string order)
    {
        using var game = AtEvents(trophies);
        var list = Menu.Screen<UIScreenMenu>().GetBlock<UIBlockTLE>()!.vLayoutItems;

        Assert.Equal(order, string.Join(' ', list.Children.Where(child => child.Active).Select(child => child.Name)));
    }

    /// <summary>
    /// With 100 trophies the event is still locked. With 200 it could be unboxed for 50 coins, but
    /// four days later its window is over.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(200, 4)]
    public void A_locked_event_and_one_whose_window_has_closed_cannot_be_unboxed(int trophies, int daysLater)
    {
        using var game = AtEvents(trophies);
        game.Skip(TimeSpan.FromDays(daysLater)).Tap("EventCard0");

        Assert.Equal((0, false), (Save.SoftCurrency.Value, Save.GetTLESlotUnboxed(0)));
    }

    /// <summary>
    /// The row starts at reward number progress - 1: one win gives index 0, two give 1. Four would
    /// give 3, but the row can scroll no further than index 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    public void The_reward_row_begins_with_the_last_reward_won_as_far_as_it_scrolls(int progress, int leftmost)
    {
        using var game = AtEvents(trophies: 1060);
        // The slot is written straight into the savegame, and the restart makes the page build its
        // card from it.
        Save.SetTLESlot(3, progress, unboxed: true);
        var card = game.Restart().WaitForScene(SceneNames.Menu).Tap("NavEvents").Wait(1).Find("EventCard3").Require<UITLESlot>();

        var edge = card.scrollHelperRewards.Rect.WorldArea.Min.X;
        var rewards = card.layoutRewards.FindAll<UITLESlotRewardItem>();
        // The first reward whose centre lies right of the visible edge counts as the leftmost one.
        Assert.Equal(leftmost, rewards.FindIndex(item => item.Rect.WorldArea.Center.X > edge));
        Assert.Equal(progress, rewards.Count(item => item.nodeCompleted.Active));
    }

    [Fact]
    public void Events_and_deals_wait_for_the_server_time()
    {
        // Requests share this one unfinished task, so the game has no server time until SetResult
        // is called below.
        var answer = new TaskCompletionSource<WebReply>();
        var host = new HeadlessHost();
        host.Web.Server = (_, _) => answer.Task;
        host.Store.SetString(Coppa.ConsentKey, "true");
        host.Store.SetInt("RECORD_PLAYER_TROPHIES", 120);
        var road = GameTables.Load().rewardsProgression.rewards;
        // With the road's rewards marked as owned, 120 trophies leave nothing to claim that would
        // lead away from the menu.
        host.Store.SetString("OWNED_LEAGUE_REWARDS", string.Concat(road.Select(stop => $"{stop.rewardID};")));
        using var game = Play.FirstStart(host).WaitForScene(SceneNames.Menu);
        Assert.Equal("Available for --:--", game.Tap("NavStore").TextOf("DealsClock"));
        game.Tap("NavEvents").WaitFor("Offline");

        // The time travels in the reply's Date header, taken from the host's own clock so that the
        // two agree.
        answer.SetResult(new WebReply(WebOutcome.Success, DateHeader: $"{host.Clock.UtcNow:R}"));
        game.WaitFor("EventCard0", seconds: 15).Tap("NavStore").WaitFor("Deal0");
    }

    private static Player AtEvents(int trophies) => Play.AtHome(save => save.WithTrophies(trophies)).Tap("NavEvents").Wait(1);
}
