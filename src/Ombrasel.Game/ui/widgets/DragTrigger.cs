namespace Ombrasel.Game;

/// <summary>An area that starts the run, or calls back, when a press on it ends.</summary>
public sealed class DragTrigger : Component, IPointerHandler
{
    public bool isDragging;
    public Action? callback;

    public void OnPointerDown(Pointer pointer)
    {
        isDragging = true;
        Log.Info("Mouse down over the image");
    }

    public void OnPointerDrag(Pointer pointer)
    {
        if (isDragging)
            Log.Info("Mouse drag over the image");
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!isDragging)
            return;
        Log.Info("Drag ended over the image");
        (callback ?? GameInstanceManager.Required.OnClickStartLeveLUI)();
        isDragging = false;
    }
}
