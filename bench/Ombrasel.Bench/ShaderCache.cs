namespace Ombrasel.Bench;

/// <summary>Where Mesa keeps the shaders that it has compiled, so that a later launch need not compile them again.</summary>
internal static class ShaderCache
{
    public const string Variable = "MESA_SHADER_CACHE_DIR";

    /// <summary>Whether this process starts as a player's first launch does, with nothing compiled ahead.</summary>
    public static bool StartsEmpty { get; } =
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder
        && (!Directory.Exists(folder) || !Directory.EnumerateFileSystemEntries(folder).Any());
}
