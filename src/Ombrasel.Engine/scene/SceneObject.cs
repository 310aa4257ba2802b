namespace Ombrasel.Engine;

/// <summary>
/// A named node of the scene with a <see cref="Engine.Transform"/> and components. A new object is dormant: its
/// components get no calls until it joins the world, by <see cref="World.Add(SceneObject)"/> or under a live parent.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];

    public SceneObject(string name = "")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the world, and switched on with all its ancestors.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsInWorld { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Counts the times the object was switched off; routines started before the last have ended.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Has not been in the world yet, and hangs under nothing.</summary>
    internal bool IsDormantRoot => !IsInWorld && !IsDestroyed && Transform.Parent is null;

    private bool ShouldBeActive => IsInWorld && IsActive && (Transform.Parent?.SceneObject.IsActiveInWorld ?? true);

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        if (IsInWorld)
        {
            component.Create();
            component.SyncRunning();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>A new empty child at a local position, on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or, depth first, below it.</summary>
    public T? FindInTree<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.IsSearched(includeInactive)
                && child.SceneObject.FindInTree<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object and, depth first, below it.</summary>
    /// <param name="found">A list to append them to.</param>
    public List<T> FindAllInTree<T>(bool includeInactive = false, List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.IsSearched(includeInactive))
                child.SceneObject.FindAllInTree(includeInactive, found);
        }
        return found;
    }

    /// <summary>The first such component on this object or on its nearest ancestor that has one.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Refresh();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.SceneObject.SetLayerOfTree(layer);
    }

    /// <summary>Makes this a top-level object that stays when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or some scaled seconds later.</summary>
    public void Destroy(float afterSeconds = 0) => Runtime.Current.Graph.Doom(this, afterSeconds);

    /// <summary>Destroys the object at once, so that its components get no other call but the farewell.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = FindAllInTree<Component>(includeInactive: true);
        MarkDestroyed();
        foreach (var component in doomed)
            component.Retire();
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    // A destroyed object stays in its place while its components take their leave, but nobody finds it there.
    internal bool IsSearched(bool includeInactive) => !IsDestroyed && (includeInactive || IsActive);

    /// <summary>Brings dormant trees to life: every component is created before any is enabled.</summary>
    internal static void EnterWorld(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component> newcomers = [];
        foreach (var tree in trees)
        {
            tree.MarkInWorld();
            tree.FindAllInTree(includeInactive: true, newcomers);
        }
        foreach (var component in newcomers)
            component.Create();
        foreach (var component in newcomers)
            component.SyncRunning();
    }

    /// <summary>Carries a change of the switch or of the parent down the tree.</summary>
    internal void Refresh()
    {
        if (IsActiveInWorld == ShouldBeActive)
            return;
        MarkInWorld();
        Runtime.Current.Graph.SyncTree(this);
    }

    private void MarkInWorld()
    {
        if (IsDestroyed)
            return;
        IsInWorld = true;
        var wasActive = IsActiveInWorld;
        IsActiveInWorld = ShouldBeActive;
        if (wasActive && !IsActiveInWorld)
            Deactivations++;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkInWorld();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInWorld = IsActiveInWorld = false;
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDestroyed();
    }
}
