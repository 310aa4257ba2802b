namespace Ombrasel.Game;

/// <summary>Shifts a mesh up or down by a hair, so that flat things lying on each other do not flicker.</summary>
public sealed class RandomYOffset : Component
{
    public float minRange = -0.001f;
    public float maxRange = 0.001f;

    protected override void OnFirstFrame()
    {
        var lift = Rng.Range(minRange, maxRange);
        if (Find<MeshRenderer>() is not null)
            Transform.Position += Vector3.Up * lift;
    }
}
