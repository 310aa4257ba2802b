namespace Ombrasel.Engine;

/// <summary>The places where the game keeps files.</summary>
public static class Folders
{
    /// <summary>The application's own folder, which holds <c>Resources</c>.</summary>
    public static string Application => Runtime.Current.Options.ApplicationDirectory;

    /// <summary>The data files that ship with the game.</summary>
    public static string ReadOnly => Path.Combine(Application, "Resources");

    /// <summary>Saves, logs and recordings.</summary>
    public static string Persistent => Runtime.Current.Options.DataDirectory;

    public static string Working => Runtime.Current.Options.WorkingDirectory;

    /// <summary>The full path of a name under a folder, or null when the name would lead out of it.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0'))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
