using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>
/// Draws what a camera sees into the current target. On the screen the alpha channel takes each pixel's glow, for the
/// bloom; in a camera's texture it takes how much is covered.
/// </summary>
internal sealed unsafe class WorldPass(
    GL gl, ShaderLinking linking, GpuMeshes meshes, GpuTextures textures, FullScreenTriangle triangle) : IDisposable
{
    /// <summary>A software driver fills pixels only after a flush; flushing early lets it do so meanwhile.</summary>
    private const int TrianglesPerFlush = 6000;

    private readonly DrawList list = new();
    private readonly Batches batches = new();
    private readonly ShaderVariants<SurfaceFeatures> surfaces = new(gl, linking, "scene", "surface");
    private readonly ShaderVariants<SurfaceFeatures> skies = new(gl, linking, "scene", "fullscreen", "sky");
    private readonly GpuMesh quads = GpuMesh.Create(gl);
    private readonly uint sceneBuffer = gl.GenBuffer();
    private readonly uint poseBuffer = gl.GenBuffer();

    /// <summary>Whether a world drawn since this was last cleared showed what a camera with a texture sees.</summary>
    public bool ShowedCameraPicture { get; set; }

    /// <param name="camera">Whose view to draw.</param>
    /// <param name="overlay">Whether what earlier cameras drew stays as the background.</param>
    public void Draw(Camera camera, bool overlay)
    {
        var seeThrough = overlay || (camera.Target is not null && camera.Background.A == 0);
        var hasSky = camera.ShowsSky && !seeThrough && RenderSettings.Current.Skybox is not null;
        var scene = SceneUniforms.For(camera, hasSky);
        list.Collect(camera);
        batches.Build(list, scene);
        Upload(scene);

        var background = camera.Target is null
            ? camera.Background.WithAlpha(0)
            : camera.Background * camera.Background.A;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (overlay || hasSky ? 0 : ClearBufferMask.ColorBufferBit));
        DrawBatches(hasSky);
    }

    /// <summary>
    /// Makes the driver compile what such a surface needs. A software driver compiles the fetching of the poses anew
    /// for some places in their buffer, so the speck is drawn from places across it, as far as a busy scene reaches.
    /// </summary>
    public void Rehearse(SurfaceFeatures features, Blend blend, Engine.Texture speck)
    {
        var material = new Material("Speck", Shading.Lit, blend).Set(Material.BaseMap, speck);
        var scene = default(SceneUniforms);
        batches.Build(new DrawList(), scene);
        var mesh = new Mesh(new Vertex[3], [0, 1, 2]);
        batches.Poses.AddRange(Enumerable.Repeat(batches.Poses[0], PosePlaces[^1]));
        foreach (var first in PosePlaces)
            batches.All.Add(new Batch(mesh, material, features, false, first, 1));
        Upload(scene);
        DrawBatches(hasSky: false);
    }

    private static readonly int[] PosePlaces = [0, 1, 2, 3, 4, 6, 8, 12, 16, 24, 32, 48, 64, 96, 128, 256, 512, 1024, 2048];

    /// <summary>Makes the driver compile the sky, as it is drawn after the solid things.</summary>
    public void RehearseSky()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        skies.Use(SurfaceFeatures.Plain);
        triangle.Draw();
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        surfaces.Dispose();
        skies.Dispose();
        quads.Free(gl);
        gl.DeleteBuffer(sceneBuffer);
        gl.DeleteBuffer(poseBuffer);
    }

    private void DrawBatches(bool hasSky)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        var all = CollectionsMarshal.AsSpan(batches.All);
        var next = 0;
        for (var unflushed = 0; next < all.Length && all[next].Material.Blend == Blend.Opaque; next++)
        {
            Draw(all[next]);
            unflushed += all[next].Triangles;
            if (unflushed < TrianglesPerFlush)
                continue;
            gl.Flush();
            unflushed = 0;
        }

        // After the solid things, the sky is shaded only where it shows.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        if (hasSky)
            DrawSky(list.Camera);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrc1Alpha);
        while (next < all.Length)
            Draw(all[next++]);

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    private void Upload(in SceneUniforms scene)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in scene), BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, poseBuffer);
        gl.BufferData<Pose>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(batches.Poses), BufferUsageARB.StreamDraw);
        var corners = CollectionsMarshal.AsSpan(batches.QuadVertices);
        quads.Fill(gl, corners, CollectionsMarshal.AsSpan(batches.QuadTriangles), BufferUsageARB.StreamDraw);
    }

    private void Draw(in Batch batch)
    {
        var program = surfaces.Use(batch.Features);
        Apply(batch.Material, program);
        if ((batch.Features & SurfaceFeatures.Lamps) != 0)
            PointAtLamps(batch, program);
        gl.Switch(EnableCap.CullFace, batch.Mesh is not null && !batch.Material.TwoSided);
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        if (batch.Mesh is null)
        {
            gl.BindVertexArray(quads.Layout);
            GpuMesh.PointAtPoses(gl, poseBuffer, 0);
            var start = (void*)(batch.First * 6 * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.Count * 6, DrawElementsType.UnsignedInt, start);
            return;
        }

        if (batch.IsSkinned)
        {
            fixed (Pose* bones = &CollectionsMarshal.AsSpan(batches.Poses)[batch.First])
                gl.UniformMatrix3x4(program["bones"], (uint)batch.Count, false, (float*)bones);
        }
        meshes.Bind(batch.Mesh);
        GpuMesh.PointAtPoses(gl, poseBuffer, batch.First);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)batch.Mesh.Triangles.Length, DrawElementsType.UnsignedInt,
            null, (uint)batch.Instances);
    }

    private void Apply(Material material, ShaderProgram program)
    {
        var (color, tint) = (material.GetColor(Material.BaseColor), material.GetColor(Material.Tint));
        var flash = tint == color ? 0 : float.Clamp01(1 - Math.Min(tint.R, Math.Min(tint.G, tint.B)));
        gl.Uniform4(program["baseColor"], color.ToVector());
        gl.Uniform4(program["flash"], tint.WithAlpha(flash * 0.7f).ToVector());
        gl.Uniform3(program["shading"],
            material.GetFloat(Material.Glow), Flag(material.Shading != Shading.Lit), Flag(material.TwoSided));
        gl.Uniform3(program["blending"],
            Flag(material.Blend == Blend.Opaque), Flag(material.Blend != Blend.Additive), Flag(material.Fogged));
        if (material.Shading == Shading.Text)
            gl.Uniform1(program["textRim"], material.GetFloat(WorldText.Rim));
        if (material.Surface is { } texture)
        {
            ShowedCameraPicture |= texture is CameraTexture;
            textures.Bind(texture);
        }

        static float Flag(bool set) => set ? 1 : 0;
    }

    /// <summary>Each pixel adds up only the lamps that reach the batch, in their order, since the others add nothing.</summary>
    private void PointAtLamps(in Batch batch, ShaderProgram program)
    {
        var count = 0;
        Span<int> slots = stackalloc int[SceneUniforms.MaxLamps];
        for (var i = 0; i < SceneUniforms.MaxLamps; i++)
        {
            if ((batch.Lamps & 1 << i) != 0)
                slots[count++] = i;
        }
        gl.Uniform1(program["lampCount"], count);
        gl.Uniform4(program["lampSlots"], slots[0], slots[1], slots[2], slots[3]);
    }

    private void DrawSky(Camera camera)
    {
        var program = skies.Use(SurfaceFeatures.Plain);
        var up = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        gl.Uniform3(program["forward"], camera.Transform.Forward);
        gl.Uniform3(program["right"], camera.Transform.Right * up * camera.PixelSize.X / camera.PixelSize.Y);
        gl.Uniform3(program["up"], camera.Transform.Up * up);
        triangle.Draw();
    }
}
