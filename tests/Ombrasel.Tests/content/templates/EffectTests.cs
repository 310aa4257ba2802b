/*
 * Spawns two effects and checks that their emitters hold particles after one step and none after a
 * further half second.
 */
namespace Ombrasel.Tests;

public sealed class EffectTests : Sandbox
{
    [Fact]
    public void The_transformation_effects_show_and_are_over_within_the_half_second_that_their_copies_live()
    {
        Effects.DemonTransformation.Spawn();
        Effects.TurnBack.Spawn();
        Step();
        Assert.All(World.FindAll<ParticleEmitter>(), emitter => Assert.True(emitter.Count > 0));

        Run(0.5f);
        Assert.All(World.FindAll<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.Count));
    }
}
