namespace Ombrasel.Content;

/// <summary>The graphs of things with two hinged halves, named "Left" and "Right", that roll about z.</summary>
public static class Hinges
{
    /// <summary>Triggers "Snap" and "Release".</summary>
    public static AnimatorGraph Trap => field ??= new(
        [Held("Open", 0), Held("Shut", 80)],
        new("Open", "Shut", 0.09f) { Trigger = "Snap" },
        new("Shut", "Open", 0.4f) { Trigger = "Release" });

    /// <summary>Trigger "Go".</summary>
    public static AnimatorGraph Gate => field ??= new(
        [Held("Down", 0), Held("Up", 85)], new AnimatorTransition("Down", "Up", 0.35f) { Trigger = "Go" });

    private static AnimatorState Held(string name, float roll)
    {
        PoseKey[] pose = [PoseKey.Of(euler: Vector3.Forward * roll)];
        return new(
            name, new AnimationClip(name, 1, new AnimationTrack("Left", pose), new AnimationTrack("Right", pose)));
    }
}
