/*
 * Taps through the menu between races, and reads the save and the open popups to decide on the
 * next tap. Career calls the errands for chests, the free deal and upgrades in turn, then
 * EnterEvent or the deck builder, with MoveOn before and after. Opening a chest or buying the deal
 * also ends in MoveOn, which clears whatever has come up so that the next errand can reach the
 * tabs. Nothing is stored here between calls.
 */
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Playtest;

/// <summary>What a sensible player does between races. Each errand starts and ends on one of the main menu's pages.</summary>
internal static class Errands
{
    private const int MostInterruptions = 30;
    private const float UpgradeShow = 3;

    private static Savegame Save => Savegame.Instance;

    extension(Player game)
    {
        /// <summary>Takes every reward and lesson in the way, until the menu is at rest or a lesson starts a race.</summary>
        public Player MoveOn()
        {
            const float Peace = 0.5f, LineUp = 15;
            // Each pass deals with one interruption and then looks afresh, as one reward can lead
            // to another. The first branch that fits wins, and something unknown just costs half a
            // second. After 30 passes a last wait of zero seconds asks for the menu.
            for (var i = 0; i < MostInterruptions; i++)
            {
                // Without a menu, or with a loading screen up, a lesson has started a race, so the
                // errand ends in the game scene.
                if (!Menu.Instantiated || Stage.Find<Loading>() is not null)
                    return game.WaitForScene(SceneNames.Game, LineUp);
                if (!game.Within(Peace, () => !game.IsInMenu || game.Lesson is not null))
                    return game;
                if (game.Lesson is not null)
                    game.FollowTutorial();
                else if (game.Screen == Chests.RewardsScreen)
                    game.CollectRewards();
                else if (PopupManager.Get<UIPopupLeagueAscendReward>().IsShowing())
                    game.Tap("Ascent/OK");
                else if (PopupManager.Get<UIPopupTLEReward>().IsShowing())
                    game.Tap("UIPopupTLEReward/Claim");
                else if (game.Screen == Menu.Screen<UIScreenLeagueProgression>().GetScreenID() && game.CanTap("Back"))
                    game.Back();
                else
                    game.Wait(Peace);
            }
            return game.WaitUntil(() => game.IsInMenu, "the main menu", seconds: 0);
        }

        public Player TurnTo<TPage>(string tab) where TPage : UINavbarBlock
        {
            var page = Menu.Screen<UIScreenMenu>().GetBlock<TPage>()!.GetBlockID();
            return game.Screen == page ? game : game.Tap(tab).WaitUntil(() => game.Screen == page, page);
        }

        /// <summary>Opens the chests that are ready, then starts on the quickest of the rest.</summary>
        public Player TendChests()
        {
            // The list is complete before the first tap, so opening a chest cannot disturb the
            // loop.
            foreach (var (slot, _) in ChestsThatAre(ChestData.State.Unlocked))
                game.TurnTo<UIBlockHome>("NavHome").Tap($"ChestSlot{slot}").CollectRewards().MoveOn();
            if (!Blackboard.Instance.gachaInfoIF.IsGachaAvailableToUnlock())
                return game;
            // MinBy throws on an empty list of tuples, so this relies on the check above to mean
            // that a locked chest exists.
            var quickest = ChestsThatAre(ChestData.State.Locked).MinBy(entry => entry.Chest.Info.time).Slot;
            return game.TurnTo<UIBlockHome>("NavHome").Tap($"ChestSlot{quickest}").Tap("Unlock").Back();
        }

        public Player TakeFreeDeal()
        {
            if (Save.GetDailyDeals()!.slots[0].purchased)
                return game;
            return game.TurnTo<UIBlockStore>("NavStore").ScrollTo("Deal0").Tap("Deal0").Tap("Buy").MoveOn();
        }

        /// <summary>Unboxes the new vehicles, then buys every upgrade within reach, the best vehicles' first.</summary>
        public Player UpgradeVehicles()
        {
            // Copied first, since a tap may take the vehicle off the list being read.
            foreach (var id in Save.UnseenNewVehicles.ToArray())
                game.TapVehicle(id);
            // The choice is made anew after each purchase, because paying changes what is within
            // reach. Waiting for the upgrade to close keeps the same one from being picked twice.
            while (BestUpgrade() is { } upgrade)
                game.TapVehicle(upgrade.Next.vehicleID).Tap("Upgrade").Wait(UpgradeShow).Tap("Upgraded/OK").Back()
                    .WaitUntil(() => !upgrade.IsOpen && game.IsInMenu, "the upgrade");
            return game;
        }

        /// <summary>Goes to the deck builder of an open event, one already begun if it can; false when none is open.</summary>
        public bool EnterEvent()
        {
            var open = Blackboard.Instance.tleSlotsIF.slots.Values.Where(IsOpen);
            // True sorts above false, so an event under way beats the others; without one, the
            // first open event is taken. With none open the result is null.
            if (open.MaxBy(slot => StateOf(slot) == UITLESlot.State.OnGoing) is not { } chosen)
                return false;
            var card = $"EventCard{chosen.tleSlotID}";
            game.TurnTo<UIBlockTLE>("NavEvents").ScrollTo(card);
            // A new event's card takes one tap more before the next opens its deck builder.
            if (game.Find(card).Require<UITLESlot>().currentState == UITLESlot.State.NewEvent)
                game.Tap(card);
            game.Tap(card).WaitFor("SectorA");
            return true;
        }

        private Player TapVehicle(string id) =>
            game.TurnTo<UIBlockInventory>("NavCollection").ScrollTo($"Owned/{id}").Tap($"Owned/{id}");

        private bool IsInMenu => Menu.Instance?.nav.currentScreen is UIScreenMenu && !PopupManager.Instance!.IsAnyPopupShowing();
    }

    /// <summary>
    /// The filter also drops null, and MaxBy gives null when nothing is left, which ends the loop
    /// in UpgradeVehicles.
    /// </summary>
    private static VehicleUpgrade? BestUpgrade() => Save.GetInventory()
        .Select(card => VehicleUpgrade.Of(new VehicleInstance(card)))
        .Where(upgrade => upgrade is { MissingDuplicates: 0, IsAffordable: true })
        .MaxBy(upgrade => upgrade!.Next.Score);

    private static UITLESlot.State? StateOf(TLESlotsIF.Data slot) => Save.GetTLESlot(slot.tleSlotID).GetState()?.state;

    private static bool IsOpen(TLESlotsIF.Data slot) =>
        !slot.IsBlocked() && StateOf(slot) is UITLESlot.State.NewEvent or UITLESlot.State.Available or UITLESlot.State.OnGoing;

    /// <summary>
    /// Slot numbers are kept because the taps need them. An empty slot is null and matches no
    /// state.
    /// </summary>
    private static List<(int Slot, ChestData Chest)> ChestsThatAre(ChestData.State state) =>
    [
        .. from slot in Enumerable.Range(0, Savegame.ChestSlotCount)
           let chest = Save.GetChestSlot(slot)
           where chest?.GetState() == state
           select (slot, chest),
    ];
}
