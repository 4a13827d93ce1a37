/*
 * Pins down how a camera maps between world and screen, which camera counts as the main one, and
 * that fog belongs to one scene. xUnit builds a new instance for each case and field initialisers
 * run in textual order, so the headless host exists before the camera is put on the stage. Dispose
 * closes that host when the case ends.
 */
namespace Kelvrano.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly Camera camera = Stage.Add(new SceneObject("Camera")).Add<Camera>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen_whatever_the_cameras_scale()
    {
        camera.FieldOfView = 90;
        camera.Object.Euler = new Vector3(0, 90, 0);
        camera.Object.LocalScale = new Vector3(3);

        // Facing +x, the camera has -z on its right; 432 pixels span 10 units at a depth of 10.
        AssertNear(new Vector3(243 + 86.4f, 432 + 216, 10), camera.WorldToScreen(new Vector3(10, 5, -2)));
        // Depth is signed and in world units: 4 behind the camera reads -4, although the object is
        // scaled by 3.
        Assert.Equal(-4, camera.WorldToScreen(new Vector3(-4, 0, 0)).Z, 0.001f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_point_is_found_again_from_its_pixel_and_lies_on_that_pixels_ray(bool orthographic, bool shiftedLens)
    {
        camera.Orthographic = orthographic;
        camera.Object.Position = new Vector3(3, 30, -20);
        camera.Object.Euler = new Vector3(50, 20, 5);
        // Multiplied in after the projection, the translation adds 0.3w and -0.2w to clip x and y,
        // which is a constant shift of the picture after the divide by w.
        if (shiftedLens)
            camera.ProjectionOverride = camera.Projection * Matrix4x4.CreateTranslation(0.3f, -0.2f, 0);
        var point = new Vector3(9, 1, 4);

        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(pixel.AsVector2());

        AssertNear(point, camera.ScreenToWorld(pixel));
        // Walking the plain distance along the ray only lands on the point if the ray's direction
        // has unit length.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void The_main_camera_is_the_first_one_for_as_long_as_it_is_enabled()
    {
        var second = Stage.Add(new SceneObject("Second")).Add<Camera>();
        Assert.Same(camera, Camera.Main);

        camera.Enabled = false;
        Assert.Same(second, Camera.Main);
        Assert.Equal([second], Camera.All);
    }

    [Fact]
    public void Fog_set_for_one_scene_does_not_follow_into_the_next()
    {
        Lighting.Current.Fog = true;
        Assert.True(Lighting.For(camera)!.Fog);

        Stage.Load("Empty");
        // The load is carried out by the step, so the fog can only be looked at after it.
        host.Step();
        Assert.False(Lighting.Current.Fog);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
