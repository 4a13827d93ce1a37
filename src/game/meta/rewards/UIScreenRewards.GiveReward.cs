/*
 * Presents the reward at currentStep: Enter sets the token up, starts its rise and, for currencies
 * and vehicles, a count-up with flying icons. Pressed_OK first completes a running count; the next
 * tap advances currentStep and either enters this state again or opens the overview. The rise
 * sequence and the pending icons are kept in fields so that they can be stopped if the player
 * moves on before their delays have run out.
 */
using static Kelvrano.Game.Reward;

namespace Kelvrano.Game;

public sealed partial class UIScreenRewards
{
    /// <summary>One reward rises from the chest and is counted. The state is entered anew for each.</summary>
    public sealed class StateGiveReward : State
    {
        /// <summary>Seconds from the tap until the first reward leaves the chest.</summary>
        public const float FirstDelay = 2;
        public const float NextDelay = 0.25f;

        private const float RiseSeconds = 0.3f;
        private const float FadeSeconds = 0.6f;
        private const float CurrencyCountDelay = 1.2f;
        private const float DuplicatesCountDelay = 0.8f;
        private const int MostCurrencyIcons = 10;

        private static readonly Vector3 InChest = new(0, -54, 0);
        private static readonly Vector3 OnShow = new(0, 450, 0);

        /// <summary>Its parent is the badge.</summary>
        public Label rewardIdxLb = null!;

        public UIRewardToken rewardToken = null!;
        public AudioClip? chestOpenClip;
        public UIGroupGoToTargetEffect groupGoToTargetFX = null!;

        private Sequence? sequence;
        private Routine? pendingIcons;

        private SceneObject Badge => rewardIdxLb.Object.Parent!;

        public override void Enter()
        {
            var isFirst = uiScreenRewards.currentStep == 0;
            var reward = uiScreenRewards.rewards[uiScreenRewards.currentStep];
            var delay = isFirst ? FirstDelay : NextDelay;
            groupGoToTargetFX.Object.Active = true;
            // The screen's Setup has granted the rewards already, so the ribbon is judged from the
            // save after the grant.
            rewardToken.SetupReward(reward, alreadyClaimed: true);
            sequence = Rise(reward, delay);
            Count(reward, delay);
            if (!isFirst)
                return;
            // Hidden until Announce, as the chest opens before the first reward appears.
            Badge.Active = false;
            SoundManager.Instance.Play(chestOpenClip);
        }

        // Icons still to come or in the air belong to this reward; an empty burst clears them away.
        public override void Exit()
        {
            pendingIcons?.Stop();
            groupGoToTargetFX.Play(nItems: 0);
            groupGoToTargetFX.Object.Active = false;
        }

        public override void Pressed_OK()
        {
            // Both tests are needed: the animator may still report the waiting state with its time
            // past 1, and that must not count as an opened chest.
            if (Chest.NormalizedTime < 1 || Chest.StateName == WaitingState)
                return;
            if (rewardToken.IsAnimating())
            {
                rewardToken.CompleteCurrentAnimation();
                return;
            }

            // A leftover sequence could still call Announce, which would then read the new
            // currentStep.
            sequence?.Kill();
            // With 3 rewards the step goes 0, 1, 2; moving on from the last makes it 3 and opens
            // the overview.
            if (++uiScreenRewards.currentStep == uiScreenRewards.rewards.Count)
            {
                uiScreenRewards.ShowOverview();
                return;
            }
            uiScreenRewards.Set(this);
            Chest.SetTrigger(TapTrigger);
        }

        private Sequence Rise(Reward reward, float delay)
        {
            var fader = rewardToken.Object.Require<CanvasGroup>();
            // Done at once, outside the sequence, so the token does not stand in view during the
            // delay.
            rewardToken.Object.LocalPosition = InChest;
            fader.Alpha = 0;
            return new Sequence(rewardToken).Wait(delay)
                .Call(() => Announce(reward))
                .Then(rewardToken.Object.TweenLocalPosition(OnShow, RiseSeconds))
                .With(fader.TweenAlpha(1, FadeSeconds));
        }

        private void Announce(Reward reward)
        {
            var screen = uiScreenRewards;
            SoundManager.Instance.Play(reward.rewardType == RewardType.SC ? screen.rewardGoldClip : screen.rewardCardClip);
            // Counts the rewards after this one: step 0 of 3 shows 2, and the last gives 0, which
            // hides the badge.
            var remaining = screen.rewards.Count - screen.currentStep - 1;
            Badge.Active = remaining != 0;
            rewardIdxLb.Text = $"{remaining}";
        }

        private void Count(Reward reward, float delay)
        {
            switch (reward.rewardType)
            {
                case RewardType.SC:
                    CountCurrency(reward, Savegame.Instance.SoftCurrency.Value, delay);
                    break;
                case RewardType.HC:
                    CountCurrency(reward, Savegame.Instance.HardCurrency.Value, delay);
                    break;
                // Must precede the plain vehicle case, which would match as well. The count starts
                // when the reveal closes, and the delay runs from then.
                case RewardType.Vehicle when IsANewVehicle(reward):
                    PopupManager.Get<UIPopupNewVehicle>().Show((reward.rewardContentID, () => CountDuplicates(reward, delay)));
                    break;
                case RewardType.Vehicle:
                    CountDuplicates(reward, delay);
                    break;
            }
        }

        private void CountCurrency(Reward reward, int balance, float delay)
        {
            var glyph = UtilsZarvo.CurrencyGlyph(isSc: reward.rewardType == RewardType.SC);
            // The count starts 1.2 seconds after the icons: at 2 + 1.2 = 3.2 for the first reward
            // and 0.25 + 1.2 = 1.45 for later ones.
            rewardToken.AnimateCoinsBar(balance, reward.rewardQuantity, glyph, delay + CurrencyCountDelay);
            // A quantity of 250 sends 10 icons, a quantity of 3 sends 3.
            var icons = Math.Min(reward.rewardQuantity, MostCurrencyIcons);
            pendingIcons = UtilsZarvo.ExecuteAfterSeconds(delay, () => TriggerGroupFX(reward.rewardType, "", icons));
        }

        private void CountDuplicates(Reward reward, float delay)
        {
            rewardToken.AnimateProgressLevel(reward.rewardQuantity, delay + DuplicatesCountDelay);
            TriggerGroupFX(RewardType.Vehicle, reward.rewardContentID, reward.rewardQuantity);
        }

        private void TriggerGroupFX(RewardType type, string vehicleID, int amount)
        {
            // Each icon is dressed as a single item before the burst starts, since it may still
            // show the kind of an earlier reward.
            foreach (var icon in groupGoToTargetFX.Object.FindAll<UIRewardToken>())
                icon.SetupReward(type, vehicleID, 1, "", alreadyClaimed: true);
            groupGoToTargetFX.Play(nItems: amount);
        }
    }
}
