namespace Ombrasel.Engine;

/// <summary>A component of which the running ones are kept in a list.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    /// <summary>In the order in which they were enabled.</summary>
    public static List<T> Running => Runtime.Shared<List<T>>();

    protected override void OnEnable() => Running.Add((T)this);

    protected override void OnDisable() => Running.Remove((T)this);
}
