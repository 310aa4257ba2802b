namespace Ombrasel.Game;

public static class TransformDeepChildExtension
{
    /// <summary>The first descendant of exactly that name, depth first; null when there is none.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name) =>
        parent.FindDescendant(child => child.Name == name);
}
