using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Ombrasel.Engine.Texture;

namespace Ombrasel.Desktop;

/// <summary>
/// Draws a whole frame: the cameras with a texture, the screen's cameras, their effects, then the UI. Every pass finds
/// and leaves blending, culling and the depth test off, and texture unit 0 active.
/// </summary>
/// <remarks>
/// A software driver fills pixels on its own threads, in the order that they were sent. So the last frame is shown
/// only once this one's worlds are sent: meanwhile the driver finishes the last frame's effects and UI.
/// </remarks>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly FullScreenTriangle triangle;
    private readonly WorldPass world;
    private readonly PostPass post;
    private readonly UiPass ui;
    private readonly RenderTarget screenPicture, texturePicture, speckTarget;
    private readonly List<Camera> cameras = [];
    private readonly ShaderLinking linking;
    private readonly Action[] rehearsals;
    private int rehearsed;
    private bool hasPicture;

    /// <param name="helping">Whether it only compiles for another, and so needs no more than specks.</param>
    public FrameRenderer(GL gl, bool helping = false)
    {
        this.gl = gl;
        linking = new ShaderLinking { Now = helping ? Linking.OnePerDraw : Linking.ForFrames };
        meshes = new GpuMeshes(gl);
        textures = new GpuTextures(gl);
        triangle = new FullScreenTriangle(gl);
        world = new WorldPass(gl, linking, meshes, textures, triangle);
        post = new PostPass(gl, linking, triangle);
        ui = new UiPass(gl, linking, textures);
        screenPicture = new RenderTarget(gl, withDepth: true);
        texturePicture = new RenderTarget(gl, withDepth: true);
        speckTarget = new RenderTarget(gl);
        rehearsals = Rehearsals(helping);
    }

    public int RehearsalCount => rehearsals.Length;

    /// <summary>How many of the last rehearsals compile quickly: the user interface's, and a camera's finish.</summary>
    public static int QuickLastRehearsals => 7;

    public bool IsRehearsed => rehearsed == rehearsals.Length;

    /// <summary>Set before the first frame when helpers share the rehearsals; by default there are none.</summary>
    public RehearsalShare? Share { private get; set; }

    /// <param name="show">Shows the last frame's picture, which the window holds until this frame's effects.</param>
    public void Draw(Action show)
    {
        ui.Collect();
        SortCameras();
        GoOnRehearsing();
        if (!IsRehearsed && ui.HidesWorld)
            WarmUpHiddenWorlds();

        // Canvases show cameras' textures after the worlds, so those cameras' worlds can follow the screen's, and
        // their effects the showing of the last frame. A world that showed one in the last frame gets them first.
        var picturesFirst = world.ShowedCameraPicture;
        world.ShowedCameraPicture = false;
        if (picturesFirst)
            FinishTexture(DrawTextureCameras());
        var last = DrawScreenWorlds();
        var unfinished = picturesFirst ? null : DrawTextureCameras();
        if (hasPicture)
            show();
        FinishTexture(unfinished);

        // A world that has only now begun to show one is drawn again, with this frame's picture.
        if (!picturesFirst && world.ShowedCameraPicture)
            last = DrawScreenWorlds();
        FinishScreen(last);
        ui.Draw();
        hasPicture = true;

        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>
    /// Compiles shaders until stopped. It leaves the engine alone, so another thread may run it. What it takes from
    /// the share it compiles as a helper does, for the cache; what it then goes through in order, it keeps.
    /// </summary>
    public void Rehearse(CancellationToken stop)
    {
        screenPicture.Resize(270, 480);
        linking.Now = Linking.OnePerDraw;
        // What it takes it does, or nobody would.
        while (!stop.IsCancellationRequested && Share?.TakeLast() is >= 0 and var last)
        {
            rehearsals[last]();
            Share.Finished(last);
        }
        linking.Now = Linking.Rehearsing;
        while (rehearsed < rehearsals.Length && !stop.IsCancellationRequested
               && Share?.WaitFor(rehearsed, stop) != false)
            rehearsals[rehearsed++]();
        linking.Now = Linking.ForFrames;
    }

    /// <summary>Does its share of the rehearsals, for another renderer, as <see cref="Rehearse"/> does.</summary>
    public void Help(RehearsalShare share, CancellationToken stop)
    {
        screenPicture.Resize(270, 480);
        for (var next = share.Take(); next < rehearsals.Length && !stop.IsCancellationRequested; next = share.Take())
        {
            rehearsals[next]();
            gl.Finish();
            share.Finished(next);
        }
    }

    public unsafe void ReadPixels(Texture texture)
    {
        var (width, height) = (Math.Min(texture.Width, Screen.Width), Math.Min(texture.Height, Screen.Height));
        gl.PixelStore(PixelStoreParameter.PackRowLength, texture.Width);
        fixed (Rgba* pixels = texture.Pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[]
        {
            meshes, textures, triangle, world, post, ui, screenPicture, texturePicture, speckTarget,
        })
            part.Dispose();
    }

    /// <summary>
    /// Draws a speck in each usual way, most needed first, because a driver finishes compiling a shader only when it
    /// is drawn with.
    /// </summary>
    private Action[] Rehearsals(bool helping)
    {
        const SurfaceFeatures Plain = SurfaceFeatures.Plain, Textured = SurfaceFeatures.Textured;
        const SurfaceFeatures Skinned = SurfaceFeatures.Skinned, Lamps = SurfaceFeatures.Lamps;

        // A software driver compiles anew for each side of a texture that is, or is not, a power of two.
        Texture picture = new("Speck", 4, 4), uneven = new("Speck", 12, 12), wide = new("Speck", 16, 12),
            tall = new("Speck", 12, 16);
        return
        [
            () => post.Rehearse(screenPicture, withFocus: false),
            Surface(Plain), Surface(Skinned | Textured), Surface(Textured, Blend.Alpha), Surface(Plain, Blend.Alpha),
            () =>
            {
                screenPicture.Begin();
                world.RehearseSky();
            },
            Ui(UiShading.Rounded, picture), Letters(() => Font.Black), Letters(() => Font.Bold),
            Ui(UiShading.Picture, picture), Ui(UiShading.Picture, uneven), Ui(UiShading.Plain, picture),
            Surface(Textured), Surface(Skinned),
            Surface(Textured | SurfaceFeatures.Text, Blend.Alpha, new("Speck", 4, 3) { Mipmapped = false }),
            Surface(Lamps), Surface(Skinned | Textured | Lamps), Surface(Textured | Lamps), Surface(Skinned | Lamps),
            Surface(Lamps, Blend.Alpha), Surface(Textured | Lamps, Blend.Alpha),
            () => post.Rehearse(screenPicture, withFocus: true),

            // The quick ones.
            Ui(UiShading.Picture, wide), Ui(UiShading.Picture, tall), Surface(Textured, Blend.Alpha, uneven),
            Ui(UiShading.Picture | UiShading.Rounded, picture),
            () =>
            {
                speckTarget.Resize(4, 4);
                post.RehearseFinishInto(speckTarget, screenPicture);
            },
            Ui(UiShading.Picture | UiShading.Rounded, new CameraTexture("Speck", 12, 12)),
            Ui(UiShading.Picture, new CameraTexture("Speck", 12, 12)),
        ];

        Action Surface(SurfaceFeatures features, Blend blend = Blend.Opaque, Texture? speck = null) => () =>
        {
            screenPicture.Begin();
            world.Rehearse(features, blend, speck ?? picture);
        };

        // With the real atlas, which is large enough to be worth uploading early; a helper's copy would only take room.
        Action Letters(Func<Font> font) => () => Ui(UiShading.Text, helping ? StandIn(font().Atlas) : font().Atlas)();

        static Texture StandIn(Texture real) =>
            new("Speck", Side(real.Width), Side(real.Height)) { Mipmapped = real.Mipmapped, Repeats = real.Repeats };

        static int Side(int length) => int.IsPow2(length) ? 4 : 12;

        Action Ui(UiShading shading, Texture speck) => () =>
        {
            gl.DrawInto(0, 1, 1);
            ui.Rehearse(shading, speck);
        };
    }

    /// <summary>
    /// Goes on with what the launch left undone, which is better done behind the menu than in the middle of a solo. A
    /// frame that shows no world, such as a loading screen's, has time for several.
    /// </summary>
    private void GoOnRehearsing()
    {
        if (IsRehearsed)
            return;
        var (start, time) = (Stopwatch.GetTimestamp(), ShowsWorld ? TimeSpan.Zero : TimeSpan.FromMilliseconds(8));
        while (rehearsed < rehearsals.Length && Share?.IsDone(rehearsed) != false)
        {
            linking.Now = Linking.Rehearsing;
            rehearsals[rehearsed++]();
            linking.Now = Linking.ForFrames;
            if (Stopwatch.GetElapsedTime(start) >= time)
                break;
        }
    }

    private bool ShowsWorld => !ui.HidesWorld && cameras.Exists(static camera => camera.Target is null);

    /// <summary>By depth; cameras of one depth keep their order.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    /// <returns>The last camera drawn, whose picture is yet to be finished into its texture.</returns>
    private Camera? DrawTextureCameras()
    {
        Camera? drawn = null;
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } texture || !camera.TakesPictureNow())
                continue;

            // They take turns with one picture.
            FinishTexture(drawn);
            texturePicture.Resize(texture.Width, texture.Height);
            DrawView(camera, texturePicture, overlay: false);
            drawn = camera;
        }
        return drawn;
    }

    private void FinishTexture(Camera? camera)
    {
        if (camera?.Target is { } texture)
            post.FinishInto(textures.TargetOf(texture), texturePicture);
    }

    /// <summary>
    /// Draws the worlds that a loading screen hides into a single pixel, so that their meshes and textures are uploaded
    /// and the driver compiles for their real draws, or finds those compiles in its cache, before the first frame that
    /// shows them. It is done only in the first seconds, while the rehearsals leave the driver compiling.
    /// </summary>
    private void WarmUpHiddenWorlds()
    {
        screenPicture.Resize(Screen.Resolution.Width, Screen.Resolution.Height);
        var first = true;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null)
                continue;
            screenPicture.Begin();
            gl.Viewport(0, 0, 1, 1);
            world.Draw(camera, overlay: !first && camera.Background.A == 0);
            first = false;
        }
    }

    /// <returns>The last camera drawn, whose effects the picture takes; none when no world shows.</returns>
    private Camera? DrawScreenWorlds()
    {
        screenPicture.Resize(Screen.Resolution.Width, Screen.Resolution.Height);
        Camera? last = null;
        foreach (var camera in cameras)
        {
            if (camera.Target is not null || ui.HidesWorld)
                continue;
            DrawView(camera, screenPicture, overlay: last is not null && camera.Background.A == 0);
            last = camera;
        }
        return last;
    }

    private void FinishScreen(Camera? last)
    {
        if (last is not null)
        {
            post.FinishToWindow(screenPicture, last);
            return;
        }
        gl.DrawInto(0, Screen.Width, Screen.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawView(Camera camera, RenderTarget picture, bool overlay)
    {
        picture.Begin();
        world.Draw(camera, overlay);
        post.RunExtensions(camera, picture);
    }
}
