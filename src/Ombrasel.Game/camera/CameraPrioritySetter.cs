namespace Ombrasel.Game;

/// <summary>Sets the drawing depth of the camera on its object.</summary>
public sealed class CameraPrioritySetter : Component
{
    public int desiredDepth;

    protected override void OnFirstFrame() => Find<Camera>()?.Depth = desiredDepth;
}
