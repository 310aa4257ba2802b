namespace Ombrasel.Game;

/// <summary>A crowd that keeps up with its target and throws things at it from a ring around itself.</summary>
public sealed class CrowdManager : Component
{
    private const float MissileLifetime = 5;

    public List<Template> prefabList = [];
    public float throwForce = 5;
    public float radius = 5;
    public float minHeight = 1;
    public float maxHeight = 5;
    public Vector3 offset;
    public Transform? target;
    public float delayBetweenThrows = 0.5f;

    protected override void OnFirstFrame() => StartRoutine(KeepThrowing());

    protected override void OnLateFrame()
    {
        if (target is not null)
            Transform.Position = target.Position + offset;
    }

    private IEnumerator<Wait> KeepThrowing()
    {
        if (prefabList.Count == 0)
            Log.Error($"{Name} has nothing to throw.");

        // A round without a throw has no wait in it, and would hang the game if it were repeated.
        for (var threw = true; threw;)
        {
            threw = false;
            foreach (var template in prefabList)
            {
                if (!Throw(template))
                    continue;
                threw = true;
                yield return Wait.Seconds(delayBetweenThrows);
            }
        }
    }

    private bool Throw(Template template)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var start = Transform.Position + new Vector3(cos * radius, Rng.Range(minHeight, maxHeight), sin * radius);
        if (template.SpawnFor(MissileLifetime, start).Find<Body>() is not { } body)
        {
            Log.Error("Prefab does not have a Rigidbody component");
            return false;
        }
        body.AddForce((target!.Position - start).Normalized * throwForce, PushKind.Impulse);
        return true;
    }
}
