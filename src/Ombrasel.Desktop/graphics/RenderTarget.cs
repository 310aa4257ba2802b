/*
 * Holds a color texture, and a depth texture if asked for, that can be drawn into and sampled
 * afterwards. The textures are named at construction but get storage only in Resize, so Resize has
 * to run before the first Begin, which ties them to a framebuffer.
 */
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>A picture on the graphics card that can be drawn into and then read as a texture.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool withDepth = false) : IDisposable
{
    private uint framebuffer;

    public uint Color { get; } = gl.CreateSampledTexture(GLEnum.Linear, GLEnum.ClampToEdge);
    public uint Depth { get; } = withDepth ? gl.CreateSampledTexture(GLEnum.Nearest, GLEnum.ClampToEdge) : 0;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => Vector2.One / new Vector2(Width, Height);

    /// <summary>A change of size loses the picture.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Compared after clamping, so a second call with 0 by 0 matches the stored 1 by 1 and
        // keeps the picture.
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Allocate(Color, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        if (withDepth)
            Allocate(Depth, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
    }

    /// <summary>Sends the draws that follow here.</summary>
    public void Begin()
    {
        // Done once: the framebuffer refers to the textures by name, so storage that Resize
        // allocates later needs no new attaching. Without depth, the name 0 leaves that attachment
        // empty.
        if (framebuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Color, 0);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depth, 0);
        }
        gl.DrawInto(framebuffer, Width, Height);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a target never begun, or one without depth, needs no
        // checks here.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }

    private void Allocate(uint texture, InternalFormat stored, PixelFormat format, PixelType type)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Width, (uint)Height, 0, format, type, null);
    }
}
