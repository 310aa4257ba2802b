namespace Ombrasel.Engine;

/// <summary>Something whose life in the world can end while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestroyable =>
        thing is { IsDestroyed: false } ? thing : null;
}
