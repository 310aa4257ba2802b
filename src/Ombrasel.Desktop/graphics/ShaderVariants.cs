using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>The variants of a shader, each compiled on first use. A set flag defines its name in capitals.</summary>
internal sealed class ShaderVariants<TFlags>(GL gl, params string[] files) : IDisposable where TFlags : struct, Enum
{
    private readonly Dictionary<TFlags, ShaderProgram> programs = [];

    public ShaderProgram Use(TFlags flags)
    {
        if (!programs.TryGetValue(flags, out var program))
            programs[flags] = program = new ShaderProgram(gl, files, flags.ToString().ToUpperInvariant().Split(", "));
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }
}
