namespace Ombrasel.Game;

/// <summary>Keeps idle puffs of dust, so that a footstep has nothing to build.</summary>
public sealed class DustPoolService : Component
{
    public const int InitialPoolSize = 10;
    private const int RefillAt = 3;

    public Template? _particlePrefab;

    /// <summary>Used in place of copies when it holds a whole pool.</summary>
    public List<ParticleEmitter> _initialParticlePool = [];

    public bool _isPoolInitialized;

    private readonly Stack<ParticleEmitter> _objectPool = new();

    public void SetupPool() => CreatePool();

    /// <returns>Null when the pool is empty and has nothing to refill from.</returns>
    public ParticleEmitter? GetDustFromPool()
    {
        if (_objectPool.Count <= RefillAt)
            CreatePool();
        return _objectPool.TryPop(out var dust) ? dust : null;
    }

    public void ReturnStackToPool(ParticleEmitter particleSystem)
    {
        particleSystem.SceneObject.SetActive(false);
        if (_objectPool.Contains(particleSystem))
            Log.Info("Found same stack in pool");
        _objectPool.Push(particleSystem);
    }

    protected override void OnFirstFrame() => CreatePool();

    private void CreatePool()
    {
        if (_particlePrefab is null)
            return;
        if (_initialParticlePool.Count >= InitialPoolSize)
            _initialParticlePool.ForEach(_objectPool.Push);
        for (var i = _initialParticlePool.Count; i < InitialPoolSize; i++)
        {
            var copy = _particlePrefab.Spawn(Transform);
            copy.SetActive(false);
            if (copy.Find<ParticleEmitter>() is { } dust)
                _objectPool.Push(dust);
        }
        _isPoolInitialized |= _objectPool.Count >= InitialPoolSize;
    }
}
