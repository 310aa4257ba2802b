namespace Ombrasel.Game;

/// <summary>Does one step of a scene's direction, some seconds after its object has first been shown.</summary>
public sealed class Cue(float seconds, Action step) : Component
{
    protected override void OnFirstFrame() => CallAfter(seconds, step);
}
