/*
 * Covers the life of scene objects: hook order, errors in hooks, routines, scene loads, copying,
 * fixed-step motion and rotation conventions. Most tests use a Probe, a component that writes the
 * name of each hook into a list and can run a given action on update or fixed step. The host's
 * Step drives the hooks by one frame, and the order of the recorded names is the result. Links
 * serves the copy test, as a component with references of several kinds.
 */
namespace Kelvrano.Engine.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hooks_wait_for_the_first_activation_and_run_in_order()
    {
        var probe = new SceneObject("Probe") { Active = false }.Add(new Probe { Calls = calls });
        Stage.Add(probe.Object);
        host.Step();
        // The object is on the stage and a frame has passed, but while it is inactive not even the
        // create hook may run.
        Assert.Empty(calls);

        probe.Object.Active = true;
        host.Step();
        probe.Object.Active = false;
        probe.Object.Active = true;
        // Destroy only marks the object: it still exists here and gets one more update and late
        // update in the next step, before disable and destroy.
        probe.Object.Destroy();
        Assert.True(probe.Exists());
        host.Step();

        // Start comes once, although the probe is enabled twice.
        Assert.Equal("create enable start update late disable enable update late disable destroy", string.Join(' ', calls));
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_others_still_run()
    {
        // This probe keeps its own Calls list, so the update found in the shared list can only
        // come from the second one.
        Spawn(new Probe { Updated = () => throw new InvalidOperationException("boom") });
        Spawn(new Probe { Calls = calls });
        host.Step();

        Assert.Contains("boom", Assert.Single(host.TakeErrors()).Message);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_routine_follows_game_time_and_dies_with_a_deactivation()
    {
        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
        var owner = Spawn(new Probe());
        var routine = owner.StartRoutine(Ticks());
        Time.Scale = 2;
        // At double speed 1.2 s are 2.4 s of game time, so the ticks fall at 0, 1 and 2.
        host.Run(1.2f);
        Assert.Equal(3, calls.Count);

        owner.Object.Active = false;
        // Switching the object back on does not revive the routine; the count stays at 3 for the
        // next 2 s.
        owner.Object.Active = true;
        host.Run(2);
        Assert.Equal(3, calls.Count);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_load_destroys_the_scene_but_not_what_is_kept()
    {
        var (passing, kept) = (Spawn(new Probe()), Spawn(new Probe()));
        Stage.Keep(kept.Object);
        // Loading is deferred: the call returns an unfinished load, and the scene is swapped in
        // the next step.
        var load = Stage.Load("Empty");
        Assert.False(load.IsDone);
        host.Step();

        Assert.True(load.IsDone);
        Assert.False(passing.Exists());
        Assert.Same(kept, Stage.Find<Probe>());
    }

    [Fact]
    public void An_unknown_scene_is_refused_and_the_game_goes_on()
    {
        // The name is checked in the call itself and not in the later step, so the current scene
        // is left as it was.
        Assert.Throws<KeyNotFoundException>(() => Stage.Load("Nowhere"));
        host.Step();

        Assert.Equal("Empty", Stage.SceneName);
    }

    [Fact]
    public void A_new_object_starts_before_input_reaches_it()
    {
        Stage.Add(new SceneObject("Probe").Add(new Probe { Calls = calls }).Object);
        // The event is sent before the object has had its first frame, and still start must
        // precede focus.
        host.Input.Send(new InputEvent.Focus(false));
        host.Step();

        Assert.Equal("create enable start focus update late", string.Join(' ', calls));
    }

    /// <summary>
    /// A reference into the copied tree has to point at the twin, be it in a list, in a record or
    /// captured by a lambda. References to objects outside the tree, and the curve, are shared.
    /// </summary>
    [Fact]
    public void A_copy_points_into_itself_and_shares_what_is_outside()
    {
        var outside = Stage.Add(new SceneObject("Outside"));
        var (root, child) = (new SceneObject("Root"), new SceneObject("Child"));
        child.SetParent(root);
        var links = root.Add(new Links { Targets = [child, outside], Record = new Link(child), Curve = Curve.Smooth((0, 0)) });
        // The lambda captures the local variable child, so the copied handler renames the twin
        // only if the captured variable is replaced as well.
        links.Handler = () => child.Name = "Renamed";

        var copy = root.Copy(null).Require<Links>();
        copy.Handler!();

        var twin = Assert.Single(copy.Object.Children);
        Assert.Equal([twin, outside], copy.Targets);
        Assert.Same(twin, copy.Record!.Target);
        Assert.Same(links.Curve, copy.Curve);
        Assert.Equal(("Renamed", "Child"), (twin.Name, child.Name));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void What_moves_in_fixed_steps_is_drawn_at_an_even_pace(int framesPerSecond)
    {
        var mover = Spawn(new Probe());
        mover.Object.Add<SmoothMotion>();
        // Moves one unit a second, but only in fixed steps, which don't line up with frames at 30
        // or 144 a second.
        mover.Stepped = () => mover.Object.Position += Vector3.UnitX * Time.Delta;
        // Lets the motion settle before the drawn positions are recorded.
        host.Run(0.2f);
        List<float> drawn = [];
        // The callback sees the position as drawn, which must advance by exactly one frame's time
        // at this speed.
        host.Step(20, 1f / framesPerSecond, () => drawn.Add(mover.Object.Position.X));

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(1f / framesPerSecond, pair.Second - pair.First, 1e-4f));
        // Outside drawing the object is back at its stepped position, a whole number of fixed
        // steps, so smoothing never leaks into the simulation.
        var steps = mover.Object.Position.X / Time.FixedStep;
        Assert.Equal(MathF.Round(steps), steps, 1e-3f);
    }

    /// <summary>
    /// Yaw 90 turns forward to +x and pitch 90 turns it straight down. Pitch 330 is 30 upwards, so
    /// y is sin 30 = 0.5 and z, under yaw 180, is -cos 30 = -0.866; roll leaves the nose in place.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 20, 0, 0.5f, -0.866f)]
    public void Space_is_left_handed_and_angles_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var turned = new SceneObject("Turned") { Euler = new Vector3(pitch, yaw, roll) };
        var nose = new SceneObject("Nose") { LocalPosition = Vector3.UnitZ };
        nose.SetParent(turned);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), nose.Position), 1e-3f);
        Assert.Equal(0, Vector3.Distance(new Vector3(pitch, yaw, roll), turned.Euler), 0.05f);
        // The second case asks for a look straight down, where the usual up direction is no help
        // in finding the sideways axis.
        Assert.Equal(0, Vector3.Distance(nose.Position, Rotations.Look(nose.Position).Rotate(Vector3.UnitZ)), 1e-3f);
    }

    /// <summary>
    /// The object is already on the stage when the probe is added, so the probe's fields must be
    /// set beforehand for its create hook to see them.
    /// </summary>
    private static Probe Spawn(Probe probe) => Stage.Add(new SceneObject("Probe")).Add(probe);

    private sealed record Link(SceneObject Target);

    private sealed class Links : Component
    {
        public List<SceneObject> Targets = [];
        public Link? Record;
        public Curve? Curve;
        public Action? Handler;
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Private to the probe unless a test passes its own list, so unrelated probes don't mix
        /// their calls.
        /// </summary>
        public List<string> Calls = [];
        public Action? Updated;
        public Action? Stepped;

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFocus(bool focused) => Calls.Add("focus");

        protected override void OnFixedStep() => Stepped?.Invoke();

        protected override void OnUpdate()
        {
            Calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
