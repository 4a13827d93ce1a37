/*
 * Checks how a sequence of animation steps is timed, replayed, stopped and copied, and how it
 * behaves under a manager or on a button. Sequences act on a single card, and their events are
 * written to the heard list. Grow and Named build the usual one, which scales the card from 1 to 3
 * in one second. The headless host moves time on, so a test can stop in the middle of a step.
 */
using Kelvrano.Content;

namespace Kelvrano.Game.Tests;

public sealed class KoxSequenceTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before the card is put on the
    /// stage.
    /// </summary>
    private readonly UIRect card = Stage.Add(new UIRect("Card"));
    private readonly List<string> heard = [];

    private float Scale => card.LocalScale.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Velocity_shortens_scaled_steps_only_and_lengthens_pauses()
    {
        card.Add<Camera>();
        var sequence = card.Sequence(
            Step.Scale(card, 2, 1).Joined().Delayed(0.25f).Looped(2).ThenWait(1),
            Step.Of(AnimType.CamerashakePosition, card, 4, Ease.Linear, step => step.strength = 1),
            Step.Fade(card, 0, 1).From().Joined(),
            new KoxSequenceStep { duration = 9, postDelay = 9 });
        (sequence.globalFactorVelocityMultiplier, sequence.velocityFactor) = (true, 2);
        // The length stays 0 until lateSetup is set.
        Assert.Equal(0, sequence.seqDuration);

        sequence.lateSetup = true;
        // The total is 7.25: the delay stays 0.25, two loops of 1 second are halved to 0.5 each,
        // and the pause of 1 doubles to 2. The shake keeps its 4 seconds and the joined fade fits
        // inside it. The last step has no target and adds nothing.
        Assert.Equal(0.25f + 2 * 0.5f + 2 + 4, sequence.seqDuration);
        // The fade is set to run from 0, but working out the length must not touch the card yet.
        Assert.Equal(1, card.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_replay_starts_over_and_raises_every_event_again()
    {
        var sequence = Grow();
        sequence.PlaySequence();
        host.Run(2);
        sequence.PlaySequence();
        // Replaying puts the card back to 1 at once, before any frame runs.
        Assert.Equal(1, Scale);
        host.Run(2);

        Assert.Equal(["start", "step", "complete", "start", "step", "complete"], heard);
        Assert.Equal((3, false), (Scale, sequence.isPlaying));
    }

    /// <summary>
    /// Halfway through, the linear growth stands at 2. A kill leaves it there, or at 3 when isOut
    /// is off; pause and remove also end at 3, and rewind goes back to 1. In none of these cases is
    /// "step" or "complete" raised.
    /// </summary>
    [Theory]
    [InlineData("pause", 3)]
    [InlineData("kill", 2)]
    [InlineData("kill when not out", 3)]
    [InlineData("rewind", 1)]
    [InlineData("remove", 3)]
    public void Each_way_of_stopping_leaves_its_own_state_and_raises_nothing(string how, float scale)
    {
        var sequence = Grow();
        sequence.isOut = how != "kill when not out";
        sequence.PlaySequence();
        host.Run(0.5f);
        Action stop = how switch
        {
            "pause" => sequence.PauseSequence,
            "rewind" => sequence.ForceInit,
            "remove" => sequence.Remove,
            _ => sequence.KillSequence,
        };

        stop();
        host.Run(1);
        Assert.Equal(scale, Scale, 0.05f);
        Assert.Equal(["start"], heard);
    }

    [Fact]
    public void A_copy_of_a_played_card_animates_itself_when_shown()
    {
        Grow().PlayedWhenShown().ForceInit();
        var copy = card.Copy(null);
        host.Run(0.1f);
        // After 0.1 seconds the growth would be near 1.2, so the 3 read below comes from hiding
        // the copy. The card it was copied from stays at 1.
        copy.Active = false;

        Assert.Equal((1, 3), (Scale, copy.LocalScale.X));
    }

    [Fact]
    public void A_stored_list_names_the_kind_and_an_index_outside_it_is_reported()
    {
        var step = Step.Scale(card, 2, 1);
        (step.dropdownRawList, step.animationType) = ("None,Odd,WidthRectTransform", 2);
        // Index 2 of the stored list names the width, which overrides the scale the step was built
        // with. Complete jumps to the end without running the host.
        step.GetTweener(1)!.Complete();
        Assert.Equal((0, 1), (card.Width, Scale));

        Assert.Null(step.With(own => own.animationType = 1).GetTweener(1));
        Assert.Null(step.With(own => own.animationType = 3).GetTweener(1));
        // Of the two steps without a tween, just one is reported: index 1 is inside the list but
        // names no known kind, while 3 is past its end.
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void Under_the_manager_tweens_wait_to_be_played_and_ignore_the_time_scale()
    {
        card.Add<KoxSequenceManager>();
        Time.Scale = 0;
        // This tween is not played, so the width keeps its 100, while the played sequence reaches
        // 3 although the time scale is 0.
        card.TweenWidth(5, 0.1f);
        Grow().PlaySequence();
        host.Run(2);

        Assert.Equal((100, 3), (card.Width, Scale));
    }

    [Fact]
    public void A_button_plays_the_sequences_of_its_states_and_its_click()
    {
        var screen = new UIRect("Screen");
        screen.Add<Canvas>();
        card.SetParent(Stage.Add(screen));
        var button = card.Add(new ZarvoButton { pressedState = Named("pressed"), disabledState = Named("disabled") });
        button.OnClick = Named("click");
        button.Clicked += () => heard.Add("handler");

        host.Input.Send(new InputEvent.PointerDown(0, card.Position.XY()));
        host.Input.Send(new InputEvent.PointerUp(0, card.Position.XY()));
        host.Step();
        button.Interactable = false;

        // One step is too short for a one-second sequence to end, so the list holds starts and the
        // handler, which runs before the click sequence.
        Assert.Equal(["pressed", "handler", "click", "disabled"], heard);
    }

    /// <summary>
    /// Notes its name when it starts, then "step" and "complete". The linear ease makes the scale
    /// at half time exactly predictable.
    /// </summary>
    private KoxSequence Named(string name)
    {
        var sequence = card.Sequence(Step.Scale(card, 3, 1, Ease.Linear).OnEnd(() => heard.Add("step")));
        sequence.OnSequenceStart = () => heard.Add(name);
        sequence.OnSequenceComplete = () => heard.Add("complete");
        return sequence;
    }

    private KoxSequence Grow() => Named("start");
}
