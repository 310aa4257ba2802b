namespace Ombrasel.Game;

/// <summary>A level object that stands for an action.</summary>
public sealed class GameAction(GameObjectInfo other) : GameObjectInfo(other)
{
    public void Create() { }

    public void Start() { }

    public void Update() { }
}

/// <summary>A level object that stands for a trigger.</summary>
public sealed class GameTrigger(GameObjectInfo other) : GameObjectInfo(other)
{
    public void Activate() { }

    public void Start() { }

    public void Update() { }
}
