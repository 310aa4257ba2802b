using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>One triangle that covers the target; <c>fullscreen.glsl</c> makes its corners.</summary>
internal sealed class FullScreenTriangle(GL gl) : IDisposable
{
    private readonly uint emptyLayout = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(emptyLayout);
}
