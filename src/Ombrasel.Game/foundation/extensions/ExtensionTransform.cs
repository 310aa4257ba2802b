namespace Ombrasel.Game.Extensions.Transform;

public static class ExtensionTransform
{
    /// <summary>A new list of the direct children.</summary>
    public static List<Engine.Transform> GetChildren(this Engine.Transform parent) => [.. parent.Children];
}
