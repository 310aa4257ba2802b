namespace Ombrasel.Game;

/// <summary>The registration of the managers that live across scenes, of which the first copy wins.</summary>
public static class FirstWins
{
    /// <summary>Destroys the newcomer's object when another holds the post; or else keeps it across scenes.</summary>
    /// <returns>Whether the newcomer takes the post.</returns>
    public static bool OutlivesSceneUnlessTaken(this Component newcomer, Component? holder)
    {
        var taken = holder.IfAlive() is not null && holder != newcomer;
        if (taken)
            newcomer.SceneObject.DestroyNow();
        else
            newcomer.SceneObject.KeepAcrossScenes();
        return !taken;
    }
}
