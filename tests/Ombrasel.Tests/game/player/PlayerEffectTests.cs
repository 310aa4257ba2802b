/*
 * Checks two effects on the runner: the red flash after a hit and the dust under the feet. Both
 * borrow something, a material's tint or a pooled emitter, and must give it back.
 */
namespace Ombrasel.Tests;

public sealed class PlayerEffectTests : Sandbox
{
    [Fact]
    public void Overlapping_hits_blink_a_skin_put_on_later_and_leave_no_red_behind()
    {
        var model = Add(new MeshRenderer { Material = new("Everyday") });
        var flash = model.SceneObject.Add<HitEffect>();
        // Put on after HitEffect was added, so the flash has to work from the material worn when
        // the hit comes.
        var skin = model.Material = new Material("Golden").Set(Material.Tint, Palette.Gold);
        flash.PlayerHit();
        Run(0.75f);
        Assert.Equal(
            (flash.hitColor, Palette.Gold), (model.Material.GetColor(Material.Tint), skin.GetColor(Material.Tint)));

        // Comes while the model is still red; taking that red for the colour to restore would
        // leave it there.
        flash.PlayerHit();
        Run(1.1f);
        Assert.Equal(Palette.Gold, model.Material.GetColor(Material.Tint));
    }

    [Fact]
    public void Footsteps_reuse_the_pools_dust_and_an_empty_pool_raises_none()
    {
        var pool = Add(new DustPoolService());
        var foot = World.Add("Foot").Transform;
        foot.Position = new Vector3(1, 0, 5);
        var spawner = Add(new DustSpawner { _dustPoolService = pool, _leftFoot = foot, _rightFoot = pool.Transform });
        Step();
        spawner.SpawnDust(1);
        Assert.Empty(World.FindAll<ParticleEmitter>());

        pool._particlePrefab = Effects.FootDust;
        // Twenty puffs over 6 seconds must not add emitters to the pool.
        for (var step = 0; step < 20; step++)
        {
            spawner.SpawnDust(1);
            Run(0.3f);
        }
        Assert.Equal(DustPoolService.InitialPoolSize, pool.Transform.Children.Count);
        Assert.All(World.FindAll<ParticleEmitter>(), dust => Near.Equal(foot.Position, dust.Transform.Position));
    }
}
