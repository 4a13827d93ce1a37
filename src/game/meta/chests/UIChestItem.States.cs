/*
 * Gives a chest slot one class for each look; the slot enters them through Set and drives them
 * from OnUpdate. Only the unlocking state moves on by itself: when its countdown ends, it switches
 * the slot to the unlocked state.
 */
namespace Kelvrano.Game;

public sealed partial class UIChestItem
{
    /// <summary>What a slot can show.</summary>
    public abstract class State : NodeState
    {
        public Image? imgChest;

        internal UIChestItem chestItem = null!;

        /// <summary>
        /// Needs a chest in the slot, so the empty state must not read it.
        /// </summary>
        private protected ChestData Chest => chestItem.chestData!;
    }

    public sealed class StateEmpty : State;

    public sealed class StateLocked : State
    {
        public Label lbTime = null!;
        public Label lbLeague = null!;

        public override void Enter()
        {
            lbTime.Text = ChestFace.Duration(Chest.Info.time);
            lbLeague.Text = ChestFace.League(Chest.leagueID);
        }
    }

    public sealed class StateUnlocking : State
    {
        public Label lbTime = null!;

        /// <summary>
        /// Show changes this struct, so the field cannot be readonly: each call would then work on
        /// a copy.
        /// </summary>
        private ChestCountdown countdown;

        public override void Enter() => Update();

        public override void Update()
        {
            if (!countdown.Show(Chest.RemainingTime(), lbTime))
                chestItem.Set(chestItem.stateUnlocked);
        }
    }

    public sealed class StateUnlocked : State;
}
