namespace Ombrasel.Game;

/// <summary>Flips the visibility of its object at the start, and again after a while: once, or over and over.</summary>
public sealed class VisibilityToggle : Component
{
    public float toggleTime = 5;
    public bool isVisible = true;
    public float timer;
    public bool bLoop;
    public bool finished;

    public void ToggleVisibility()
    {
        isVisible = !isVisible;
        foreach (var renderer in SceneObject.FindAllInTree<Renderer>())
            renderer.Enabled = isVisible;
    }

    protected override void OnFirstFrame() => ToggleVisibility();

    protected override void OnFrame()
    {
        if (finished)
            return;
        timer += Time.Delta;
        if (timer < toggleTime)
            return;
        ToggleVisibility();
        if (bLoop)
            timer = 0;
        else
            finished = true;
    }
}
