namespace Ombrasel.Game;

/// <summary>Keeps an <see cref="ActionTimer"/> running, and does a step of the scene whenever it runs out.</summary>
public sealed class Repeater(Action step) : NodeGameAction
{
    private ActionTimer timer = null!;

    public override void OnEnter() => step();

    protected override void OnCreate() => timer = SceneObject.Add(new ActionTimer { outputs = [this] });

    protected override void OnFrame() => timer.OnUpdate();
}
