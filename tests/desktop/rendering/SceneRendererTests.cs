/*
 * Checks the 3D renderer by building small scenes from boxes, lights and particles, drawing them
 * in a shared Studio and reading the colour at points given in world coordinates. The cases cover
 * clipping and layers, shadows, transparency, depth, particles, glow, and what is drawn or kept on
 * the graphics card. Positions are chosen so that each sampled point has one clear expected
 * colour.
 */
namespace Kelvrano.Desktop.Tests;

public sealed class SceneRendererTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_model_is_drawn_over_the_frame_where_the_camera_says_and_only_inside_the_clip_and_the_layer_mask()
    {
        Studio.Box(new(4, 0, 6), new(6, 1, 2), Color.Red, Materials.Unlit);
        Studio.Box(new(-4, 0, 6), new(2), Color.Red, Materials.Unlit).Layer = 3;
        studio.Camera.LayerMask = 1;

        // The clip ends at world x 4, the middle of a box that spans 1 to 7, so the box shows at 2
        // and is cut off at 6. The other box is on layer 3, which a mask of 1 leaves out.
        studio.Draw(clip: new Rect(0, 0, studio.Camera.WorldToScreen(new(4, 0.5f, 6)).X, 864));

        Assert.Equal(Color.Red, studio.At(2, 0.5f, 6));
        Assert.All([studio.At(6, 0.5f, 6), studio.At(-4, 1, 6), studio.At(2, 0, -6)],
            pixel => Assert.Equal(Studio.Backdrop, pixel));
    }

    [Fact]
    public void Something_out_of_view_throws_its_shadow_into_it_unless_the_detail_is_low()
    {
        Stage.Add(new SceneObject("Sun") { Forward = new(1, -1, 0) }).Add<Light>();
        Studio.Box(new(0, -1, 0), new(60, 2, 60), new Color(0.5f, 0.5f, 0.5f));
        // Light falls along (1, -1, 0), so from (-40, 40, 0) the shadow lands at the origin, on
        // the ground's top face. The point at z 6 is clear of it.
        Studio.Box(new(-40, 40, 0), new(2), Color.Red);

        studio.Draw();
        var (shade, sun) = (studio.At(0, 0, 0), studio.At(0, 0, 6));
        Assert.InRange(sun.R, 0.45f, 0.55f);
        Assert.InRange(shade.R, 0.25f, 0.35f);

        Shaders.MaximumLod = 100;
        studio.Draw();
        // At low detail the shadow is gone, and the origin has exactly the colour of sunlit
        // ground.
        Assert.Equal(sun, studio.At(0, 0, 0));
    }

    [Fact]
    public void A_fading_vehicle_shows_the_road_through_it_but_not_its_own_insides()
    {
        var body = new MeshBuilder(Materials.Vehicle);
        // The green box is wholly inside the red one and must not show. What remains is 0.4 of red
        // over 0.6 of the blue backdrop.
        using (body.Glowing())
            body.Box(Vector3.Zero, new(2), Color.Green).Box(Vector3.Zero, new(4), Color.Red);
        body.Build().ToObject("Car", Stage.Root).Require<MeshRenderer>().OwnMaterial.SetFloat("_Alpha", 0.4f);

        studio.Draw();

        Assert.Equal(new Color(0.4f, 0, 0.6f).ToHex(), studio.At(0, 2, 0).ToHex());
    }

    [Fact]
    public void Markings_stay_on_top_of_the_road_from_far_away()
    {
        studio.Camera.Object.Position = new Vector3(0, 1500, 0);
        // The top faces are at 0.52 and 0.5, a gap of 0.02 seen from 1500 up, which tests how
        // finely depth is told apart. The black box is also added last, so order of creation
        // cannot help the white one.
        Studio.Box(new(0, 0.02f, 0), new(100, 1, 100), Color.White, Materials.Unlit);
        Studio.Box(new(5, 0, 0), new(200, 1, 200), Color.Black, Materials.Unlit);

        studio.Draw();

        Assert.Equal(Color.White, studio.At(0, 0, 0));
    }

    [Fact]
    public void Additive_particles_brighten_what_is_behind_and_plain_ones_cover_it()
    {
        foreach (var x in new[] { -4, 4 })
        {
            var puff = new ParticleSystem { Shape = ParticleShape.Puff, Burst = 1, Speed = 0, Size = 3, StartColor = Color.Red };
            // Only the puff on the right is additive: its red adds to the blue backdrop and gives
            // (1, 0, 1), while the left one hides the blue.
            puff.Additive = x > 0;
            Stage.Add(new SceneObject("Puff") { Position = new(x, 0, 0) }).Add(puff);
        }
        studio.Host.Run(0.2f);

        studio.Draw();

        Assert.Equal((Color.Red, new Color(1, 0, 1)), (studio.At(-4, 0, 0), studio.At(4, 0, 0)));
    }

    [Fact]
    public void Post_processing_spreads_a_halo_round_glowing_parts_only()
    {
        (studio.Camera.Clear, studio.Camera.Background) = (ClearMode.Color, Color.Black);
        studio.Camera.Object.Add<PostProcessing>();
        Studio.Box(new(0, 0, -5), new(4, 0.1f, 4), Color.White);
        var lamp = new MeshBuilder();
        using (lamp.Glowing())
            lamp.Box(new(0, 0, 5), new(4, 0.1f, 4), Color.White).Build().ToObject("Lamp", Stage.Root);

        studio.Draw();

        // Both slabs end at x 2, so the samples are 0.15 beyond the edge, where on a black
        // background any light must come from the halo.
        Assert.True(studio.At(2.15f, 0, 5).R > 0.1f);
        Assert.Equal(Color.Black, studio.At(2.15f, 0, -5));
    }

    [Fact]
    public void What_is_out_of_view_costs_nothing_and_a_destroyed_mesh_leaves_the_graphics_card()
    {
        var box = Studio.Box(Vector3.Zero, Vector3.One, Color.Red);
        studio.Draw();
        var alone = studio.Renderer.Triangles;
        Studio.Box(new(300, 0, 0), Vector3.One, Color.Red);
        studio.Draw();
        // The box at x 300 adds no triangles, and the mesh count stays at 1.
        Assert.Equal((alone, 1), (studio.Renderer.Triangles, studio.Renderer.MeshCount));

        box.DestroyNow();
        // Nothing is drawn here: starting frames is enough for the renderer to let go of the
        // destroyed mesh, within 150 of them.
        for (var frame = 0; frame < 150; frame++)
            studio.Renderer.BeginFrame();
        Assert.Equal(0, studio.Renderer.MeshCount);
    }
}
