using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>
/// A linked pair of shaders from the embedded <c>.glsl</c> files. They are compiled together as one text, in which
/// <c>VERTEX</c> or <c>FRAGMENT</c> is defined, and <c>VARYING</c> marks what the first hands to the second.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string[] files, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = string.Concat(defines.Select(name => $"#define {name}\n").Concat(files.Select(Read)));
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));
    }

    /// <summary>Stands between the shaders and the driver, for tests that hand it one that it refuses.</summary>
    internal static Func<string, string>? Rewrite { get; set; }

    /// <summary>Where a uniform is; -1, which OpenGL ignores, when this variant has no use for it.</summary>
    public int this[string uniform] =>
        locations.TryGetValue(uniform, out var location)
            ? location
            : locations[uniform] = gl.GetUniformLocation(handle, uniform);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        source = "#version 330 core\n" + source;
        gl.ShaderSource(shader, Rewrite?.Invoke(source) ?? source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private static DisplayException Rejected(string reason) =>
        new($"The graphics driver rejected a shader ({reason.Trim().ReplaceLineEndings(" ")}). Update the driver.");

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file + ".glsl")!);
        return reader.ReadToEnd();
    }
}
