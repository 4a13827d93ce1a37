/*
 * Checks the components that move or zoom a camera, by playing pointer, wheel and gyroscope input
 * into a headless host and reading the camera back. The camera starts 100 above the origin and
 * looks straight down, so its height is also its distance to the ground. A test builds its scene
 * with FitOf, Ground or Limit or adds components to Eye, sends input and steps the host, since
 * input takes effect during a step. Drag tests use Grab to learn which ground point a finger
 * holds, then OnScreen to see where that point went.
 */
namespace Kelvrano.Game.Tests;

public sealed class MenuCameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(243, 432);
    private static readonly Within Pixel = new(1);

    /// <summary>
    /// Initializers run in the order written, so the host exists before the camera is added to the
    /// stage.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Camera cam = Stage.Add(new SceneObject("Camera") { Position = new(0, 100, 0), Euler = new(90, 0, 0) })
        .Add<Camera>();

    private SceneObject Eye => cam.Object;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The two heights start the camera above and below the road's plane.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(-3)]
    public void A_fit_fills_the_rectangle_from_any_start_and_follows_it_when_it_moves(float height)
    {
        (Eye.Position, Eye.Euler) = (new Vector3(30, height, -40), new Vector3(50, 20, 0));
        var bend = new BezierPath(default, Vector3.UnitX).Arc(30, 60).SampleEvenly(1);
        var fit = FitOf(RoadMesh.Build(bend, new RoadBand(-2, 2, default)));
        // The second place reuses the fit that has already stabilized, so it must notice the moved
        // rectangle and start again.
        foreach (var place in new Vector2[] { new(100, 400), new(-200, -500) })
        {
            fit.screenRect.AnchoredPosition = place;
            host.Step(3);

            // The mesh points are projected back to the screen and their bounds compared with the
            // rectangle. The width is checked but the height is not, as the road need not have the
            // rectangle's proportions.
            var seen = Bounds.Of([.. CameraFit.GetPoints(fit.root).Select(cam.WorldToScreen)]);
            Assert.Equal(fit.screenRect.WorldArea.Center, seen.Center.XY(), Pixel);
            Assert.Equal(fit.screenRect.WorldArea.Width, seen.Size.X, 1f);
            Assert.True(fit.isStabilized);
        }
    }

    [Fact]
    public void A_follower_keeps_its_first_offset_and_a_pinned_projection_ignores_the_lens()
    {
        var target = Stage.Add(new SceneObject("Target") { Position = new(5, 0, 0) });
        Eye.Add(new SimpleCameraFollower { target = target });
        Eye.Add<CamPerspectiveOffset>();
        var projection = cam.Projection;
        // The first step fixes the offset: (0, 100, 0) less the target's (5, 0, 0) is (-5, 100,
        // 0). With the target at (25, 0, 10) the camera must then be at (20, 100, 10).
        host.Step();

        target.Position = new(25, 0, 10);
        cam.FieldOfView = 10;
        host.Step();

        Assert.Equal((new Vector3(20, 100, 10), projection), (Eye.Position, cam.Projection));
    }

    /// <summary>
    /// A null mesh gives the fit nothing to measure, and the camera must stay where it was created.
    /// </summary>
    [Fact]
    public void A_fit_with_no_points_does_nothing()
    {
        FitOf(null);
        host.Step();
        Assert.Equal(new Vector3(0, 100, 0), Eye.Position);
    }

    [Fact]
    public void The_grabbed_point_stays_under_the_finger_and_glides_on_after_release()
    {
        var dragger = Ground();
        var grabbed = Grab(0, Middle);
        Move(0, Middle + new Vector2(60, 90));
        Assert.Equal(Middle + new Vector2(60, 90), OnScreen(grabbed), Pixel);

        // Position and speed are read before the release, because the next step already moves the
        // camera on by the speed damped to 0.95. The release is sent at another point than the
        // finger's last one, which must not shift the view.
        var (released, speed) = (Eye.Position, dragger.speed);
        host.Input.Send(new InputEvent.PointerUp(0, Middle));
        host.Step();
        Assert.False(dragger.IsDragging());
        Assert.Equal(released + speed * 0.95f, Eye.Position, Within.Rounding);
    }

    [Fact]
    public void Two_fingers_zoom_and_twist_and_lifting_one_makes_no_jump()
    {
        Ground();
        var (first, second) = (Grab(0, Middle), Grab(1, Middle + new Vector2(100, 0)));
        Move(1, Middle + new Vector2(0, 200));

        // The fingers go from 100 to 200 pixels apart, so the height halves from 100 to 50, while
        // the line between them turns by a quarter.
        Assert.Equal(50, Eye.Position.Y, 0.1f);
        Assert.Equal(Middle, OnScreen(first), Pixel);
        Assert.Equal(Middle + new Vector2(0, 200), OnScreen(second), Pixel);

        host.Input.Send(new InputEvent.PointerUp(0, Middle));
        // With one finger left, a small move must carry the point it already held, not grip a new
        // one.
        Move(1, Middle + new Vector2(5, 200));
        Assert.Equal(Middle + new Vector2(5, 200), OnScreen(second), Pixel);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_as_one_gesture_and_stops_at_the_limit()
    {
        var dragger = Ground();
        dragger.movement = new() { direction = DragableCamera.Movement.Direction.CustomNormal, normal = Vector3.UnitY };
        // Sideways limits this wide stay out of play, which leaves the minimum height of 20 to
        // stop the zoom.
        dragger.cameraLimits = Limit(500, 500);
        var (starts, ends) = (0, 0);
        (dragger.OnDragStart, dragger.OnDragEnd) = (() => starts++, () => ends++);
        var pointer = new Vector2(100, 700);
        var under = cam.ScreenToWorld(pointer.WithZ(100));

        for (var notch = 0; notch < 20; notch++)
        {
            host.Input.Send(new InputEvent.Wheel(pointer, 1));
            host.Run(0.1f);
        }
        Assert.Equal(20, Eye.Position.Y, 0.01f);
        Assert.Equal(pointer, OnScreen(under), Pixel);
        // Notches 0.1 seconds apart count as one drag that is still open; it ends during the idle
        // two seconds that follow.
        Assert.Equal((1, 0), (starts, ends));
        host.Run(2);
        Assert.Equal((1, 1), (starts, ends));
    }

    [Fact]
    public void Limits_stop_a_drag_at_the_edge_and_centre_a_view_that_is_too_tall()
    {
        var limits = Ground().cameraLimits = Limit(40, 10);
        limits.fit = CameraLimits.FitType.FitWidth;
        host.Step();
        Grab(0, Middle);
        // The finger pulls left, so the view moves right until its right edge meets 40. At height
        // 100 a 60 degree lens sees about 115 units from bottom to top, far more than the 20
        // allowed, so Z stays centred at 0.
        Move(0, Middle + new Vector2(-200, 300));

        Assert.Equal(40, limits.GetCameraLimits().right, 0.01f);
        Assert.Equal(0, Eye.Position.Z, 0.01f);

        limits.fit = CameraLimits.FitType.FitMin;
        host.Step();
        Assert.Equal(20, limits.GetCameraLimits().Height, 0.01f);
    }

    [Fact]
    public void The_scaler_keeps_the_width_in_portrait_and_the_height_in_landscape_however_often_it_turns()
    {
        Eye.Add<CameraScaler>();
        // The second round would expose a scaler that works from its own last result instead of
        // the starting field.
        for (var turn = 0; turn < 2; turn++)
        {
            host.Display.Orientation = Orientation.Portrait;
            host.Step();
            // 75.18 degrees is the horizontal field of a 60 degree lens at 4:3, from 2 * atan(4/3
            // * tan 30).
            Assert.Equal(75.18f, CameraFit.GetFovX(cam.Aspect, cam.FieldOfView), 0.01f);
            host.Display.Orientation = Orientation.Landscape;
            host.Step();
            Assert.Equal(60, cam.FieldOfView, 0.01f);
        }
    }

    [Fact]
    public void Gyroscope_tilt_is_limited_and_gone_when_the_frame_ends()
    {
        (Eye.Position, Eye.Euler) = (new Vector3(0, 10, -10), new Vector3(45, 0, 0));
        Eye.Add<GyroCam>();
        // The tilt is present in late update and undone by the time Run returns, so a probe has to
        // read it inside the frame.
        var probe = Eye.Add<LateProbe>();
        host.Step();
        host.Input.Send(new InputEvent.Turning(Vector3.One));
        host.Run(1);

        Assert.Equal(new Vector3(45.1f, 0.5f, 0), probe.Euler, Within.Rounding);
        Assert.Equal(new Vector3(45, 0, 0), Eye.Euler, Within.Rounding);
    }

    [Fact]
    public void A_press_zooms_in_until_the_release()
    {
        Ground().Object.Add(new ZoomOnTap { cam = cam });
        host.Step();
        host.Input.Send(new InputEvent.PointerDown(0, Middle));
        host.Run(1.1f);
        // The comparison is exact, so the zoom must land on its end value and not merely near it.
        Assert.Equal(30, cam.FieldOfView);
        host.Input.Send(new InputEvent.PointerUp(0, Middle));
        host.Run(1.1f);
        Assert.Equal(60, cam.FieldOfView);
    }

    [Fact]
    public void A_second_drag_corrector_does_not_scale_the_threshold_again()
    {
        Eye.Add<DragCorrector>();
        Eye.Add<DragCorrector>();
        host.Step();
        Assert.Equal(4, Pointers.DragThreshold);
    }

    private CameraFit FitOf(Mesh? mesh)
    {
        var screen = new UIRect("Screen");
        screen.Add<Canvas>();
        var frame = new UIRect("Frame") { SizeDelta = new Vector2(400, 700) };
        frame.SetParent(Stage.Add(screen));
        var model = Stage.Add(new SceneObject("Model")).Add(new MeshRenderer { Mesh = mesh }).Object;
        return Eye.Add(
            new CameraFit { cam = cam, root = model, screenRect = frame, recalculateBounds = false, stopWhenStabilized = true });
    }

    /// <summary>
    /// The collider is flat and lies at height 0, which lets the tests use the camera's height as
    /// the depth of a ground point.
    /// </summary>
    private DragableCamera Ground()
    {
        var ground = Stage.Add(new SceneObject("Ground"));
        ground.Add(new BoxCollider { Size = new Vector3(1000, 0, 1000) });
        return ground.Add(new DragableCamera { cam = cam });
    }

    /// <summary>
    /// The arguments are half sizes, so 40 means -40 to 40. The object is laid flat by its
    /// rotation, which makes bottom and top run along Z.
    /// </summary>
    private CameraLimits Limit(float x, float z) => Stage.Add(new SceneObject("Limits") { Euler = new(90, 0, 0) }).Add(
        new CameraLimits { cam = cam, limits = new() { left = -x, right = x, bottom = -z, top = z, minH = 20, maxH = 200 } });

    /// <summary>Puts a finger down and drags it just far enough to take hold at the point; answers the ground there.</summary>
    private Vector3 Grab(int finger, Vector2 point)
    {
        host.Step();
        // The finger lands 20 pixels to the left so that the move passes the drag threshold. Both
        // events are handled in the same step.
        host.Input.Send(new InputEvent.PointerDown(finger, point - new Vector2(20, 0)));
        Move(finger, point);
        return cam.ScreenToWorld(point.WithZ(Eye.Position.Y));
    }

    private void Move(int finger, Vector2 point)
    {
        host.Input.Send(new InputEvent.PointerMove(finger, point));
        host.Step();
    }

    private Vector2 OnScreen(Vector3 point) => cam.WorldToScreen(point).XY();

    private sealed class LateProbe : Component
    {
        public Vector3 Euler { get; private set; }

        protected override void OnLateUpdate() => Euler = Object.Euler;
    }
}
