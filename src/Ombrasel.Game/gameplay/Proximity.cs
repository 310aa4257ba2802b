namespace Ombrasel.Game;

/// <summary>Tells when the runner enters and leaves the road around its object, which faces along it.</summary>
public sealed class Proximity : Component
{
    /// <summary>How far before the object the stretch begins, and how far after it it ends.</summary>
    public float before, after;

    public Action<bool>? changed;

    private bool isNear;

    protected override void OnFrame()
    {
        if (PlayerManager.Instance is not { } player)
            return;
        var past = Vector3.Dot(player.playerStats.Transform.Position - Transform.Position, Transform.Forward);
        if (isNear == (past > -before && past < after))
            return;
        isNear = !isNear;
        changed?.Invoke(isNear);
    }
}
