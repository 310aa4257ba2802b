using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Ombrasel.Engine.Texture;

namespace Ombrasel.Desktop;

/// <summary>
/// The textures on the graphics card. Their colours are premultiplied by alpha there, so that filtering leaves no
/// dark fringes and painted pictures blend just as those that cameras draw.
/// </summary>
internal sealed class GpuTextures(GL gl) : GpuCache<Texture, GpuTextures.Copy>
{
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
        return new Copy(gl.CreateSampledTexture(texture.Mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear, wrap), null, -1);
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
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, premultiplied);
        if (texture.Mipmapped)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        NativeMemory.Free(premultiplied);
    }

    internal record struct Copy(uint Handle, RenderTarget? Target, int Version);
}
