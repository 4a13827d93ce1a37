/*
 * Checks tweens from their easing curves up to sequences, callbacks, ownership and typed text.
 * Slide makes the usual subject, a linear tween on the field x that is owned by the box, and Note
 * makes callbacks that write into heard. Run advances the host in sixteenths of a second, so a
 * test can stop at a known fraction of a tween and compare x with a value worked out by hand.
 */
namespace Kelvrano.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly SceneObject box = Stage.Add(new SceneObject("Box"));
    private readonly List<string> heard = [];
    private float x;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples lie 1/2000 apart, so a change of 0.04 between two of them means a slope of
            // 80, far steeper than a smooth curve.
            var values = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.04f, $"{ease} jumps");
        }
    }

    /// <summary>
    /// InOutCubic at 0.25 is 4 * 0.25³ = 0.0625, and InCirc at 0.6 is 1 - √(1 - 0.36) = 0.2.
    /// OutBack is caught above 1, during its overshoot.
    /// </summary>
    [Theory]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void Eases_have_their_shapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_ends_exactly_on_its_goal()
    {
        var tween = Slide(0.3f, 1).Delayed(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Run(0.25f);
        // Changed during the delay, so the tween has to start from 100.3; half way to 0.3 it
        // stands at 50.3.
        x = 100.3f;
        Run(0.75f);
        Assert.Equal(50.3f, x, 1e-3f);

        Run(2);
        // Compared without tolerance: the goal itself is written at the end, not a sum that
        // rounding could miss.
        Assert.Equal(0.3f, x);
        Assert.Equal(["start", "end"], heard);
        Assert.False(tween.IsAlive);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: 1 after a restart, 3 on the way back from 4,
    /// and 4 + 1 = 5 when loops add up.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 1, 4)]
    [InlineData(LoopKind.BackAndForth, 3, 0)]
    [InlineData(LoopKind.Incremental, 5, 8)]
    public void A_tween_and_a_sequence_loop_alike(LoopKind kind, float inSecondLoop, float atEnd)
    {
        Func<Tween>[] makers = [() => Slide(4, 1), () => new Sequence(box).Then(Slide(2, 0.5f)).Then(Slide(4, 0.5f))];
        foreach (var make in makers)
        {
            x = 0;
            var tween = make().Looped(2, kind).Reusable();
            for (var run = 0; run < 2; run++)
            {
                Run(1.25f);
                Assert.Equal(inSecondLoop, x, 1e-3f);
                Run(1);
                Assert.Equal(atEnd, x, 1e-3f);
                // The second run must give the same numbers, so a restart also takes back what the
                // loops have added.
                tween.Restart();
            }
            // The last restart left the tween playing, and it would go on writing x while the next
            // maker is tested.
            tween.Kill();
        }
    }

    [Fact]
    public void An_endless_pulse_never_completes_and_is_skipped_to_its_rest()
    {
        var pulse = Slide(4, 0.5f).Looped(kind: LoopKind.BackAndForth).OnComplete(Note("end"));
        // 20.5 s are 41 passes of half a second, an odd number, so x stands at the far end.
        Run(20.5f);
        Assert.Equal(4, x, 1e-3f);

        pulse.SkipToEnd();
        // The rest of a back-and-forth pulse is where it began, and skipping there doesn't count
        // as completion.
        Assert.Equal(0, x);
        Assert.Empty(heard);
    }

    [Fact]
    public void From_shows_its_start_at_once_and_can_be_played_back()
    {
        x = 10;
        // Relative to 10, the start is 10 - 4 = 6 and shows at once, before the delay of one
        // second has passed.
        var tween = Slide(-4, 1).Relative().From().Delayed(1).Reusable();
        Assert.Equal(6, x);

        tween.Complete();
        Assert.Equal(10, x);

        tween.PlayBackwards();
        // Backwards the tween moves off from 10 without waiting for the delay, so a quarter of the
        // way is 9.
        Run(0.25f);
        Assert.Equal(9, x, 1e-3f);
        Run(2);
        Assert.Equal((6, false), (x, tween.IsPlaying));
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_within_one_long_frame()
    {
        var sequence = new Sequence(box)
            .Call(Note("first"))
            .Then(Slide(1, 0.01f).OnComplete(Note("slid")))
            .With(box.TweenScale(2, 0.03f))
            .Wait(0.01f)
            .Then(Slide(5, 0.01f).Relative())
            .Call(Note("last"))
            .OnComplete(Note("end"));
        // With starts alongside the slide, so the longer scaling sets 0.03; the wait and the last
        // slide add 0.01 each.
        Assert.Equal(0.05f, sequence.Duration, 1e-6f);

        host.Step(seconds: 0.1f);
        // The relative slide must read x after the first has ended at 1, giving 6, even though
        // both fall within the same frame.
        Assert.Equal((6, 2), (x, box.LocalScale.X));
        Assert.Equal(["first", "slid", "last", "end"], heard);
    }

    [Fact]
    public void A_callback_may_kill_or_restart_its_own_tween()
    {
        // Assigned first so that the lambdas can capture the variables; they are read only when
        // the callbacks run.
        Tween killed = null!, repeated = null!;
        killed = new Sequence(box).Call(() => killed.Kill()).Call(Note("too late")).OnComplete(Note("too late"));
        repeated = Slide(1, 1).OnComplete(Note("lap")).OnComplete(() => repeated.Restart());
        // Laps end at 1, 2 and 3 s, and the killed sequence adds nothing, neither its next call
        // nor its completion.
        Run(3.5f);
        Assert.Equal(["lap", "lap", "lap"], heard);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        Slide(1, 1);
        box.TweenScale(2, 1).Unscaled();
        Run(1);
        Assert.Equal((0, 2), (x, box.LocalScale.X));
    }

    [Fact]
    public void Tweens_end_with_their_owner_and_a_broken_one_stops_no_other()
    {
        // Without an owner, this tween doesn't end with the box. It throws on its first update and
        // is then dropped, which is why a single error is logged.
        Tween.Value(null, 0, 1, 1, _ => throw new InvalidOperationException());
        Slide(4, 1).OnComplete(Note("end"));
        Run(0.5f);
        box.DestroyNow();
        Run(1);

        Assert.Equal(2, x, 1e-3f);
        Assert.Empty(heard);
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void Overlapping_shakes_and_punches_come_back_to_the_first_scale()
    {
        box.PunchScale(new Vector3(0.5f), 0.25f, vibrato: 0);
        Run(0.125f);
        Assert.Equal(new Vector3(1.5f), box.LocalScale, Within.Rounding);

        // The shake begins while the punch holds the scale at 1.5, yet the end must be the scale
        // from before both, exactly 1.
        box.ShakeScale(1, 1);
        Run(0.25f);
        Assert.NotEqual(Vector3.One, box.LocalScale, Within.Rounding);
        Run(1);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    /// <summary>
    /// From 30 to 310 the short way is -80, so half way is -10, read as 350. Full turns go up by
    /// 280 and pass 170, and the local mode adds 310 and passes 185.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 350)]
    [InlineData(RotateMode.FullTurns, 170)]
    [InlineData(RotateMode.AddLocal, 185)]
    public void Rotation_takes_the_way_of_its_mode(RotateMode mode, float halfWay)
    {
        box.Euler = new Vector3(0, 30, 0);
        box.TweenRotation(new Vector3(0, 310, 0), 1, mode).Eased(Ease.Linear);
        Run(0.5f);
        Assert.Equal(halfWay, box.Euler.Y, 0.01f);
    }

    /// <summary>
    /// With tags only the four letters count, so half shows two, and scrambling fills in the other
    /// two. Without tags all eleven characters count, and half of them shows six.
    /// </summary>
    [Theory]
    [InlineData(true, "", "<b>ab")]
    [InlineData(true, "#", "<b>ab##")]
    [InlineData(false, "", "<b>ab<")]
    public void Typing_never_cuts_a_tag(bool hasTags, string scramble, string halfWay) =>
        Assert.Equal(halfWay, new Typewriter("<b>ab</b>cd", hasTags, scramble).At(0.5f));

    private ValueTween Slide(float to, float seconds) =>
        Tween.To(box, () => x, value => x = value, to, seconds).Eased(Ease.Linear);

    private Action Note(string what) => () => heard.Add(what);

    /// <summary>
    /// A sixteenth is exact in binary, so the times add up without rounding. The cast cuts off any
    /// remainder, so seconds should be a multiple of 0.0625.
    /// </summary>
    private void Run(float seconds) => host.Step((int)(seconds * 16), 1 / 16f);
}
