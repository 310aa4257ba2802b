/*
 * Renders small scenes in a window and checks the colours that come back. Each test fills a
 * WindowSandbox, whose Picture draws a frame and returns it as a texture, and then looks at points
 * given in world units, with 0, 0 in the middle and the edges 2 away. The camera looks along
 * positive Z from 10 units in front of the origin, so a lower Z is nearer. Lighting, fog and
 * quality are set through static settings, not through the sandbox.
 */
using static Ombrasel.Tests.WindowSandbox;

namespace Ombrasel.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly WindowSandbox window = new();

    public void Dispose() => window.Dispose();

    [WindowFact]
    public void Lit_meshes_stand_on_their_own_side_and_take_the_light_that_reaches_them()
    {
        (RenderSettings.Current.AmbientLight, RenderSettings.Current.AmbientMode) =
            (new Color(0.2f, 0.2f, 0.2f), AmbientMode.Flat);
        // Red should reach about 0.2 ambient plus 0.6 from this light, or 0.8, while green stays
        // at the ambient 0.2.
        var key = window.Engine.Add(new KeyLight { Color = new Color(0.6f, 0, 0) });
        var white = new Material("White");
        window.AddSquare(white, x: 1, y: 1);
        // A negative scale reverses the winding of the triangles, yet this square must still be
        // seen from the front. The next one is truly turned round and must vanish.
        window.AddSquare(white, x: -1, y: -1).Transform.LocalScale = new Vector3(-1, 1, 1);
        window.AddSquare(white, x: -1, y: 1).Transform.Euler = new Vector3(0, 180, 0);

        var front = window.Picture();
        Assert.InRange(front.At(1, 1).R, 0.78f, 1);
        Assert.Equal(0.2f, front.At(1, 1).G, 0.02f);
        front.Shows(front.At(1, 1), -1, -1);
        front.Shows(Color.Black, -1, 1);
        front.Shows(Color.Black, 1, -1);

        // The light now comes from behind, so the fronts keep only their ambient 0.2.
        key.Transform.Euler = new Vector3(0, 180, 0);
        // The lamp is 0.5 from the square at 1, 1 but about 2.9 from the one at -1, -1, which is
        // beyond its range of 2.
        window.Engine.Add(new PointLight { Color = Green, Range = 2 }, new Vector3(1, 1, -0.5f));
        var behind = window.Picture();
        behind.Shows(new Color(0.2f, 0.2f, 0.2f), -1, -1);
        Assert.True(behind.At(1, 1).G > 0.8f);
    }

    [WindowFact]
    public void Each_lamp_lights_only_what_it_reaches_and_lamps_that_share_a_surface_add_up()
    {
        (RenderSettings.Current.AmbientLight, RenderSettings.Current.AmbientMode) = (Color.Black, AmbientMode.Flat);
        foreach (var (x, y) in new[] { (-1f, 1f), (1f, 1f), (0f, -1f) })
            window.AddSquare(new Material("White"), x, y);
        // Each lamp hangs 0.6 or 0.7 before its own square and more than 2 from the centres of the
        // others, so a range of 1 keeps them apart. The lowest square gets a blue and a red one,
        // which must both show.
        foreach (var (color, at) in new[]
        {
            (Red, new Vector3(-1, 1, -0.6f)), (Green, new Vector3(1, 1, -0.6f)),
            (Blue, new Vector3(0, -1, -0.6f)), (Red, new Vector3(0, -1, -0.7f)),
        })
            window.Engine.Add(new PointLight { Color = color, Range = 1 }, at);

        var picture = window.Picture();
        Assert.Equal((true, false, false), Lit(picture.At(-1, 1)));
        Assert.Equal((false, true, false), Lit(picture.At(1, 1)));
        Assert.Equal((true, false, true), Lit(picture.At(0, -1)));

        static (bool, bool, bool) Lit(Color color) => (color.R > 0.2f, color.G > 0.2f, color.B > 0.2f);
    }

    [WindowFact]
    public void Text_on_the_screen_and_in_the_world_is_upright_and_not_mirrored()
    {
        window.Engine.Add(new Canvas()).AddUi("Letter", new Label { Text = "L", FontSize = 700 });
        AssertShowsAnL(window.Picture());

        // The canvas goes first, or its letter would still be in the picture and could pass for
        // the world's.
        Canvas.Running[0].SceneObject.DestroyNow();
        window.Engine.Add(new WorldText { Text = "L", Size = 3 });
        AssertShowsAnL(window.Picture());

        static void AssertShowsAnL(Texture picture)
        {
            // Pixels are stored row by row from the bottom, so the remainder gives X and the
            // quotient gives Y.
            var ink = Enumerable.Range(0, picture.Pixels.Length)
                .Where(i => picture.Pixels[i].G > 200)
                .Select(i => new Vector3(i % picture.Width, i / picture.Width, 0))
                .ToArray();
            // The bounds rule out a picture that is almost empty or largely filled, for which the
            // lean below would mean little.
            Assert.InRange(ink.Length, 500, picture.Pixels.Length / 4);
            // An L has its ink along the left and the bottom, so its average lies left of and
            // below the middle of its box. Mirrored, X would lean the other way, and upside down,
            // Y would.
            var lean = ink.Aggregate(Vector3.Add) / ink.Length - Bounds.Around(ink).Center;
            Assert.True(lean.X < -2 && lean.Y < -2, $"The ink leans to {lean}, not to the bottom left.");
        }
    }

    [WindowFact]
    public void Textures_are_the_right_way_round_follow_their_changes_and_return_after_being_freed()
    {
        // The texel at 1, 1 is left unset and clear, so the white background must show through the
        // top right quarter.
        var texture = new Texture("Corners", 2, 2) { [0, 0] = Red, [1, 0] = Green, [0, 1] = Blue };
        var sprite = window.Engine.Add(new SpriteRenderer { Sprite = new Sprite(texture), Size = new Vector2(4) });
        window.Camera.Background = Color.White;
        var picture = window.Picture();
        picture.Shows(Red, -1.5f, -1.5f);
        picture.Shows(Green, 1.5f, -1.5f);
        picture.Shows(Blue, -1.5f, 1.5f);
        picture.Shows(Color.White, 1.5f, 1.5f);

        // The texture has been drawn once by now, so this checks that a later change reaches the
        // screen as well.
        texture[1, 1] = Red;
        texture.Apply();
        window.Picture().Shows(Red, 1.5f, 1.5f);

        // With both switched off, nothing draws the texture for 1300 frames. Its colours must be
        // back in the first picture after that.
        sprite.Enabled = window.Camera.Enabled = false;
        for (var i = 0; i < 1300; i++)
            window.Frame();
        sprite.Enabled = window.Camera.Enabled = true;
        window.Picture().Shows(Green, 1.5f, -1.5f);
    }

    [WindowFact]
    public void See_through_surfaces_blend_from_far_to_near_and_hide_behind_solid_ones()
    {
        // The nearest square is added first, so drawing in the order of adding would give another
        // colour. From far to near, blue under half green is 0, 0.5, 0.5, and half red over that
        // is 0.5, 0.25, 0.25. The white one lies behind the solid blue and must add nothing.
        window.AddSquare(Flat(Red.WithAlpha(0.5f), Blend.Alpha), z: -0.2f);
        window.AddSquare(Flat(Green.WithAlpha(0.5f), Blend.Alpha), z: -0.1f);
        window.AddSquare(Flat(Color.White, Blend.Additive), z: 0.1f);
        window.AddSquare(Flat(Blue));
        window.AddSquare(Flat(Red), x: 1.2f);
        // Additive green over solid red keeps the red whole, which gives 1, 1, 0.
        window.AddSquare(Flat(Green, Blend.Additive), x: 1.2f, z: -0.1f);

        var picture = window.Picture();
        picture.Shows(new Color(0.5f, 0.25f, 0.25f), 0, 0);
        picture.Shows(new Color(1, 1, 0), 1.2f, 0);
    }

    [WindowFact]
    public void A_skinned_mesh_goes_where_its_bone_goes_and_flashes_in_its_tint()
    {
        var skin = window.Engine.Add(new SkinnedMeshRenderer { Mesh = Square, Material = Flat(Blue) });
        var bone = World.Add("Bone").Transform;
        skin.Bind([bone]);
        // The bone moves after it is bound, so the mesh has to leave the middle, where black must
        // remain.
        bone.Position = new Vector3(1, -1, 0);
        var picture = window.Picture();
        picture.Shows(Blue, 1, -1);
        picture.Shows(Color.Black, 0, 0);

        skin.Material!.Set(Material.Tint, Red);
        var flash = window.Picture().At(1, -1);
        // The limits ask for a tint that outweighs the blue without having to replace it entirely.
        Assert.True(flash.R > 0.5f && flash.B < 0.4f, flash.ToString());
    }

    [WindowFact]
    public void Fog_thickens_with_distance_and_mist_with_depth()
    {
        window.AddSquare(Flat(Red));
        var air = RenderSettings.Current;
        (air.Fog, air.FogColor, air.FogDensity, air.FogStartDistance, air.FogEndDistance) = (true, Blue, 0.05f, 5, 25);
        (FogMode, float)[] cases =
        [
            (FogMode.Linear, 0.75f), (FogMode.Exponential, MathF.Exp(-0.5f)),
            (FogMode.ExponentialSquared, MathF.Exp(-0.25f)),
        ];
        // The square is 10 away. Linear fog leaves (25 - 10) / (25 - 5) = 0.75 of its red,
        // exponential fog e^-0.5 since 0.05 * 10 = 0.5, and the squared kind e^-0.25.
        foreach (var (mode, showing) in cases)
        {
            air.FogMode = mode;
            window.Picture().Shows(Color.Lerp(Blue, Red, showing), 0, 0);
        }

        // The fog is switched off so that the mist alone can colour the square, which must be
        // clear in its upper part and wholly covered in its lower.
        air.Fog = false;
        window.Engine.Add(new VolumetricFog { Albedo = Green, Depth = 0.2f });
        var misty = window.Picture();
        misty.Shows(Red, 0, 0.3f);
        misty.Shows(Green, 0, -0.3f);
    }

    [WindowFact]
    public void The_sky_is_graded_upward_and_a_clear_camera_draws_over_it()
    {
        RenderSettings.Current.Skybox = new Material("Sky");
        (RenderSettings.Current.FogColor, window.Camera.Background) = (Red, Blue);
        // This camera stands far to the side and draws after the first. Its square at 50, -1 lands
        // at 0, -1 on the screen, and where it draws nothing the first camera's sky must remain.
        window.Engine.Add(
            new Camera { Depth = 1, Background = Color.Clear, OrthographicSize = 2 }, new Vector3(50, 0, -10));
        window.AddSquare(Flat(Color.White), x: 50, y: -1);
        var graded = window.Picture();
        // The sky takes the fog colour at and below the middle and nears the camera's background
        // colour towards the top.
        graded.Shows(Red, 0, -0.2f);
        graded.Shows(Color.White, 0, -1);
        Assert.True(graded.At(0, 1.9f).B > 0.5f);
    }

    [WindowFact]
    public void Each_effect_changes_the_picture_and_the_low_quality_leaves_out_the_costly_ones()
    {
        var (bloom, lens) = (new Bloom(), new DepthOfField { FocusDistance = 2, FocalLength = 100, Active = false });
        var vignette = new Vignette { Intensity = 0.5f, Active = false };
        window.Engine.Add(new PostVolume { Profile = new PostProfile(bloom, lens, vignette) });
        window.AddSquare(Flat(Red).Set(Material.Glow, 1), x: -1);
        window.AddSquare(Flat(Green), x: 1);

        var glowing = window.Picture();
        // The squares reach 0.5 from their centres, so 0.56 is just outside. Light there can come
        // only from bloom, and the square without glow must spread none.
        Assert.True(glowing.At(-1, 0.56f).R > 0.1f);
        glowing.Shows(Color.Black, 1, 0.56f);

        (bloom.Active, lens.Active) = (false, true);
        // Focused at 2, the lens blurs the square that is 10 away, so a point just inside its edge
        // loses some green to the black around it. Focused at 10, the same point is pure again.
        Assert.InRange(window.Picture().At(1, 0.45f).G, 0.4f, 0.85f);
        lens.FocusDistance = 10;
        window.Picture().Shows(Green, 1, 0.45f);

        (bloom.Active, vignette.Active, Screen.QualityLevel) = (true, true, 0);
        window.Camera.Background = Blue;
        Screen.RequestResolution(100, 100);
        var cheap = window.Picture();
        // Bloom is active but left out at quality 0, so no red spills over the edge. The vignette
        // stays and halves the blue in the corner.
        Assert.Equal(0, cheap.At(-1, 0.6f).R);
        Assert.True(cheap.At(1, 0).G > 0.9f);
        cheap.Shows(Blue * 0.5f, 1.99f, 1.99f);
    }

    [WindowFact]
    public void A_camera_draws_its_layers_into_a_texture_with_a_clear_background()
    {
        var portrait = new CameraTexture("Portrait", 64, 64);
        window.Engine.Add(
            new Camera { Target = portrait, OrthographicSize = 1, Layers = LayerMask.Of(1), Background = Color.Clear },
            new Vector3(0, 0, -5));
        // In the portrait camera's view, 2 units across, this square fills the top right quarter.
        // The sprite stretches the portrait over the whole window, so red belongs at 1.5, 1.5 and
        // blue elsewhere.
        window.AddSquare(Flat(Red), x: 0.5f, y: 0.5f, z: -1).SceneObject.Layer = 1;
        window.Engine.Add(new SpriteRenderer { Sprite = new Sprite(portrait), Size = new Vector2(4) });
        (window.Camera.Layers, window.Camera.Background) = (LayerMask.Of(0), Blue);

        var picture = window.Picture();
        picture.Shows(Red, 1.5f, 1.5f);
        picture.Shows(Blue, -1, 1);
        picture.Shows(Blue, 1, -1);
    }

    [WindowFact]
    public void A_camera_that_draws_once_in_two_frames_keeps_its_picture_between_and_draws_at_once_when_restarted()
    {
        var portrait = new CameraTexture("Portrait", 64, 64);
        var camera = window.Engine.Add(
            new Camera { Target = portrait, OrthographicSize = 1, Layers = LayerMask.Of(1), FramesPerPicture = 2 },
            new Vector3(0, 0, -5));
        var square = window.AddSquare(Flat(Red), x: 0.5f, y: 0.5f, z: -1);
        square.SceneObject.Layer = 1;
        window.Engine.Add(new SpriteRenderer { Sprite = new Sprite(portrait), Size = new Vector2(4) });
        window.Camera.Layers = LayerMask.Of(0);

        // The camera draws in the first, third and fifth frames. The second still shows red though
        // the square is green by then, and the fourth still shows green though it is blue.
        Assert.Equal([Red, Red, Green, Green, Blue], [.. Frames(square, Red, Green, Green, Blue, Blue)]);
        // The sixth frame would be one that keeps the old blue, so red there proves that switching
        // the camera off and on starts its count afresh.
        camera.Enabled = false;
        camera.Enabled = true;
        Assert.Equal([Red], [.. Frames(square, Red)]);
    }

    [WindowFact]
    public void A_camera_texture_shows_each_frame_what_its_camera_saw_in_that_frame_on_a_canvas_or_in_a_world()
    {
        var portrait = new CameraTexture("Portrait", 64, 64);
        window.Engine.Add(
            new Camera { Target = portrait, OrthographicSize = 1, Layers = LayerMask.Of(1) }, new Vector3(0, 0, -5));
        var square = window.AddSquare(Flat(Red), x: 0.5f, y: 0.5f, z: -1);
        square.SceneObject.Layer = 1;
        window.Camera.Layers = LayerMask.Of(0);

        var canvas = window.Engine.Add(new Canvas());
        canvas.AddUi("Portrait", new Image { Texture = portrait });
        // Equal lists mean no lag: a portrait drawn after the canvas that shows it would come out
        // one frame late.
        Assert.Equal([Red, Green, Blue], [.. Frames(square, Red, Green, Blue)]);

        // The world begins to show it in a frame of its own, and keeps showing it.
        canvas.SceneObject.DestroyNow();
        window.Engine.Add(new SpriteRenderer { Sprite = new Sprite(portrait), Size = new Vector2(4) });
        Assert.Equal([Green, Red, Blue], [.. Frames(square, Green, Red, Blue)]);
    }

    [WindowFact]
    public void A_world_behind_a_canvas_that_covers_the_screen_stays_hidden_and_shows_once_uncovered()
    {
        window.AddSquare(Flat(Red), x: 1, y: 1);
        window.Camera.Background = Green;
        var cover = window.Engine.Add(new Canvas());
        cover.AddUi("Cover", new Image { Color = Blue });
        // The red square and the green background are both there to be seen, so blue at both
        // points shows that the cover hides them.
        var hidden = window.Picture();
        hidden.Shows(Blue, 1, 1);
        hidden.Shows(Blue, -1, -1);

        // The world must appear in the first picture after the cover goes, without a stale or
        // empty frame between.
        cover.SceneObject.DestroyNow();
        var shown = window.Picture();
        shown.Shows(Red, 1, 1);
        shown.Shows(Green, -1, -1);
    }

    /// <summary>Gives the square each colour in turn, and what each frame then shows at the top right.</summary>
    private IEnumerable<Color> Frames(MeshRenderer square, params Color[] colors)
    {
        // The frames are drawn only as the sequence is read, so callers spread it into a list at
        // once, before they change the scene again.
        foreach (var color in colors)
        {
            square.Material = Flat(color);
            var shown = window.Picture().At(1.5f, 1.5f);
            // The reading is snapped to one of the named colours, so callers can compare exactly
            // in spite of small rendering differences.
            yield return shown.R > 0.5f ? Red : shown.G > 0.5f ? Green : shown.B > 0.5f ? Blue : Color.Black;
        }
    }

    [WindowFact]
    public void A_pipeline_extension_can_take_the_colour_out()
    {
        window.AddSquare(Flat(Green), x: 1);
        RenderPipeline.Add(new Greying());

        var picture = window.Picture();
        // 0.587 is the customary weight of green in brightness, so pure green turns into a grey of
        // that strength.
        picture.Shows(Color.White * 0.587f, 1, 0);
        picture.Shows(Color.Black, -1, 0);
    }

    [WindowFact]
    public void Drawing_an_ordinary_frame_allocates_nothing()
    {
        window.Engine.Add(
            new PostVolume { Profile = new PostProfile(new Bloom(), new DepthOfField(), new Vignette()) });
        window.Engine.Add(new PointLight());
        window.AddSquare(new Material("Lit")).SceneObject.Add(new BlobShadow());
        RenderSettings.Current.Skybox = new Material("Sky");

        // The first frames each compile a shader that the launch left undone, once its helpers have done so.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Frames run until the shaders are ready, because compiling one during the measured frame
        // would count against it. The clock turns an endless wait into a failure.
        do
        {
            Assert.True(clock.Elapsed.TotalMinutes < 1, "The shaders of the launch were never all compiled.");
            window.Frame();
        }
        while (!window.IsRehearsed);

        // The counter covers this thread alone, so memory taken by helper threads is not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Greying : PipelineExtension
    {
        public override void SetUp() { }

        public override void QueuePasses(Camera camera, List<FullScreenPass> queue) => queue.Add(new Pass());

        private sealed class Pass : FullScreenPass
        {
            public override void Run(PassContext context)
            {
                // The picture goes to a spare image through the shader and is then copied back, so
                // neither copy reads the image that it writes.
                var (commands, spare) = (context.TakeCommands("Greying"), context.TakeTemporaryImage("Spare"));
                commands.Copy(context.CameraImage, spare, Material.FromShader("Tests/BlackAndWhite"));
                commands.Copy(spare, context.CameraImage);
                context.Run(commands);
            }
        }
    }
}
