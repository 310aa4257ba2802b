namespace Ombrasel.Game;

/// <summary>One level's objects, in the database's order.</summary>
public sealed class Level
{
    public List<GameObjectInfo> level_1 = [];
    public int numGameProps;
    public int numGamePropsMana;
    public int numGamePropsMana2;

    public GameObjectInfo? Find(string _name)
    {
        var found = level_1.Find(info => info.name == _name);
        if (found is null)
            CoreMGR.LogGameLogic($"Level.Find {_name} not found");
        return found;
    }
}

/// <summary>The object lists of one database, by the level number in each object's name.</summary>
public sealed class Levels
{
    public List<Level> levels = [];
}
