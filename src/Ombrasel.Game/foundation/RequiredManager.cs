namespace Ombrasel.Game;

/// <summary>What stands behind each manager's <c>Required</c>, for callers that cannot work without it.</summary>
internal static class RequiredManager
{
    public static T OrThrow<T>(this T? manager) where T : Component =>
        manager ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
