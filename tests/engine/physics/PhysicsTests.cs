/*
 * Exercises triggers, box and sphere contact, and ray casts in a headless world. Place puts a
 * shape on the stage, and a Listener added to the same object writes down the trigger calls it
 * gets. The tests then run the host for a while and compare that list, whereas ray casts are asked
 * directly without a step.
 */
namespace Kelvrano.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_body_flying_through_a_trigger_enters_and_leaves_once()
    {
        var gate = Place(new SphereCollider { Radius = 2, IsTrigger = true }, new Vector3(0, 0, 10)).Add<Listener>();
        var body = Place(new BoxCollider(), Vector3.Zero).Add(new RigidBody { Mass = 2, UsesGravity = false });
        // An impulse of 20 on a mass of 2 gives 10 units a second. The unit box touches the sphere
        // when its centre is at 7.5 and leaves it at 12.5, so it enters at 0.75 s and exits at
        // 1.25 s, between the looks at 0.7, 1 and 2 s.
        body.AddImpulse(new Vector3(0, 0, 20));

        host.Run(0.7f);
        Assert.Empty(gate.Heard);
        host.Run(0.3f);
        Assert.Equal(["enter"], gate.Heard);
        host.Run(1);
        Assert.Equal(["enter", "exit"], gate.Heard);
    }

    /// <summary>
    /// A box turned by 45 degrees reaches 0.707 along x, and 0.5 + 0.707 exceeds 1.15, so the first
    /// pair touches. In the last case the upright bounds overlap, but the centres are 1.273 apart
    /// on the diagonal, where the shapes reach only 1.207.
    /// </summary>
    [Theory]
    [InlineData(45, 1.15f, 0, true)]
    [InlineData(0, 1.15f, 0, false)]
    [InlineData(45, 0.9f, 0.9f, false)]
    public void Boxes_touch_by_their_real_shapes(float yaw, float x, float z, bool touches)
    {
        var gate = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero).Add<Listener>();
        Place(new BoxCollider(), new Vector3(x, 0, z)).Euler = new Vector3(0, yaw, 0);
        host.Run(0.1f);
        Assert.Equal(touches, gate.Heard.Count > 0);
    }

    [Fact]
    public void A_trigger_shown_around_a_collider_notices_it_each_time()
    {
        var gate = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero).Add<Listener>();
        Place(new SphereCollider(), Vector3.UnitX * 0.9f);
        foreach (var shown in new[] { true, false, true })
        {
            gate.Object.Active = shown;
            host.Run(0.1f);
        }
        // Hiding the trigger is not heard as an exit, yet it forgets the contact, so showing it
        // again reports a second enter.
        Assert.Equal(["enter", "enter"], gate.Heard);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_ahead_on_its_layers()
    {
        Place(new BoxCollider(), new Vector3(0, 0, -5));
        Place(new BoxCollider(), new Vector3(0, 0, 20)).LocalScale = new Vector3(4);
        Place(new SphereCollider(), new Vector3(0, 0, 10)).Layer = 3;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // Tuple elements are evaluated from left to right, so the cast has filled hit before its
        // distance is read.
        Assert.Equal((true, 9.5f), (Physics.Raycast(ray, out var hit), hit.Distance));
        // Mask 1 leaves out the sphere on layer 3. The box scaled to 4 has its near face at 20 - 2
        // = 18, and a ray at x 2.1 passes just beside it.
        Assert.Equal((true, 18), (Physics.Raycast(ray, out hit, layerMask: 1), hit.Distance));
        Assert.False(Physics.Raycast(ray with { Origin = new Vector3(2.1f, 0, 0) }, out _));
    }

    private static SceneObject Place(Collider collider, Vector3 position) =>
        Stage.Add(new SceneObject("Shape") { Position = position }).Add(collider).Object;

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
