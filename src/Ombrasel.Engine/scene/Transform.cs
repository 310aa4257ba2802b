namespace Ombrasel.Engine;

/// <summary>An object's place in the hierarchy and in space: x right, y up, z forward.</summary>
public sealed class Transform : IDestroyable
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion rotation;
    private bool stale = true;
    private int version;
    private int acknowledgedVersion = -1;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public string Name => SceneObject.Name;
    public bool IsDestroyed => SceneObject.IsDestroyed;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    internal List<Transform> ChildList { get; } = [];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return rotation;
        }
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from here up; exact unless an ancestor is stretched and turned.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Update();
            return ref toWorld;
        }
    }

    /// <summary>Differs from its earlier value whenever the world pose may have changed; for caches.</summary>
    public int Version
    {
        get
        {
            Update();
            return version;
        }
    }

    /// <summary>True for a new transform and after any move, until it is set to false.</summary>
    public bool HasChanged
    {
        get => Version != acknowledgedVersion;
        set => acknowledgedVersion = value ? -1 : Version;
    }

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            Parent?.ChildList.Remove(this);
            Parent?.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookAlong(point - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(euler));

    /// <summary>The direct child of that name, or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in ChildList)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first transform below this one that matches, depth first, or null.</summary>
    public Transform? FindDescendant(Predicate<Transform> matches)
    {
        foreach (var child in ChildList)
        {
            if ((matches(child) ? child : child.FindDescendant(matches)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether this is that transform or lies somewhere below it.</summary>
    public bool IsWithin(Transform tree) => this == tree || (Parent?.IsWithin(tree) ?? false);

    public void DestroyChildren()
    {
        foreach (var child in ChildList)
            child.SceneObject.Destroy();
    }

    /// <summary>
    /// Moves the object in the hierarchy. A dormant object comes to life under a live parent, and any object shares the
    /// fate of a destroyed one.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is { IsDestroyed: true })
        {
            SceneObject.DestroyNow();
            return;
        }
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot hang under {parent}, which is part of it.");

        var (oldPosition, oldRotation, oldScale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(oldPosition, oldRotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = oldScale / inherited;
        }

        if (SceneObject.IsInWorld)
        {
            if (parent is null)
                Runtime.Current.Graph.Roots.Add(SceneObject);
            SceneObject.Refresh();
        }
        else if (parent is { SceneObject.IsInWorld: true })
        {
            SceneObject.EnterWorld(SceneObject);
        }
    }

    public override string ToString() => Name;

    internal void Detach()
    {
        if (Parent is not null)
            Parent.ChildList.Remove(this);
        else if (SceneObject.IsInWorld || IsDestroyed)
            Runtime.Current.Graph.Roots.Remove(SceneObject);
        Parent = null;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A stale transform's descendants are stale already: none can be updated without it.
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private void Update()
    {
        if (!stale)
            return;
        toWorld = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        rotation = localRotation;
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            rotation = Parent.rotation * localRotation;
        }
        stale = false;
        version++;
    }
}
