/*
 * Deals a card per reward in staggered fades and ends the show. Enter clears the cards of an
 * earlier round and builds the sequence; a tap while it runs completes it, and a tap after that
 * disables the screen and invokes onDone.
 */
namespace Kelvrano.Game;

public sealed partial class UIScreenRewards
{
    /// <summary>Every reward side by side; the last tap hands back to the caller.</summary>
    public sealed class StateOverview : State
    {
        private const float FadeSeconds = 0.6f;
        private const float Stagger = 0.2f;

        /// <summary>A hidden child of <see cref="cardsNode"/>.</summary>
        public UIRewardToken rewardTokenPrefab = null!;

        public SceneObject cardsNode = null!;

        private Sequence? seqOverview;

        public override void Enter()
        {
            // Killed before the cards go, because its tweens fade them.
            seqOverview?.Kill();
            foreach (var card in cardsNode.Children.Where(child => child != rewardTokenPrefab.Object).ToList())
                card.DestroyNow();

            seqOverview = new Sequence(uiScreenRewards);
            // Starts are 0.2 seconds apart, so the fourth card begins at 0.6.
            foreach (var (index, reward) in uiScreenRewards.rewards.Index())
                seqOverview.At(index * Stagger, Deal(reward));
        }

        public override void Pressed_OK()
        {
            if (seqOverview is { IsAlive: true, IsComplete: false })
            {
                seqOverview.Complete();
                return;
            }
            // Comes before onDone, which may call Setup and so enable the screen again.
            uiScreenRewards.Enabled = false;
            uiScreenRewards.onDone?.Invoke();
        }

        private ValueTween Deal(Reward reward)
        {
            var card = rewardTokenPrefab.Object.Copy(cardsNode);
            card.Active = true;
            var token = card.Require<UIRewardToken>();
            token.SetupReward(reward, alreadyClaimed: true);
            // SetupReward switches the bar on for currencies, but the cards here do not count.
            token.coinsBarRoot?.Active = false;
            var fader = card.Require<CanvasGroup>();
            fader.Alpha = 0;
            return fader.TweenAlpha(1, FadeSeconds).OnStart(() => SoundManager.Instance.Play(uiScreenRewards.countCardsClip));
        }
    }
}
