namespace Ombrasel.Engine;

/// <summary>The live objects, and the scenes that can replace them.</summary>
public static class World
{
    private static SceneGraph Graph => Runtime.Current.Graph;

    public static string SceneName => Graph.SceneName;
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>Raised when a scene's components have all been created, before their first frame.</summary>
    public static event Action? SceneLoaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    public static void AddScene(string name, Action<Scene> build) => Graph.Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void LoadScene(string name)
    {
        if (Graph.Builders.ContainsKey(name))
            Graph.RequestedScene = name;
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Brings a dormant tree to life as a top-level object.</summary>
    public static SceneObject Add(SceneObject dormant)
    {
        if (!dormant.IsDormantRoot)
            throw new InvalidOperationException($"{dormant} has a parent, or has been in the world already.");
        Graph.Roots.Add(dormant);
        SceneObject.EnterWorld(dormant);
        return dormant;
    }

    public static SceneObject Add(string name = "") => Add(new SceneObject(name));

    /// <summary>The first such component on an active object. It walks the world: keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if (root.IsSearched(includeInactive: false) && root.FindInTree<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Graph.Roots)
        {
            if (root.IsSearched(includeInactive))
                root.FindAllInTree(includeInactive, found);
        }
        return found;
    }

    public static SceneObject? FindTagged(string tag) =>
        Objects().FirstOrDefault(o => o.IsActiveInWorld && o.Tag == tag);

    /// <summary>Every object in the world, active or not, depth first.</summary>
    public static IEnumerable<SceneObject> Objects() => Graph.Roots.SelectMany(Tree);

    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.SelectMany(child => Tree(child.SceneObject)).Prepend(root);
}
