/*
 * Turns the collected canvases into one buffer of quads and draws them batch by batch, each with
 * its own clip, shading and texture. Collect fills the list that HidesWorld and Draw read, so it
 * has to run before them in a frame. Draw uploads the vertices of all batches in list order and
 * then walks the same list, counting indices to find where each batch starts. Rehearse borrows the
 * same layout and vertex buffer for a single triangle.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>Draws the open canvases over what the window holds.</summary>
internal sealed unsafe class UiPass : IDisposable
{
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly ShaderVariants<UiShading> shaders;
    private readonly uint layout, vertexBuffer, triangleBuffer;
    private readonly UiDrawList list = new();
    private readonly List<UiVertex> vertices = new(4096);
    /// <summary>
    /// How many quads the triangle buffer has indices for; it only grows.
    /// </summary>
    private int quadCapacity;

    public UiPass(GL gl, ShaderLinking linking, GpuTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        shaders = new ShaderVariants<UiShading>(gl, linking, "ui");
        // The layout is bound first because it records the attribute pointers and the triangle
        // buffer set below. Binding it again later brings both back, which is why Upload never
        // binds the triangle buffer itself.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, triangleBuffer = gl.GenBuffer());
        Describe(0, nameof(UiVertex.Position), 2, VertexAttribPointerType.Float);
        Describe(1, nameof(UiVertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(2, nameof(UiVertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(3, nameof(UiVertex.OutlineColor), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(UiVertex.Box), 4, VertexAttribPointerType.Float);
        Describe(5, nameof(UiVertex.Edge), 3, VertexAttribPointerType.Float);
    }

    /// <inheritdoc cref="UiDrawList.HidesWorld"/>
    public bool HidesWorld => list.HidesWorld;

    public void Collect() => list.Collect();

    /// <summary>Draws what was last collected.</summary>
    public void Draw()
    {
        if (list.Batches.IsEmpty)
            return;
        // Also binds the layout that the draws below read from.
        Upload();

        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Source colors are added unscaled, so they have to come already multiplied by their
        // alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var first = 0;
        foreach (var batch in list.Batches)
        {
            // Both corners are rounded, not the size, so clips that share an edge still meet: 10.4
            // to 20.6 becomes 10 to 21, 11 pixels wide.
            var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            Apply(batch.Paint);
            // Four vertices make a quad and six indices draw it, so 8 vertices give 12 indices.
            // The offset passed below is in bytes, while first counts indices.
            var count = batch.Vertices.Count / 4 * 6;
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            first += count;
        }
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Makes the driver compile that shading.</summary>
    public void Rehearse(UiShading shading, Engine.Texture speck)
    {
        // Layout and blending are the same as in Draw, so that the driver meets the state that
        // frames use. The three zeroed vertices overwrite the shared buffer, which Draw refills
        // before using it.
        shaders.Use(shading);
        textures.Bind(speck);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<UiVertex>(BufferTargetARB.ArrayBuffer, new UiVertex[3], BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        shaders.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(triangleBuffer);
    }

    private void Describe(uint attribute, string field, int size, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(attribute);
        // The flag true maps color bytes from 0 to 255 onto 0 to 1; it has no effect on floats.
        gl.VertexAttribPointer(attribute, size, type, true, (uint)sizeof(UiVertex), Marshal.OffsetOf<UiVertex>(field));
    }

    private void Upload()
    {
        // The order of the batches has to stay that of the loop in Draw, which finds each one by
        // the counts before it.
        vertices.Clear();
        foreach (var batch in list.Batches)
            vertices.AddRange(CollectionsMarshal.AsSpan(batch.Vertices));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<UiVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        // The indices depend only on the number of quads, not on what they show, so a buffer that
        // is long enough is kept.
        if (vertices.Count / 4 <= quadCapacity)
            return;

        // Sized by the list's capacity rather than its count, so it is rebuilt only when the list
        // has grown: the first 4096 vertices give 1024 quads and 6144 indices.
        quadCapacity = vertices.Capacity / 4;
        // Two triangles share corners 0 and 2. Index 7 is the second of quad 1: 7 / 6 * 4 +
        // corners[1] = 5.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var triangles = new int[quadCapacity * 6];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);
    }

    private void Apply(UiPaint paint)
    {
        // Use also makes the program current, which the uniform calls below rely on.
        var program = shaders.Use(paint.Shading);
        gl.Uniform2(program["windowSize"], Screen.Size);
        if (paint.Texture is not null)
            textures.Bind(paint.Texture);
        if (paint.Material is not { } material)
            return;
        // Hue counts in full turns, so the defaults of 1 come to about (1, 0, 1), the same as no
        // turn, while a hue of 0.5 gives about (-1, 0, 1).
        var (sine, cosine) = MathF.SinCos(material.GetFloat(Image.Hue, 1) * MathF.Tau);
        var saturation = material.GetFloat(Image.Saturation, 1);
        gl.Uniform3(
            program["adjustment"], cosine * saturation, sine * saturation, material.GetFloat(Image.Lightness, 1));
    }
}
