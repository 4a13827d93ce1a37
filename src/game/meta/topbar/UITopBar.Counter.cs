namespace Kelvrano.Game;

public sealed partial class UITopBar
{
    /// <summary>One of the bar's amounts, and the icons that fly into it.</summary>
    /// <param name="glyph">The name of its icon in the text atlas.</param>
    /// <param name="saved">Reads the amount from the save.</param>
    public sealed class Counter(string glyph, Func<int> saved)
    {
        private const float CountSeconds = 1;

        public Label label = null!;
        public KoxSequence seqPulse = null!;

        /// <summary>Where the icons come from unless the caller says otherwise.</summary>
        public UIRect origin = null!;
        public UIRect target = null!;
        public Template<UIGroupGoToTargetEffect> fxPrefab = null!;
        public AudioClip? clipFX;

        private readonly List<UIGroupGoToTargetEffect> poolFX = [];

        /// <summary>The amount on show, which lags behind the save while icons fly.</summary>
        public int Value { get; private set; }

        internal void Show(int value)
        {
            Value = value;
            label.Text = FormattableString.Invariant($"<sprite=\"ZKAtlas\" name=\"{glyph}\"> {value}");
        }

        /// <summary>Animates a gain that is already in the save. Returns the seconds until the icons have arrived.</summary>
        internal float LaunchAnimation(float delay, int gained, UIRect? from)
        {
            var before = saved() - gained;
            Show(before);
            return IdleEffect().Play(() => CountUpFrom(before), delay, gained, from ?? origin);
        }

        internal void AnimateChange(Action change)
        {
            var before = saved();
            change();
            LaunchAnimation(0, saved() - before, origin);
        }

        private UIGroupGoToTargetEffect IdleEffect()
        {
            if (poolFX.FindLast(pooled => !pooled.isPlaying) is { } idle)
                return idle;
            var effect = fxPrefab.Spawn(origin.Parent);
            effect.origin = origin;
            effect.target = target;
            poolFX.Add(effect);
            return effect;
        }

        private void CountUpFrom(int before)
        {
            Show(before);
            Tween.Count(label, before, saved(), CountSeconds, Show).OnComplete(() => Show(saved()));
            seqPulse.PlaySequence();
            if (clipFX is not null)
                SoundManager.Instance.Play(clipFX);
        }
    }
}
