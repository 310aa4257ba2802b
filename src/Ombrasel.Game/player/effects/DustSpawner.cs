using Ombrasel.Game.Extensions;

namespace Ombrasel.Game;

/// <summary>Raises a puff of dust at each footstep.</summary>
public sealed class DustSpawner : Component
{
    private const float Lifetime = 1.5f;

    public DustPoolService _dustPoolService = null!;
    public Transform _leftFoot = null!;
    public Transform _rightFoot = null!;
    public bool _active = true;

    /// <summary>Bound to the footstep event of the running clips.</summary>
    public void SpawnDust(int isLeftFootInt)
    {
        if (!_active || _dustPoolService.GetDustFromPool() is not { } dust)
            return;
        dust.Transform.Position = (isLeftFootInt.ToBool() ? _leftFoot : _rightFoot).Position;
        dust.SceneObject.SetActive(true);
        Tween.After(_dustPoolService, Lifetime, () => _dustPoolService.ReturnStackToPool(dust));
    }
}
