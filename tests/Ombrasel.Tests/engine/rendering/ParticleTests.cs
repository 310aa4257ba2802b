/*
 * Checks how many particles an emitter keeps alive, where they are drawn, and that running it
 * costs neither memory nor shared random numbers. Tests add an emitter to the sandbox world,
 * advance simulated time with Run or Step, then read Count or the quads a DrawList collects for a
 * camera.
 */
namespace Ombrasel.Tests;

public sealed class ParticleTests : Sandbox
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_rate_holds_at_any_frame_rate_and_its_particles_outlive_the_stop(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        var emitter = Add(new ParticleEmitter { Style = new() { Burst = 5, Rate = 40, Life = 1 } });
        Run(0.5f);
        emitter.Stop();
        Run(0.4f);
        // The burst of 5 plus 40 per second for 0.5 s makes 25, with one spared for frame
        // rounding. The oldest is 0.9 s old here, under its life of 1; at 1.6 s even the last has
        // expired.
        Assert.InRange(emitter.Count, 24, 25);

        Run(0.7f);
        Assert.Equal(0, emitter.Count);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 3)]
    [InlineData(false, 0.5f, 2)]
    public void Particles_start_where_a_copy_was_put_and_travel_as_their_style_says(
        bool local, float keepsPace, float expectedX)
    {
        var camera = Add(new Camera(), new Vector3(0, 0, -20));
        var style = new ParticleStyle { Burst = 1, Size = 1, Local = local, KeepsPace = keepsPace };
        var copy = new Template("Puff", puff => puff.Add(new ParticleEmitter { Style = style, Material = new("Puff") }))
            .Spawn();
        (copy.Transform.Position, copy.Transform.LocalScale) = (Vector3.Right, new Vector3(4));
        Step(2);
        copy.Transform.Position += 2 * Vector3.Right;
        camera.Transform.Position += 2 * Vector3.Right;
        Step();

        var list = new DrawList();
        list.Collect(camera);
        var quad = Assert.Single(list.Quads);
        Near.Equal(Vector3.Right * expectedX, quad.Center);
        // Up reaches from centre to edge: size 1 times scale 4, halved.
        Near.Equal(Vector3.Up * 2, quad.Up);
    }

    [Fact]
    public void A_running_emitter_neither_allocates_nor_draws_on_the_games_random_numbers()
    {
        Rng.Seed(7);
        var expected = Rng.Value;
        // Seeding again rewinds the sequence, so any draw by the emitter would shift the value
        // read at the end.
        Rng.Seed(7);
        Add(new ParticleEmitter { Style = new() { Rate = 200, Speed = (1, 2), SizeOverLife = [0, 1, 0] } });
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(expected, Rng.Value);
    }
}
