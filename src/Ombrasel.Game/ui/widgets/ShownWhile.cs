namespace Ombrasel.Game;

/// <summary>Keeps another object switched on for as long as a condition holds.</summary>
public sealed class ShownWhile : Component
{
    public SceneObject target = null!;
    public Func<bool> condition = null!;

    protected override void OnLateFrame() => target.SetActive(condition());
}
