/*
 * Tests clips played by an AnimationPlayer and state graphs played by an Animator, both on a chest
 * whose child "Lid" the clips find by name. Each test adds its component and then moves the
 * headless host on with Run. Steps of 1/16 second are exact in binary, which lets the tests
 * compare times and poses for equality.
 */
namespace Kelvrano.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly SceneObject chest = Stage.Add(new SceneObject("Chest"));
    private readonly SceneObject lid = new("Lid");
    private readonly List<string> heard = [];

    public AnimationTests() => lid.SetParent(chest);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_eases_between_its_keys_and_leaves_its_last_pose()
    {
        var player = Play(new AnimationClip("Grow")
            .Scale("Lid", (0, 0), (1, 4), (2, 8, Ease.InQuad))
            .Position("Missing", (0, Vector3.One))
            .Event(0, _ => heard.Add("start"))
            .Event(2, _ => heard.Add("end")));
        // The first pose is in place before any step has run.
        Assert.Equal(0, lid.LocalScale.X);

        Run(1.5f);
        // Halfway from 4 to 8, InQuad gives 0.5 squared, or 0.25, so the scale is 4 + 0.25 * 4 =
        // 5. The track for the missing object is passed over.
        Assert.Equal((5, true), (lid.LocalScale.X, player.IsPlaying));
        Run(1);
        Assert.Equal((8, false), (lid.LocalScale.X, player.IsPlaying));
        Assert.Equal(["start", "end"], heard);
    }

    [Fact]
    public void Setting_the_time_skips_events_and_a_loop_raises_them_on_every_lap()
    {
        var player = Play(new AnimationClip("Spin", 1, loops: true).Event(0.5f, _ => heard.Add("tick")));
        player.ClipTime = 0.75f;
        Run(3);
        // Jumping to 0.75 passes the tick at 0.5 silently. Running on to 3.75 then crosses 1.5,
        // 2.5 and 3.5.
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_trigger_waits_for_its_state_and_switching_off_starts_the_animator_over()
    {
        var graph = new AnimatorGraph()
            .State(new AnimationClip("Land", 1).Scale("Lid", (0, 1)), next: "Wait")
            .State(new AnimationClip("Wait", 0.5f, loops: true))
            .State(new AnimationClip("Open").Scale("Lid", (0, 1), (1, 0)))
            .On("tap", to: "Open", from: "Wait");
        var animator = chest.Add(new Animator { Graph = graph });

        animator.SetTrigger("tap");
        Run(1);
        Assert.Equal("Wait", animator.StateName);
        Run(1.5f);
        // The trigger set during "Land" was kept until "Wait" began and fired there at once, so
        // "Open" has run the full 1.5 seconds. It has no next state and holds its last pose.
        Assert.Equal(("Open", 1.5f, 0), (animator.StateName, animator.NormalizedTime, lid.LocalScale.X));

        animator.SetTrigger("tap");
        chest.Active = false;
        chest.Active = true;
        Assert.Equal(("Land", 1), (animator.StateName, lid.LocalScale.X));
        Run(3);
        // The second trigger was still pending when the chest went off. Ending in "Wait" shows
        // that it was forgotten.
        Assert.Equal("Wait", animator.StateName);
    }

    [Fact]
    public void An_event_may_hide_its_own_animator()
    {
        // The handler switches off the animator that is calling it, in the middle of its update.
        var leave = new AnimationClip("Leave").Event<Animator>(0.5f, animator => animator.Object.Active = false);
        chest.Add(new Animator { Graph = new AnimatorGraph().State(leave, next: "Leave") });
        Run(1);
        Assert.False(chest.Active);
    }

    private AnimationPlayer Play(AnimationClip clip) => chest.Add(new AnimationPlayer { Clips = [clip], PlaysOnEnable = true });

    private void Run(float seconds) => host.Step((int)(seconds * 16), 1 / 16f);
}
