/*
 * Builds one tween sequence per icon and one for the label, while a separate timer ends the burst.
 * Play stops whatever is running, readies pooled copies of itemPrefab, starts the sequences and
 * sets the timer. Finish clears the state and calls back, and Skip goes there at once. The
 * sequences and the timer are kept so that KillAnimations can stop them before the next burst
 * reuses the same icons and label.
 */
namespace Kelvrano.Game;

/// <summary>The reward burst: icons scatter from a point and fly into a counter, under a rising label of the gain.</summary>
public sealed class UIGroupGoToTargetEffect : Component
{
    private const int MostItems = 20;
    private const float LatestStart = 0.2f;
    private const float ScatterDistance = 150;
    private const float ScatterSeconds = 0.7f;
    private const float FlightSeconds = 0.5f;
    /// <summary>
    /// Counted from the end of the scatter: shrinking starts 0.1 seconds before the icon arrives
    /// and ends 0.2 seconds after, since 0.4 + 0.3 is more than the 0.5 of the flight.
    /// </summary>
    private const float ShrinkAfter = 0.4f;
    private const float ShrinkSeconds = 0.3f;
    private const float LabelStartScale = 0.5f;
    private const float LabelAppearSeconds = 0.6f;
    private const float LabelRise = 150;
    private const float LabelRiseSeconds = 1.5f;
    private const float LabelExit = 1920;
    private const float LabelExitSeconds = 0.5f;

    public UIRect itemPrefab = null!;
    public int defaultNItems = 10;
    public UIRect origin = null!;
    public UIRect target = null!;
    public Label? lbAmount;

    private readonly List<Tween> cachedSeqs = [];
    private readonly List<UIRect> itemsPool = [];
    private Tween? onFinishTween;
    private Action? onFinish;

    public bool isPlaying { get; private set; }

    /// <summary>Replaces a running burst, dropping its callback. Returns the seconds until the last icon arrives.</summary>
    public float Play(
        Action? onFinish = null, float delay = 0, int gainAmount = 0, UIRect? rtOverridenOrigin = null, int nItems = -1)
    {
        // The old timer has to go as well, or it would end the new burst early and invoke the new
        // callback.
        KillAnimations();
        isPlaying = true;
        this.onFinish = onFinish;
        var count = Math.Min(nItems == -1 ? defaultNItems : nItems, MostItems);
        PrepareItems(count);

        var burstPoint = (rtOverridenOrigin ?? origin).Position;
        var finishTime = 0f;
        for (var i = 0; i < count; i++)
        {
            var start = delay + Rng.Range(0, LatestStart);
            cachedSeqs.Add(Fly(itemsPool[i], burstPoint, start));
            // Starts are random, so the last icon in the list need not arrive last. A start of
            // 1.15 arrives at 1.15 + 0.7 + 0.5 = 2.35 seconds. With no icons the result stays 0,
            // whatever the delay.
            finishTime = MathF.Max(finishTime, start + ScatterSeconds + FlightSeconds);
        }
        if (lbAmount is not null)
            cachedSeqs.Add(Announce(lbAmount, gainAmount, burstPoint, delay));
        onFinishTween = Tween.After(this, finishTime, Finish);
        return finishTime;
    }

    public void Skip()
    {
        KillAnimations();
        Finish();
    }

    protected override void OnStart() => itemPrefab.Active = false;

    private void Finish()
    {
        // Taken and cleared before the call, so that a callback which starts another burst does
        // not have its new state wiped.
        var callback = onFinish;
        isPlaying = false;
        onFinish = null;
        callback?.Invoke();
    }

    private void KillAnimations()
    {
        onFinishTween?.Kill();
        cachedSeqs.ForEach(sequence => sequence.Kill());
        cachedSeqs.Clear();
    }

    // A burst that was cut short leaves its icons in mid-air and half shrunk.
    private void PrepareItems(int count)
    {
        // The pool only grows: after a burst of 5 icons, one of 8 adds 3 copies.
        while (itemsPool.Count < count)
            itemsPool.Add(itemPrefab.Copy(Object));
        itemsPool.ForEach(PutAway);
        if (lbAmount?.Object.Parent == Object)
            lbAmount.Object.BringToFront();
    }

    private static void PutAway(UIRect item) => (item.Active, item.LocalScale) = (false, Vector3.One);

    private Sequence Fly(UIRect item, Vector3 burstPoint, float start)
    {
        // Each axis is drawn on its own, so icons scatter over a square of 300 by 300, not a
        // circle.
        var scatter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * ScatterDistance;
        return new Sequence(this).Wait(start)
            .Call(() => (item.Active, item.Position) = (true, burstPoint))
            .Then(item.TweenAnchoredPosition(scatter, ScatterSeconds).Relative().Eased(Ease.OutCirc))
            .Then(item.TweenLocalPosition(Object.ToLocal(target.Position), FlightSeconds).Eased(Ease.InCirc))
            .At(start + ScatterSeconds + ShrinkAfter, item.TweenScale(0, ShrinkSeconds))
            .Call(() => PutAway(item));
    }

    private Sequence Announce(Label label, int gainAmount, Vector3 burstPoint, float delay)
    {
        var rect = label.Rect;
        // Each burst moves, scales and fades this same label, so its starting state is set afresh
        // here. It stays transparent during the delay.
        rect.Active = true;
        rect.LocalScale = new Vector3(LabelStartScale);
        rect.Position = burstPoint;
        label.Text = $"+{gainAmount}";
        label.Alpha = 0;
        return new Sequence(this).Wait(delay)
            .Then(label.TweenAlpha(1, LabelAppearSeconds))
            .With(rect.TweenScale(1, LabelAppearSeconds))
            .With(rect.TweenAnchoredY(LabelRise, LabelRiseSeconds).Relative().Eased(Ease.OutQuart))
            .Then(rect.TweenAnchoredY(LabelExit, LabelExitSeconds).Relative().Eased(Ease.InQuart))
            .With(label.TweenAlpha(0, LabelExitSeconds))
            .Call(() => rect.Active = false);
    }
}
