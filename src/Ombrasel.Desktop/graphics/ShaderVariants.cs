using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>
/// What the programs that a renderer links now are for. A software driver keys what it compiles for a program partly on
/// the program's own state, which its first compile changes and which finding the result in the shader cache leaves as
/// it was. The game's context mostly finds there what others compiled, so they compile with programs that have never
/// been drawn with, and the keys agree. So does the game's context, once it goes through the rehearsals, with programs
/// that its frames compiled with before.
/// </summary>
internal enum Linking
{
    /// <summary>Frames keep what they link.</summary>
    ForFrames,

    /// <summary>Each program serves one draw, so that the driver compiles for it only once.</summary>
    OnePerDraw,

    /// <summary>Going through the rehearsals, which link anew what frames linked, and keep what they link.</summary>
    Rehearsing,
}

/// <summary>Shared by a renderer's passes.</summary>
internal sealed class ShaderLinking
{
    public Linking Now { get; set; }
}

/// <summary>The variants of a shader, each compiled on first use. A set flag defines its name in capitals.</summary>
internal sealed class ShaderVariants<TFlags>(GL gl, ShaderLinking linking, params string[] files) : IDisposable
    where TFlags : struct, Enum
{
    private readonly Dictionary<TFlags, (ShaderProgram Program, Linking For)> programs = [];

    public ShaderProgram Use(TFlags flags)
    {
        var known = programs.TryGetValue(flags, out var entry);
        if (!known || entry.For == Linking.OnePerDraw || linking.Now == Linking.OnePerDraw
            || (entry.For, linking.Now) == (Linking.ForFrames, Linking.Rehearsing))
        {
            var program = new ShaderProgram(gl, files, flags.ToString().ToUpperInvariant().Split(", "));
            if (known)
                entry.Program.Dispose();
            programs[flags] = entry = (program, linking.Now);
        }
        entry.Program.Use();
        return entry.Program;
    }

    public void Dispose()
    {
        foreach (var (program, _) in programs.Values)
            program.Dispose();
    }
}
