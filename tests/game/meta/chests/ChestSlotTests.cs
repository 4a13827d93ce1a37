/*
 * Plays through the chest slots of the home screen: unlocking, waiting, opening for free or for
 * gems, and filling a slot from a race or a developer button. Each test prepares a save, taps
 * through the menu and skips time on the simulated clock, then compares slots, currencies and
 * analytics. Several aim at moments where a chest could be paid for twice or lost: rapid taps, the
 * back key, a restart during the reward show. Skipping costs one gem per started ten minutes.
 */
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Game.Tests;

public class ChestSlotTests
{
    private static Savegame Save => Savegame.Instance;

    [Fact]
    public void A_chest_is_unlocked_waited_for_across_a_restart_and_opened()
    {
        using var game = Play.AtHome(save => save.WithChests("chest_silver"));
        Assert.Equal("1h League 1", game.TextOf("ChestSlot0"));
        game.Tap("ChestSlot0").Tap("Unlock").Back().Skip(TimeSpan.FromMinutes(30)).Restart().WaitForScene("Menu");
        // A little of the hour has run beyond the 30 minutes skipped, so the display is already
        // below 30.
        Assert.StartsWith("29m", game.WaitFor("ChestSlot0/Unlocking").TextOf("ChestSlot0"));

        game.Skip(TimeSpan.FromMinutes(30)).Tap("ChestSlot0/OPEN");
        // Taken before CollectRewards, which leaves the rewards screen, so the amounts can be
        // compared with the save.
        var rewards = Menu.Screen<UIScreenRewards>().rewards;
        game.CollectRewards().WaitFor("ChestSlot0/Chest slot");

        Assert.Null(Save.GetChestSlot(0));
        Assert.Equal(1, Save.SlotChestsOpened.Value);
        Assert.Equal(rewards[0].rewardQuantity, Save.SoftCurrency.Value);
        // The wait was over, so nothing was paid to skip it.
        Assert.Equal(0, Assert.Single(game.Host.Analytics.Named("chest_opened")).Parameters["skip_cost"]);
    }

    [Fact]
    public void Only_one_chest_unlocks_at_a_time_and_the_open_popup_follows_the_clock()
    {
        using var game = Play.AtHome(save => save.WithChests("chest_bronze", "chest_gold"));
        game.Tap("ChestSlot0").Tap("Unlock").Back().Tap("ChestSlot1");
        // While slot 0 is unlocking, a second chest can only be opened for gems: three hours at
        // six gems an hour make 18.
        Assert.False(game.CanTap("Unlock"));
        Assert.EndsWith("18", game.TextOf("OpenNow"));
        Assert.True(game.Sees("Arrow1") && !game.Sees("Arrow0"));

        // Five minutes finish the bronze chest, and Unlock must appear in the popup that is
        // already open.
        game.Skip(TimeSpan.FromMinutes(5)).Tap("Unlock");
        Assert.Equal(ChestData.State.Unlocking, Save.GetChestSlot(1)!.GetState());

        game.Skip(TimeSpan.FromHours(3)).Tap("OpenChest").CollectRewards();
        Assert.Null(Save.GetChestSlot(1));
        Assert.NotNull(Save.GetChestSlot(0));
    }

    [Fact]
    public void A_double_click_on_unlock_spends_no_gems()
    {
        using var game = Play.AtHome(save => save.WithChests("chest_gold").HardCurrency.Value = 100);
        // Only the position is kept, so the second tap lands on the same spot whatever button is
        // there by then.
        var button = game.Tap("ChestSlot0").Wait(0.5f).Find("Unlock").WorldArea.Center;
        game.TapAt(button).Wait(0.2f).TapAt(button);

        Assert.Equal(100, Save.HardCurrency.Value);
        Assert.True(game.CanTap("OpenNow"));
    }

    [Fact]
    public void Opening_early_is_paid_once_for_the_time_left_however_fast_the_taps_and_the_back_key()
    {
        using var game = Play.AtHome(save => save.WithChests("chest_gold", "chest_gold").HardCurrency.Value = 100);
        // Of 180 minutes 55 remain, which is 5.5 steps of ten minutes and rounds up to 6 gems.
        game.Tap("ChestSlot0").Tap("Unlock").Skip(TimeSpan.FromMinutes(125));
        Assert.Equal(Color.White, game.Find("OpenNow/Price").Require<Label>().Color);

        var button = game.Find("OpenNow").WorldArea.Center;
        // No frame runs between these four clicks, so they are all handled together, before the
        // popup could close in response to the first.
        for (var i = 0; i < 4; i++)
        {
            game.Host.Input.Send(new InputEvent.PointerDown(0, button));
            game.Host.Input.Send(new InputEvent.PointerUp(0, button));
        }
        game.Back().TapAt(button).Back();
        var rewards = Menu.Screen<UIScreenRewards>().rewards;
        game.CollectRewards();

        var gemsWon = rewards.Where(reward => reward.rewardType == Reward.RewardType.HC).Sum(reward => reward.rewardQuantity);
        // The chest may itself hold gems, so they are added back; a second charge would leave the
        // balance 6 lower.
        Assert.Equal(100 - 6 + gemsWon, Save.HardCurrency.Value);
        Assert.Equal(rewards[0].rewardQuantity, Save.SoftCurrency.Value);
        Assert.Equal(6, Assert.Single(game.Host.Analytics.Named("chest_opened")).Parameters["skip_cost"]);
        // The second chest shows that the extra taps didn't reach the neighbouring slot.
        Assert.NotNull(Save.GetChestSlot(1));
    }

    [Fact]
    public void Without_enough_gems_the_chest_stays_and_the_shop_is_offered()
    {
        // One gem short of the price of 18, so the price turns red and the tap leads to the shop
        // without spending.
        using var game = Play.AtHome(save => save.WithChests("chest_gold").HardCurrency.Value = 17);
        game.Tap("ChestSlot0").Tap("Unlock");
        Assert.Equal(new Color(1, 0, 0), game.Find("OpenNow/Price").Require<Label>().Color);
        game.Tap("OpenNow");

        Assert.True(game.Sees("UIPopupGoToShop"));
        Assert.Equal((17, 0), (Save.HardCurrency.Value, Save.SlotChestsOpened.Value));
        Assert.NotNull(Save.GetChestSlot(0));
    }

    [Fact]
    public void No_frame_ends_with_a_chest_half_opened_and_a_restart_in_mid_show_keeps_it_all()
    {
        using var game = Play.AtHome(save => save.WithChests("chest_silver").HardCurrency.Value = 6);
        var cardsBefore = CardsOwned();
        // Press holds the button without letting go, and until the release nothing in the save may
        // change.
        game.Tap("ChestSlot0").Tap("Unlock").Press("OpenNow");
        Assert.Equal((true, 6, 0, cardsBefore), Stock());

        // A frame's writes are one transaction, so the single frame of the release must hold them all.
        game.Host.Input.Send(new InputEvent.PointerUp(0, game.Find("OpenNow").WorldArea.Center));
        game.Frames(1);
        var opened = Stock();
        Assert.False(opened.HasChest);
        Assert.InRange(opened.Coins, 60, 80);
        Assert.Equal(cardsBefore + Blackboard.Instance.gachaInfoIF.GetGachaInfo("chest_silver", "league1")!.TotalCardCount,
            opened.Cards);

        // The restart cuts off the reward show, so whatever was only granted at its end would be
        // missing from this second count.
        game.Restart().WaitForScene("Menu").Wait(1);
        Assert.Equal(opened, Stock());

        static int CardsOwned() => Save.GetOwnedVehicles().Sum(Save.GetVehicleDuplicates);

        // Returned as a tuple so that one comparison covers the slot, both currencies and the
        // cards.
        static (bool HasChest, int Gems, int Coins, int Cards) Stock() =>
            (Save.GetChestSlot(0) is not null, Save.HardCurrency.Value, Save.SoftCurrency.Value, CardsOwned());
    }

    [Fact]
    public void Slots_ignore_taps_while_empty_or_until_the_time_is_known()
    {
        var host = new HeadlessHost();
        using var game = Play.AtHome(save => save.WithChests("chest_bronze"), host);
        game.Tap("ChestSlot1");
        Assert.False(PopupManager.Instance!.IsAnyPopupShowing());

        var answer = new TaskCompletionSource<WebReply>();
        // Asks the simulated server for its normal answer before the next line replaces it, so the
        // real reply can be handed over later.
        var reply = host.Web.Send(HttpMethod.Head, new Uri("http://time.test"));
        // The task stays open, so after the restart the game is left waiting for the time and the
        // tap must do nothing.
        host.Web.Server = (_, _) => answer.Task;
        game.Restart().WaitForScene("Menu").Tap("ChestSlot0");
        Assert.False(game.Sees("UIPopupChestInfo"));

        // Passing the kept reply on ends the wait; the slot then shows as locked and reacts to
        // taps again.
        reply.ContinueWith(done => answer.SetResult(done.Result), TaskContinuationOptions.ExecuteSynchronously);
        Assert.True(game.WaitFor("ChestSlot0/Locked").Tap("ChestSlot0").CanTap("Unlock"));
    }

    [Fact]
    public void A_chest_won_in_a_race_stays_hidden_until_it_has_dropped_into_its_slot()
    {
        // The road's first rewards are already claimed, so none of them comes between the race and the chest.
        using var game = Play.AtHome(save => save.WithTrophies(140).WithChests("chest_gold").SetPlayerTrophies(0));
        game.StartRace(new RaceSetup());
        game.FinishIn(0).LeaveRace().WaitFor("ChestSlot0/Locked", 20);
        // The old chest is already visible, but the won one must not show before its fall begins.
        Assert.False(game.Sees("ChestSlot1/Locked"));

        game.WaitFor("ChestSlot1/FallingChest").WaitFor("ChestSlot1/Locked").Wait(0.3f);
        Assert.False(game.Sees("FallingChest"));
        game.Tap("ChestSlot1").Tap("Unlock").Tap("OpenChest").CollectRewards();
        Assert.Equal(1, Save.SlotChestsOpened.Value);
    }

    [Fact]
    public void Only_developers_can_fill_a_slot_and_end_its_wait()
    {
        // The release game is disposed before the developer game starts, as the tests reach the
        // save through one shared instance.
        using (var release = Play.AtHome())
            Assert.False(release.Sees("DebugFill"));

        using var game = Play.AsDeveloper(save => save.GachaPoolIdx.Value = 1);
        // DebugComplete ends the wait without moving the clock, and OpenChest has to appear within
        // the short limit.
        game.Tap("ChestSlot2/DebugFill").Tap("ChestSlot2").Tap("Unlock").Tap("DebugComplete").WaitFor("OpenChest", 1);
        Assert.Equal(ChestData.GachaEventType.debug, Save.GetChestSlot(2)!.gachaEventType);
    }
}
