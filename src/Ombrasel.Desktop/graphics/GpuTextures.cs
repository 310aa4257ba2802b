using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Ombrasel.Engine.Texture;

namespace Ombrasel.Desktop;

/// <summary>
/// The textures on the graphics card. Their colours are premultiplied by alpha there, so that filtering leaves no
/// dark fringes and painted pictures blend just as those that cameras draw.
/// </summary>
internal sealed class GpuTextures(GL gl) : GpuCache<Texture, GpuTextures.Copy>(FramesKept)
{
    /// <summary>Longer than a level, whose screens come round again and are slow to upload.</summary>
    private const int FramesKept = 7200;

    /// <summary>Binds it to the active texture unit, with its latest pixels.</summary>
    public void Bind(Texture texture)
    {
        ref var copy = ref CopyOf(texture);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (copy.Target is null && copy.Version != texture.Version)
        {
            Upload(texture);
            copy.Version = texture.Version;
        }
    }

    public RenderTarget TargetOf(CameraTexture texture) => CopyOf(texture).Target!;

    protected override Copy Create(Texture texture)
    {
        if (texture is CameraTexture)
        {
            var target = new RenderTarget(gl);
            target.Resize(texture.Width, texture.Height);
            return new Copy(target.Color, target, 0);
        }
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        return new Copy(
            gl.CreateSampledTexture(texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear, wrap), null, -1);
    }

    protected override void Free(Copy copy)
    {
        if (copy.Target is null)
            gl.DeleteTexture(copy.Handle);
        else
            copy.Target.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe void Upload(Texture texture)
    {
        var pixels = texture.Pixels;
        var premultiplied = (Rgba*)NativeMemory.Alloc((nuint)pixels.Length, (nuint)sizeof(Rgba));
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i];
            premultiplied[i] = new Rgba((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }
        var (width, height) = (texture.Width, texture.Height);
        for (var level = 0; ; level++)
        {
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, premultiplied);
            if (!texture.Mipmapped || width * height == 1)
                break;
            (width, height) = Halve((byte*)premultiplied, width, height);
        }
        NativeMemory.Free(premultiplied);
    }

    /// <summary>In place. A software driver would compile shaders for this, and stall a frame for 50 ms.</summary>
    private static unsafe (int Width, int Height) Halve(byte* channels, int width, int height)
    {
        var (across, up) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, above) = (width > 1 ? 4 : 0, height > 1 ? width * 4 : 0);
        var to = channels;
        for (var y = 0; y < up; y++)
        {
            for (var x = 0; x < across; x++)
            {
                // Spread evenly, so that a side of odd length is not cropped at one end.
                var from = channels + ((y * height + up / 2) / up * width + (x * width + across / 2) / across) * 4;
                for (var end = from + 4; from < end; from++)
                    *to++ = (byte)((from[0] + from[right] + from[above] + from[above + right] + 2) / 4);
            }
        }
        return (across, up);
    }

    internal record struct Copy(uint Handle, RenderTarget? Target, int Version);
}
