namespace Ombrasel.Game;

/// <summary>A node of an action graph. Leaving it enters all its outputs.</summary>
public abstract class NodeGameAction : Component
{
    public List<NodeGameAction> inputs = [];
    public List<NodeGameAction> outputs = [];

    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() => outputs.ForEach(output => output.OnEnter());
}

/// <summary>A node that is left each time its timer runs out.</summary>
public sealed class ActionTimer : NodeGameAction
{
    private const float Period = 5;

    public float timer = Period;

    public override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = Period;
        OnExit();
    }
}
