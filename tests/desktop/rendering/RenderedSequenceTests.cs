using Kelvrano.Game;
using static Kelvrano.Game.AnimType;
using Color = Kelvrano.Engine.Color;

namespace Kelvrano.Desktop.Tests;

/// <summary>The steps that animate the 3D world are of no use unless the renderer reads what they move.</summary>
public sealed class RenderedSequenceTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData(CamerashakePosition, "Camera", 0)]
    [InlineData(CamerashakeRotation, "Camera", 0)]
    [InlineData(CameraFieldOfView, "Camera", 30)]
    [InlineData(CameraFarClipPlane, "Camera", 10)]
    [InlineData(CameraNearClipPlane, "Camera", 100)]
    [InlineData(LightColor, "Sun", 0)]
    [InlineData(LightIntensity, "Sun", 0)]
    [InlineData(LightShadowStrength, "Sun", 0)]
    [InlineData(MaterialColor, "Crate", 0)]
    [InlineData(RigidbodyMoveRuntimeOnly, "Crate", 0)]
    [InlineData(RigidbodyJumpRuntimeOnly, "Crate", 0)]
    [InlineData(RigidbodyRotateRuntimeOnly, "Crate", 0)]
    [InlineData(TransformLocalJump, "Crate", 0)]
    [InlineData(TrailRendererSize, "Trail", 0)]
    [InlineData(TrailRendererTime, "Trail", 0)]
    public void A_step_in_the_world_changes_the_picture(AnimType kind, string name, float to)
    {
        BuildStillLife();
        var target = Stage.Root.Child(name)!;
        var before = studio.Fingerprint();
        studio.Host.Run(1);
        Assert.Equal(before, studio.Fingerprint());

        target.Sequence(Step.Of(kind, target, 1, Ease.Linear, step =>
        {
            step.to = to;
            step.toColor = Color.Red;
            step.strength = step.jumpPower = step.startWidth = 4;
            step.numJumps = 1;
            step.rbTo = new Vector3(0, 20, 0);
        })).PlaySequence();
        studio.Host.Step(14);
        var midway = studio.Fingerprint();
        studio.Host.Run(1);

        // A shake shows only on its way, and a clip plane only once it has passed the ground.
        Assert.Contains([midway, studio.Fingerprint()], picture => !picture.SequenceEqual(before));
    }

    /// <summary>A crate with its shadow on the ground, beside a trail that does not fade.</summary>
    private void BuildStillLife()
    {
        Stage.Add(new SceneObject("Sun") { Forward = new(1, -1, 0) }).Add<Light>();
        Studio.Box(new(0, -1, 0), new(60, 2, 60), new Color(0.5f, 0.5f, 0.5f));
        var crate = Studio.Box(new(0, 2, 0), new(4), Color.White).Named("Crate");
        crate.Add(new RigidBody { UsesGravity = false });

        var trail = Stage.Add(new SceneObject("Trail") { Position = new(-6, 1, 8) })
            .Add(new TrailRenderer { Lifetime = 1000, EndColor = Color.White });
        studio.Host.Step(2);
        trail.Object.Position = new(6, 1, 8);
        studio.Host.Step(2);
        trail.Emitting = false;
    }
}
