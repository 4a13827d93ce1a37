/*
 * Runs particle systems and trails over simulated time and checks what is alive at chosen moments.
 * The tests hang their effects on one holder object and advance the clock through the host, either
 * by seconds with Run or by single frames. MoveTo pairs a move with a frame, so that an effect
 * sees the path as separate hops.
 */
namespace Kelvrano.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();
    private readonly SceneObject holder = Stage.Add(new SceneObject("Effect"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_single_burst_waits_for_its_delay_plays_out_and_can_be_played_again()
    {
        // The burst falls at 0.2 s, emission ends at 0.3 s (delay plus duration), and the
        // particles live until about 1.2 s. The looks at 0.1, 0.6 and 1.6 s therefore find nothing
        // yet, twelve particles without emission, and an ended system.
        var burst = holder.Add(new ParticleSystem { Looping = false, Delay = 0.2f, Duration = 0.1f, Burst = 12, Lifetime = 1 });
        host.Run(0.1f);
        Assert.Equal(0, burst.Particles.Length);

        host.Run(0.5f);
        Assert.Equal((12, true, false), (burst.Particles.Length, burst.IsPlaying, burst.IsEmitting));
        host.Run(1);
        Assert.Equal((0, false), (burst.Particles.Length, burst.IsPlaying));

        burst.Play();
        host.Run(0.3f);
        Assert.Equal(12, burst.Particles.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_reaches_the_systems_below_and_clears_only_when_asked(bool clear)
    {
        var parent = holder.Add(new ParticleSystem());
        var child = new SceneObject("Smoke").Add(new ParticleSystem { Rate = 20, Lifetime = 5 });
        child.Object.SetParent(holder);
        // At 20 a second, 1.02 s yields 20 particles, and the extra 0.02 keeps the count off the
        // boundary. With a lifetime of 5 none dies by itself before the check.
        host.Run(1.02f);

        parent.Stop(clear);
        host.Run(1);

        Assert.Equal((clear ? 0 : 20, false), (child.Particles.Length, child.IsPlaying));
    }

    [Fact]
    public void Dust_is_spread_along_the_way_driven_but_not_along_a_jump()
    {
        // Speed 0 leaves the particles where they were born. The hop from 0 to 4 drops one per
        // unit, at 1, 2, 3 and 4, while the hop of 100 drops none.
        var dust = holder.Add(new ParticleSystem { RateOverDistance = 1, Speed = 0 });
        foreach (var z in new[] { 0, 4, 104 })
            MoveTo(z);

        Assert.Equal([1, 2, 3, 4], dust.Particles.ToArray().Select(particle => particle.Position.Z).Order());
    }

    [Fact]
    public void A_trail_breaks_where_it_paused_and_removes_itself_once_released_and_faded()
    {
        var trail = holder.Add(new TrailRenderer { Lifetime = 1 });
        for (var z = 0; z < 9; z++)
        {
            // Emission is on for z of 0 to 2 and 6 to 8, so strokes begin at 0 and 6 with no line
            // across the gap.
            trail.Emitting = z is < 3 or > 5;
            MoveTo(z);
        }
        Assert.Equal([0, 6], trail.Points.ToArray().Where(point => point.StartsStroke).Select(point => point.Position.Z));

        (trail.Emitting, trail.DestroyWhenFaded) = (false, true);
        host.Run(0.5f);
        Assert.True(holder.Exists());
        // 1.1 s after release even the newest point has outlived its lifetime of 1, and the whole
        // holder object goes.
        host.Run(0.6f);
        Assert.False(holder.Exists());
    }

    private void MoveTo(float z)
    {
        holder.Position = new Vector3(0, 0, z);
        host.Step();
    }
}
