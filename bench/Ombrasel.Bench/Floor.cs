/*
 * Builds the shaders, a ball mesh and three offscreen targets once, then draws and times a fixed
 * animation with them. Measure calls Draw with a rising scene time; Draw fills the full-size
 * picture, works it through two quarter-size halos by way of Pass, and lays both on the window's
 * own framebuffer. The GL context must be current from construction to Dispose. The helpers work
 * through GL's bound state, so several steps rely on what the one before left bound.
 */
using System.Diagnostics;
using System.Numerics;
using Silk.NET.OpenGL;

namespace Ombrasel.Bench;

/// <summary>
/// A bare scene written straight on OpenGL: small lit meshes, a quarter-size bloom and a vignette. It shares nothing
/// with the game's renderer, so its frame time says what the machine can do, and the game's are read against it.
/// </summary>
internal sealed unsafe class Floor : IDisposable
{
    public const int Meshes = 300;

    private const int Warming = 30, Measured = 600;

    /// <summary>
    /// Both stages share this text, and Program picks the half by defining VERTEX. The eye at (0,
    /// 3, -6) stands here and again in Draw's view, so the two must change together or the rim
    /// light goes wrong. Alpha carries the glow to the first post stage, which scales the bloom by
    /// it.
    /// </summary>
    private const string SceneShader = """
        #version 330 core
        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 viewProjection, model;
        out vec3 worldNormal, toEye;
        void main()
        {
            vec4 world = model * vec4(position, 1.0);
            worldNormal = mat3(model) * normal;
            toEye = vec3(0.0, 3.0, -6.0) - world.xyz;
            gl_Position = viewProjection * world;
        }
        #else
        in vec3 worldNormal, toEye;
        uniform vec3 color;
        uniform float glow;
        out vec4 result;
        void main()
        {
            vec3 n = normalize(worldNormal), e = normalize(toEye);
            float key = max(dot(n, normalize(vec3(-0.4, 0.8, -0.45))), 0.0);
            float rim = pow(1.0 - max(dot(n, e), 0.0), 3.0);
            vec3 lit = color * (0.25 + 0.75 * key) + vec3(0.3, 0.4, 0.6) * rim;
            result = vec4(mix(lit, color * 1.5, glow), glow);
        }
        #endif
        """;

    /// <summary>
    /// Vertex numbers 0, 1 and 2 give uv (0,0), (2,0) and (0,2), which land at (-1,-1), (3,-1) and
    /// (-1,3): one triangle that covers the whole viewport without a vertex buffer. The vignette's
    /// factor is 1 at the centre, 0.55 at the middle of an edge and 0.1 in a corner.
    /// </summary>
    private const string PostShader = """
        #version 330 core
        #ifdef VERTEX
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        #else
        in vec2 uv;
        uniform sampler2D source, halo;
        uniform vec2 step;
        uniform int stage;  // 0 keeps what glows, 1 blurs, 2 lays the halo and the vignette over the picture
        out vec4 result;
        vec4 spread()
        {
            return (texture(source, uv + vec2(-step.x, -step.y)) + texture(source, uv + vec2(step.x, -step.y))
                + texture(source, uv + vec2(-step.x, step.y)) + texture(source, uv + vec2(step.x, step.y))) * 0.25;
        }
        void main()
        {
            if (stage == 0)
            {
                vec4 color = spread();
                result = vec4(color.rgb * color.a, 1.0);
            }
            else if (stage == 1)
                result = spread();
            else
            {
                vec3 color = texture(source, uv).rgb + texture(halo, uv).rgb * 1.2;
                vec2 outward = uv * 2.0 - 1.0;
                result = vec4(color * (1.0 - 0.45 * dot(outward, outward)), 1.0);
            }
        }
        #endif
        """;

    private readonly GL gl;
    private readonly (int Width, int Height) size;
    private readonly uint scene, post, layout, vertices, triangles, emptyLayout;
    private readonly uint pictureBuffer, picture, depth;
    private readonly (uint Buffer, uint Color)[] halos = new (uint, uint)[2];
    private readonly int triangleCount;
    private readonly (int ViewProjection, int Model, int Color, int Glow) locations;

    public Floor(GL gl, (int Width, int Height) size)
    {
        (this.gl, this.size) = (gl, size);
        scene = Program(SceneShader);
        post = Program(PostShader);
        locations = (gl.GetUniformLocation(scene, "viewProjection"), gl.GetUniformLocation(scene, "model"),
            gl.GetUniformLocation(scene, "color"), gl.GetUniformLocation(scene, "glow"));

        var (corners, faces) = Ball();
        triangleCount = faces.Length;
        // The vertex array is bound first because it records the element buffer and the attribute
        // pointers set while it is bound.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, triangles = gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, faces, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 6 * sizeof(float), 0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, 6 * sizeof(float), 3 * sizeof(float));
        // A core profile needs some vertex array bound to draw, even when the shader reads no
        // attributes.
        emptyLayout = gl.GenVertexArray();

        (pictureBuffer, picture) = Target(size.Width, size.Height);
        // Target has left the picture's framebuffer bound, so the depth texture attaches to that
        // one. This has to come before the halos are made, which binds theirs.
        gl.BindTexture(TextureTarget.Texture2D, depth = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size.Width,
            (uint)size.Height, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
        for (var i = 0; i < halos.Length; i++)
            halos[i] = Target(size.Width / 4, size.Height / 4);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Draws and shows the scene for some seconds, and gives each frame's milliseconds after the first few.</summary>
    public Samples Measure()
    {
        var times = new List<double>(Measured);
        for (var frame = 0; frame < Warming + Measured; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            // Scene time advances by a fixed step per frame and not by the clock, so slow and fast
            // machines draw the same pictures.
            Draw(frame * MeasuredGame.FrameTime);
            SDL.SDL3.SDL_GL_SwapWindow(SDL.SDL3.SDL_GL_GetCurrentWindow());
            // Waits until the GL commands are complete, so the time includes the drawing and not
            // just the handing over of commands.
            gl.Finish();
            if (frame >= Warming)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return new Samples(times);
    }

    public void Dispose()
    {
        gl.DeleteProgram(scene);
        gl.DeleteProgram(post);
        gl.DeleteVertexArray(layout);
        gl.DeleteVertexArray(emptyLayout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(triangles);
        gl.DeleteTexture(depth);
        foreach (var (buffer, color) in halos.Append((pictureBuffer, picture)))
        {
            gl.DeleteFramebuffer(buffer);
            gl.DeleteTexture(color);
        }
    }

    private void Draw(float time)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, pictureBuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        // Alpha is cleared to 0 so that the background adds nothing to the bloom.
        gl.ClearColor(0.05f, 0.04f, 0.12f, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);

        gl.UseProgram(scene);
        var view = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 3, -6), new Vector3(0, 0, 12), Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(60), (float)size.Width / size.Height, 0.3f, 200);
        // System.Numerics multiplies row vectors, so the view comes first. Sent untransposed, its
        // rows are read by GLSL as columns, which suits the shader's order of matrix times vector.
        Set(locations.ViewProjection, view * projection);
        gl.BindVertexArray(layout);
        for (var i = 0; i < Meshes; i++)
        {
            // A road of balls in rows of five, which drifts toward the eye and bobs.
            var (row, lane) = (i / 5, i % 5);
            // The % operator keeps a negative sign, so 96 is added and the remainder taken again:
            // row 0 after one second gives -4, then 92, and lands at 94. The 60 rows, 1.6 apart,
            // fill exactly 96, so the road wraps without a gap; a change to Meshes must keep that
            // true.
            var along = ((row * 1.6f - time * 4) % 96 + 96) % 96 + 2;
            var place = new Vector3((lane - 2) * 1.5f, 0.4f + 0.3f * MathF.Sin(time * 3 + i), along);
            var model = Matrix4x4.CreateRotationY(time + i) * Matrix4x4.CreateScale(0.45f)
                * Matrix4x4.CreateTranslation(place);
            Set(locations.Model, model);
            var hue = i * 0.618f % 1;
            gl.Uniform3(locations.Color, 0.4f + 0.6f * hue, 0.3f, 1 - 0.6f * hue);
            gl.Uniform1(locations.Glow, i % 7 == 0 ? 0.9f : 0);
            gl.DrawElements(PrimitiveType.Triangles, (uint)triangleCount, DrawElementsType.UnsignedShort, null);
        }
        gl.Disable(EnableCap.DepthTest);

        gl.UseProgram(post);
        gl.BindVertexArray(emptyLayout);
        // The halos swap roles so that no pass samples the texture it draws into. The result ends
        // in halo 0, which the last step reads.
        Pass(0, picture, halos[0], size.Width, size.Height);
        Pass(1, halos[0].Color, halos[1], size.Width / 4, size.Height / 4);
        Pass(1, halos[1].Color, halos[0], size.Width / 4, size.Height / 4);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Uniform1(gl.GetUniformLocation(post, "stage"), 2);
        gl.Uniform1(gl.GetUniformLocation(post, "halo"), 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, halos[0].Color);
        // Unit 0 is made active again because Pass binds its source to whichever unit is active,
        // while the sampler reads unit 0.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Runs one post stage into a quarter-size target; the post program and the empty layout must
    /// be bound already. The step is one texel of the source. From 540 wide to 135, the first
    /// pixel's centre falls at source x = 2, and its taps at 1 and 3 lie between texels, so linear
    /// filtering lets four taps average the whole 4 by 4 block.
    /// </summary>
    private void Pass(int stage, uint source, (uint Buffer, uint Color) into, int sourceWidth, int sourceHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into.Buffer);
        gl.Viewport(0, 0, (uint)size.Width / 4, (uint)size.Height / 4);
        gl.Uniform1(gl.GetUniformLocation(post, "stage"), stage);
        gl.Uniform1(gl.GetUniformLocation(post, "source"), 0);
        gl.Uniform2(gl.GetUniformLocation(post, "step"), 1f / sourceWidth, 1f / sourceHeight);
        gl.BindTexture(TextureTarget.Texture2D, source);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Applies to the program in use, so UseProgram has to come first.
    /// </summary>
    private void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    private (uint Buffer, uint Color) Target(int width, int height)
    {
        var color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, color);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter needs mipmaps, and only level 0 exists, so the texture
        // would be incomplete without this. Clamping keeps taps past the border from wrapping
        // round.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        var buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color, 0);
        return (buffer, color);
    }

    private uint Program(string source)
    {
        var program = gl.CreateProgram();
        foreach (var stage in new[] { ShaderType.VertexShader, ShaderType.FragmentShader })
        {
            var shader = gl.CreateShader(stage);
            // The define goes after the version line, which GLSL wants first. The replacement
            // matches that line's exact text, so a shader with another version line would get no
            // define.
            gl.ShaderSource(shader, stage == ShaderType.VertexShader
                ? source.Replace("#version 330 core", "#version 330 core\n#define VERTEX")
                : source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        return program;
    }

    /// <summary>A ball of 8 bands of 12, with a normal at each corner: 192 triangles.</summary>
    private static (float[] Corners, ushort[] Faces) Ball()
    {
        // The 9 rings have 13 corners each, the last on top of the first, so the 117 corners fit
        // easily in ushort. At the poles, one triangle of each pair has no area.
        const int Bands = 8, Around = 12;
        var corners = new List<float>();
        for (var band = 0; band <= Bands; band++)
        {
            for (var step = 0; step <= Around; step++)
            {
                var (up, turn) = (MathF.PI * band / Bands, MathF.Tau * step / Around);
                var normal = new Vector3(MathF.Sin(up) * MathF.Cos(turn), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(turn));
                corners.AddRange([normal.X, normal.Y, normal.Z, normal.X, normal.Y, normal.Z]);
            }
        }
        var faces = new List<ushort>();
        for (var band = 0; band < Bands; band++)
        {
            for (var step = 0; step < Around; step++)
            {
                // Here a is a corner on one ring and b the one below it. Band 1, step 2 gives 15
                // and 28, hence the triangles 15, 16, 28 and 28, 16, 29.
                var (a, b) = ((ushort)(band * (Around + 1) + step), (ushort)((band + 1) * (Around + 1) + step));
                faces.AddRange([a, (ushort)(a + 1), b, b, (ushort)(a + 1), (ushort)(b + 1)]);
            }
        }
        return ([.. corners], [.. faces]);
    }
}
