namespace Ombrasel.Game;

/// <summary>A manager that is created when it is missing, and kept across scene loads.</summary>
public abstract class CoreSingleton<T> : Component where T : CoreSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance = _instance.IfAlive() ?? World.Find<T>() ?? World.Add().Add<T>();

    protected override void OnCreate()
    {
        if (this.OutlivesSceneUnlessTaken(_instance))
            _instance = (T)this;
    }
}
