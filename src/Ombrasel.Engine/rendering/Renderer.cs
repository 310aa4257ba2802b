namespace Ombrasel.Engine;

/// <summary>Something that cameras see. While it runs, every camera that it is in view of asks it to draw.</summary>
public abstract class Renderer : Component
{
    private bool ownsMaterial;

    /// <summary>Shared with everything else that uses it.</summary>
    public Material? Material
    {
        get;
        set => (field, ownsMaterial) = (value, false);
    }

    /// <summary>The material as a copy that only this renderer uses, made on first request.</summary>
    public Material? OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
                Material = Material?.Copy();
            ownsMaterial = true;
            return Material;
        }
    }

    /// <summary>A world-space box around all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Where it stands in the list of running renderers.</summary>
    internal int Slot { get; set; }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Runtime.Shared<RendererList>().Add(this);

    protected override void OnDisable() => Runtime.Shared<RendererList>().Remove(this);
}

/// <summary>The running renderers, in no order, so that one can leave at no cost.</summary>
internal sealed class RendererList
{
    public List<Renderer> Running { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.Slot = Running.Count;
        Running.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = Running[renderer.Slot] = Running[^1];
        last.Slot = renderer.Slot;
        Running.RemoveAt(Running.Count - 1);
    }
}
