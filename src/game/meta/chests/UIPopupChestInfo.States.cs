/*
 * Gives the foot of the chest popup its four states: locked, held up by another chest, unlocking
 * and unlocked. The popup links itself to a state before entering it, and the states call the
 * popup's Set to move on. The two that sell a skip share ShowPrice, which works the price out from
 * the remaining time. Buttons are subscribed in Enter and released in Exit, so a state entered
 * again does not answer one press twice.
 */
using static Kelvrano.Game.UIChestItem;

namespace Kelvrano.Game;

public sealed partial class UIPopupChestInfo
{
    /// <summary>What the foot of the popup can offer.</summary>
    public abstract class State : NodeState
    {
        internal UIPopupChestInfo chestInfoPopup = null!;
    }

    /// <summary>A state that offers to open the chest at once.</summary>
    public abstract class StateForSale : State
    {
        public Label lbOpenHC = null!;

        /// <summary>
        /// Null until the first call, so the first price is written whatever it is.
        /// </summary>
        private int? shownPrice;

        private protected void ShowPrice()
        {
            var price = GetSkipCost(chestInfoPopup.GetRemainingTime());
            if (price != shownPrice)
                lbOpenHC.Text = $"{UtilsZarvo.CurrencyGlyph(isSc: false)}{price}";
            shownPrice = price;
            // Set on each call, because the player's balance can change while the price stays the
            // same.
            lbOpenHC.Color = Savegame.Instance.HardCurrency.Value < price ? Color.Red : Color.White;
        }
    }

    public sealed class StateLocked : State
    {
        public Label lbUnlockTime = null!;
        public Button unlockButton = null!;

        public override void Enter()
        {
            lbUnlockTime.Text = ChestFace.Duration(chestInfoPopup.chestData.Info.time);
            unlockButton.Clicked += Unlock;
        }

        public override void Exit() => unlockButton.Clicked -= Unlock;

        private void Unlock()
        {
            // Without a server time nothing is stored and the chest stays locked.
            if (UtilsZarvo.NowRemote is not { } now)
                return;
            // Comes before the switch, because the unlocking state reads the remaining time as
            // soon as it is entered.
            chestInfoPopup.StoreUnlockStart(now);
            chestInfoPopup.Set(chestInfoPopup.stateUnlocking);
        }
    }

    public sealed class StateAlreadyUnlocking : StateForSale
    {
        /// <summary>The chest in another slot that has to finish first.</summary>
        internal ChestData? unlockingChest;

        public override void Enter() => ShowPrice();

        public override void Update()
        {
            // A null unlockingChest differs from Unlocking too, and so also leads to the locked
            // state.
            if (unlockingChest?.GetState() != ChestData.State.Unlocking)
                chestInfoPopup.Set(chestInfoPopup.stateLocked);
        }
    }

    public sealed class StateUnlocking : StateForSale
    {
        public Label lbTime = null!;

        private ChestCountdown countdown;

        public override void Enter() => Update();

        public override void Update()
        {
            if (countdown.Show(chestInfoPopup.GetRemainingTime(), lbTime))
                ShowPrice();
            else
                chestInfoPopup.Set(chestInfoPopup.stateUnlocked);
        }
    }

    public sealed class StateUnlocked : State
    {
        public Button openButton = null!;

        public override void Enter() => openButton.Clicked += Open;

        public override void Exit() => openButton.Clicked -= Open;

        private void Open()
        {
            // The popup closes first, then the slot pays out and shows the rewards screen. The
            // cost of 0 records that no wait was skipped.
            chestInfoPopup.Close();
            chestInfoPopup.uIChestItem.Open(0);
        }
    }
}
