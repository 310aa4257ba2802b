namespace Ombrasel.Game;

public static class TransformDeepChildExtension
{
    /// <summary>The first descendant of exactly that name, depth first; null when there is none.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name) =>
        parent.FindDescendant(child => child.Name == name);

    internal static Transform? FindDescendant(this Transform parent, Predicate<Transform> matches)
    {
        foreach (var child in parent.Children)
        {
            if ((matches(child) ? child : child.FindDescendant(matches)) is { } found)
                return found;
        }
        return null;
    }
}
