namespace Ombrasel.Engine;

/// <summary>What the game looks up by name: its data files, and the templates and pictures made by code.</summary>
public static class Resources
{
    /// <summary>The text of <c>Resources/NAME.json</c>; null when there is none or the name leads elsewhere.</summary>
    public static string? Text(string name) =>
        Folders.Inside(Folders.ReadOnly, name + ".json") is { } path && File.Exists(path) ? Files.Read(path) : null;

    /// <summary>Offers an asset under a path. It is made when it is first asked for.</summary>
    public static void Register(string path, Func<IAsset> make) =>
        Runtime.Shared<Registry>()[path] = new Lazy<IAsset>(make);

    public static T? Load<T>(string path) where T : class, IAsset =>
        Runtime.Shared<Registry>().GetValueOrDefault(path)?.Value as T;

    private sealed class Registry : Dictionary<string, Lazy<IAsset>>;
}
