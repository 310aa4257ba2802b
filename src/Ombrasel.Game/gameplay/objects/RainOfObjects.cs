/*
 * Repeats SpawnObject on a timer, which OnFrame starts once when alwaysActive is set, or
 * OnTriggerBegin when the player comes in. StartRaining raises shouldSpawn and schedules the
 * calls; OnTriggerEnd lowers it and cancels them. A drop lives five seconds, with built-in gravity
 * switched off and a force of its own given at birth.
 */
using Ombrasel.Game.Extensions.List;

namespace Ombrasel.Game;

/// <summary>Drops random objects from above, from the start or while the runner is inside its volume.</summary>
public sealed class RainOfObjects : Component
{
    private const float DropLifetime = 5;

    public List<Template> objectsToRain = [];
    public float spawnRate = 1;

    /// <summary>The area's half-widths, along x and along z.</summary>
    public Vector2 xRange = new(-10, 10);

    public float spawnHeight = 10;
    public Transform? rootInstance;
    public bool alwaysActive = true;
    public bool shouldSpawn;
    public float gravityMultiplier = -2;

    public void SpawnObject()
    {
        if (!shouldSpawn || objectsToRain.Count == 0)
            return;
        var template = objectsToRain.GetRandom();
        var offset = new Vector3(Rng.Range(-xRange.X, xRange.X), spawnHeight, Rng.Range(-xRange.Y, xRange.Y));
        var drop = template.SpawnFor(DropLifetime, Transform.Position + offset);
        drop.Transform.SetParent(rootInstance);

        // A template without a body gets one, since the force below needs it.
        var body = drop.Find<Body>() ?? drop.Add<Body>();
        body.UsesGravity = false;
        body.AddForce(Vector3.Down * gravityMultiplier * Physics.Gravity.Length());
    }

    protected override void OnFrame()
    {
        if (!alwaysActive)
            return;
        alwaysActive = false;
        StartRaining();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer)
            StartRaining();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!other.IsPlayer)
            return;
        shouldSpawn = false;
        CancelCalls(SpawnObject);
    }

    private void StartRaining()
    {
        shouldSpawn = true;
        // Turns a rate into an interval: a spawnRate of 4 gives 0.25 between calls.
        CallEvery(1 / spawnRate, SpawnObject);
    }
}
