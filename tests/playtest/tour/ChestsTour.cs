/*
 * Takes named pictures of the chest popups and the reward screens. Every leg starts a game of its
 * own and disposes of it, so no leg relies on another. ChestSlots works through the slots on the
 * home page, while ChestOpening and ChestGrades hand a fixed reward list to the rewards screen
 * through Show, which goes back home when the rewards are done. Within a leg the order matters,
 * since each picture depends on the taps and waits before it.
 */
using static Kelvrano.Game.GachaInfo;

namespace Kelvrano.Playtest;

internal static class ChestsTour
{
    [TourLeg(500)]
    public static void ChestSlots()
    {
        using var game = Play.AtHome(save =>
        {
            save.WithChests("chest_bronze", "chest_silver");
            save.SetChestSlot(2, new("chest_legendary", "league8", default, default, 0));
        });
        game.Tap("ChestSlot0").Wait(1).Picture("chest-locked").Tap("Unlock").Wait(1).Picture("chest-unlocking").Back();
        // Slot 0 is still unlocking here, which is what this picture needs, so it has to come
        // before the time skip below.
        game.Tap("ChestSlot2").Wait(1).Picture("chest-another-unlocking").Back();
        game.Tap("ChestSlot0").Skip(TimeSpan.FromMinutes(5)).Picture("chest-ready").Back();
        game.Tap("ChestSlot1").Tap("Unlock").Back().Wait(1.2f).Picture("chest-slots");
        // The last two popups are opened directly, without a tap on the page.
        PopupManager.Get<UIPopupChestChanceInfo>().Show(Savegame.Instance.GetChestSlot(2)!.Info);
        game.Wait(0.4f).Picture("chest-chances").Back();
        PopupManager.Get<UIPopupChestWarning>().Show();
        game.Wait(0.4f).Picture("chest-warning");
    }

    [TourLeg(510)]
    public static void ChestOpening()
    {
        using var game = Play.AtHome();
        var owned = Savegame.Instance.GetOwnedVehicles();
        // The order of this list sets the order of the pictures below: coins, gems, cards for two
        // owned vehicles, and last an epic vehicle not yet owned, for the reveal.
        Show(ChestRarity.gold, $"[SC]*180,[HC]*8,[D]{owned[0]}*7,[D]{owned[1]}*1,[D]{Savegame.Instance.Unowned(Rarity.Epic)}*2");
        // The waits are matched to the animations. When one changes length, the later pictures in
        // the chain catch a different moment.
        game.Wait(0.36f).Picture("chest-lands").WaitFor("SkipAll").Wait(0.2f).Picture("chest-waits");
        game.TapAnywhere().Wait(1.2f).Picture("chest-strains").Wait(0.5f).Picture("chest-bursts").Wait(1.3f)
            .Picture("reward-coins");
        game.Wait(1).TapAnywhere().Wait(2.2f).Picture("reward-gems").TapAnywhere().Wait(0.7f).Picture("reward-cards");
        game.Wait(3).Picture("reward-counted").TapAnywhere().Wait(2).TapAnywhere();
        game.Wait(1).Picture("reveal-token").Wait(0.9f).Picture("reveal-tinted").Wait(1.1f).Picture("reveal-burst");
        game.Wait(2).Picture("reveal-epic").TapAnywhere().Wait(2).Picture("reward-new").TapAnywhere().Wait(2)
            .Picture("rewards-summary");
    }

    [TourLeg(520)]
    public static void ChestGrades()
    {
        using var game = Play.AtHome(save => save.AlreadySeenNewVehicleAnimation.Value = true);
        // Gold is left out because ChestOpening already pictures it, as it does the epic reveal
        // missing from the rarities below.
        foreach (var grade in Enum.GetValues<ChestRarity>().Where(grade => grade != ChestRarity.gold))
        {
            Show(grade, "[SC]*50");
            // Collecting the rewards finishes this screen before the next Show opens it again.
            game.Wait(1.6f).Picture($"chest-{grade}").CollectRewards();
        }
        foreach (var rarity in new[] { Rarity.Common, Rarity.Rare, Rarity.Legendary })
        {
            Show(null, $"[D]{Savegame.Instance.Unowned(rarity)}*1");
            game.Wait(5).Picture($"reveal-{rarity}".ToLowerInvariant()).CollectRewards();
        }
        Show(null, "[HC]*25");
        game.Wait(1).Picture("rewards-single").CollectRewards();
        // Two currencies and one entry per owned vehicle make a summary with many rewards, in
        // contrast to the single one above.
        Show(null, "[SC]*4200,[HC]*30," + string.Join(',', Savegame.Instance.GetOwnedVehicles().Select(id => $"[D]{id}*12")));
        game.Wait(3).Picture("rewards-many");
    }

    // A fixed list, so that the pictures show every kind of reward whatever the dice say.
    private static void Show(ChestRarity? grade, string rewards) => Menu.Screen<UIScreenRewards>()
        .Show((grade, Reward.ParseReward(rewards), () => Menu.Screen<UIScreenMenu>().Show(typeof(UIBlockHome))));
}
