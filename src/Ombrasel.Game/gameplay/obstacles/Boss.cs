namespace Ombrasel.Game;

/// <summary>Hides a part of a boss when it is killed.</summary>
public sealed class Boss : Component
{
    public SceneObject? ObjectDisapearsWhenDead;

    public void Death() => ObjectDisapearsWhenDead?.SetActive(false);

    protected override void OnFirstFrame() => ObjectDisapearsWhenDead?.SetActive(true);
}
