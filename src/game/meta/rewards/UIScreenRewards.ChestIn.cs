/*
 * Shows the chest and, once its animator reports the waiting state, invites a tap with sound,
 * label and skip button. A tap moves on to StateGiveReward; the skip button goes through the
 * new-vehicle reveals straight to the overview.
 */
namespace Kelvrano.Game;

public sealed partial class UIScreenRewards
{
    /// <summary>The chest lands, then rattles until it is tapped.</summary>
    public sealed class StateChestIn : State
    {
        public AudioClip? chestLandClip;
        public AudioSource shakeAudioSource = null!;
        public Label lbTapToOpen = null!;
        public ZarvoButton btnSkipAll = null!;

        private bool IsWaiting => Chest.StateName == WaitingState;

        public override void Enter()
        {
            SoundManager.Instance.Play(chestLandClip);
            Chest.Object.Active = true;
            btnSkipAll.Clicked += SkipAll;
        }

        public override void Update()
        {
            // The sound's Enabled flag doubles as the record that the invitation is on, so it is
            // not switched on again in later updates.
            if (!shakeAudioSource.Enabled && IsWaiting)
                Invite(true);
        }

        public override void Exit()
        {
            btnSkipAll.Clicked -= SkipAll;
            Invite(false);
        }

        public override void Pressed_OK()
        {
            // Taps are dropped until the animator has reached the waiting state.
            if (!IsWaiting)
                return;
            uiScreenRewards.Set(uiScreenRewards.stateGiveReward);
            Chest.SetTrigger(TapTrigger);
        }

        private void Invite(bool on) => shakeAudioSource.Enabled = lbTapToOpen.Object.Active = btnSkipAll.Object.Active = on;

        private void SkipAll()
        {
            ZarvoMetrics.Instance.FireSkipAnimation("chest");

            // Put away now, or it would rattle on through the reveals.
            Chest.Object.Active = false;
            // This state stays current until the reveals are over, so leaving it to Exit would
            // keep the invitation up meanwhile.
            Invite(false);
            uiScreenRewards.CheckNewVehicles(uiScreenRewards.ShowOverview);
        }
    }
}
