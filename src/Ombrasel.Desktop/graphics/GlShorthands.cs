/*
 * Extends GL with state changes that take more than one call: aiming at a framebuffer together
 * with its viewport, setting a capability from a bool, and making a texture with its filters and
 * wrapping. Nothing is restored afterwards, so the bindings stay for whatever draws next.
 */
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>Runs of OpenGL calls that several passes make.</summary>
internal static class GlShorthands
{
    extension(GL gl)
    {
        /// <summary>Framebuffer 0 is the window.</summary>
        public void DrawInto(uint framebuffer, int width, int height)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }

        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        /// <summary>A new texture without pixels, left bound.</summary>
        public uint CreateSampledTexture(GLEnum shrinking, GLEnum wrap)
        {
            var texture = gl.GenTexture();
            // Enlarging has no mipmap filters, so any shrinking filter but Nearest pairs with
            // Linear: LinearMipmapNearest gives Linear.
            var enlarging = shrinking == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear;
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
            return texture;
        }
    }
}
