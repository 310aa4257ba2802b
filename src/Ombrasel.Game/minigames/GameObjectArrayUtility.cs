/*
 * Sets one active state on a whole list, skipping null entries; for a null list the comparison
 * with the missing count is false, so nothing happens.
 */
namespace Ombrasel.Game;

/// <summary>Switches whole groups of objects.</summary>
public static class GameObjectArrayUtility
{
    public static void SetActiveForAll(this IReadOnlyList<SceneObject?>? objects, bool activeState)
    {
        for (var i = 0; i < objects?.Count; i++)
            objects[i]?.SetActive(activeState);
    }
}
