/*
 * Checks the authoring tools by running them on tiny inputs whose results can be worked out by
 * hand. The TGA tests hand a built header, a fixture file or a path to the loader and compare
 * pixels or the refusal message. The other tests put components or data into the sandbox world,
 * advance it with Step so that the tools do their work, and then read back marks, cells, colours
 * or materials. Components have to be added and set up before the Step that is meant to see them.
 */
namespace Ombrasel.Tests;

public sealed class LayoutToolTests : Sandbox
{
    /// <summary>
    /// The picture is 1 wide and 2 high, so the first pixel in the file is the bottom row and must
    /// come out as the first of Pixels. Its bytes 10, 20, 30 are blue, green and red, which gives
    /// Rgba(30, 20, 10). At depth 32 the fourth byte, 40, becomes the alpha; at depth 24 there is
    /// none and the alpha is 255.
    /// </summary>
    [Theory]
    [InlineData(24, new byte[] { 10, 20, 30, 1, 2, 3 }, 255)]
    [InlineData(32, new byte[] { 10, 20, 30, 40, 1, 2, 3, 255 }, 40)]
    public void A_TGA_is_read_blue_first_from_the_bottom_row(byte depth, byte[] pixels, byte alpha) =>
        Assert.Equal([new(30, 20, 10, alpha), new(3, 2, 1)], TGALoader.LoadTGA(Tga(2, 1, 2, depth, pixels)).Pixels);

    [Theory]
    [InlineData("pil-24-bottom.tga", "picture-rgb.png")]
    [InlineData("pil-24-top.tga", "picture-rgb.png")]
    [InlineData("pil-24-rle.tga", "picture-rgb.png")]
    [InlineData("pil-24-id.tga", "picture-rgb.png")]
    [InlineData("pil-32-bottom.tga", "picture.png")]
    [InlineData("pil-32-top-rle-id.tga", "picture.png")]
    [InlineData("im-24-top.tga", "picture-rgb.png")]
    [InlineData("im-24-top-rle.tga", "picture-rgb.png")]
    [InlineData("im-24-top-right.tga", "picture-rgb.png")]
    [InlineData("im-32-top-rle.tga", "picture.png")]
    public void A_TGA_of_any_origin_with_or_without_runs_and_an_id_holds_the_pixels_of_its_PNG(string tga, string png)
    {
        Texture expected;
        using (var file = File.OpenRead(AuthoringFixtures.PathOf(png)))
            expected = PictureReader.Read(png, file);

        // The PNG's top row, as the program that wrote it saw it, is the texture's last.
        var alpha = png == "picture.png" ? (byte)201 : byte.MaxValue;
        // Two known pixels pin down the PNG reader first. Without them, a reader and a loader that
        // both turned the picture upside down would still agree with each other.
        Assert.Equal(new Rgba(72, 200, 191, alpha), expected[2, 0]);
        Assert.Equal(new Rgba(0, 0, 7), expected[0, 4]);
        Assert.Equal(expected.Pixels, TGALoader.LoadTGA(AuthoringFixtures.PathOf(tga)).Pixels);
    }

    [Theory]
    [InlineData("pil-24-bottom.tga")]
    [InlineData("pil-32-top-rle-id.tga")]
    [InlineData("im-24-top-rle.tga")]
    public void A_TGA_cut_short_is_refused_rather_than_filled_in(string tga)
    {
        var whole = File.ReadAllBytes(AuthoringFixtures.PathOf(tga));
        // A newer TGA ends in a 26-byte footer that closes with this signature. Cutting four bytes
        // from the end of such a file would harm just the footer and leave the pixels whole, so
        // the footer's length is added to the cut.
        var footer = whole.AsSpan().EndsWith("TRUEVISION-XFILE.\0"u8) ? 26 : 0;
        var file = new MemoryStream(whole[..^(footer + 4)]);

        Assert.Equal(
            "TGA texture is truncated.", Assert.Throws<InvalidDataException>(() => TGALoader.LoadTGA(file)).Message);
    }

    [Theory]
    [InlineData("/dev/zero", "a device")]
    [InlineData("pipe", "a named pipe")]
    public async Task A_TGA_path_that_is_no_plain_file_is_refused_unopened(string source, string kind)
    {
        // The pipe has no writer here, so a plain open for reading would wait. If the loader did
        // open it, WaitAsync would end in a TimeoutException, which is not the IOException asked
        // for, and the test would fail instead of hanging.
        using var pipe = new NamedPipe();
        var path = source == "pipe" ? pipe.Path : source;

        // Bounded, as an opening held up by the pipe would hold up the test's own thread.
        var refusal = await Assert.ThrowsAsync<IOException>(() =>
            Task.Run(() => TGALoader.LoadTGA(path)).WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal($"{path} is {kind}, not a plain file.", refusal.Message);
    }

    /// <summary>
    /// The pixel data is three bytes in all cases. Type 10 takes the first as a run header, which
    /// leaves two, too few for a 24-bit pixel; depth 32 needs four. Width and height of -1 multiply
    /// to a harmless 1, so the sign has to be checked on the sides and not on the product. The
    /// 32767 square needs 4,294,705,156 bytes, which would wrap to -262,140 in a 32-bit int and
    /// slip past a length check done in int.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 8, "TGA texture had non 32/24 bit depth.")]
    [InlineData(10, 1, 1, 24, "TGA texture is truncated.")]
    [InlineData(3, 1, 1, 24, "TGA texture is not a plain true-colour picture.")]
    [InlineData(2, -1, -1, 24, "TGA texture has a size that is not positive.")]
    [InlineData(2, 1, 0, 24, "TGA texture has a size that is not positive.")]
    [InlineData(2, 1, 1, 32, "TGA texture is truncated.")]
    [InlineData(2, 32767, 32767, 32, "TGA texture is truncated.")]
    public void A_TGA_that_cannot_be_read_is_refused_and_closed(
        byte type, short width, short height, byte depth, string reason)
    {
        var file = Tga(type, width, height, depth, [1, 2, 3]);

        Assert.Equal(reason, Assert.Throws<InvalidDataException>(() => TGALoader.LoadTGA(file)).Message);
        // A disposed MemoryStream reports CanRead as false, so this shows that the loader owns the
        // stream it is given and closes it even when it throws.
        Assert.False(file.CanRead);
    }

    [Fact]
    public void Colour_areas_grow_only_around_their_first_pixel_and_the_oldest_takes_a_shared_one()
    {
        var picture = new Texture("Spots", 3, 2);
        Array.Fill(picture.Pixels, new Rgba(250, 0, 0));
        // The red of 250 is 0.98 as a fraction and lies within the 0.1 tolerance, but an alpha of
        // 200 is 0.78 and does not. This pixel therefore joins no area, although its colour
        // matches.
        picture[0, 1] = new Rgba(250, 0, 0, 200);

        // Pixels are taken row by row. (0, 0) opens an area and draws in (1, 0); (2, 0) touches
        // that neighbour but not the first pixel, so it opens a second. (1, 1) opens a third. (2,
        // 1) touches the first pixels of both the second and the third, and goes to the second as
        // the older. A size is last minus first, so two pixels side by side measure 1 and a lone
        // one 0.
        Assert.Equal(
            [(new(0.5f, 0), new(1, 0)), (new(2, 0.5f), new(0, 1)), (new(1, 1), new(0, 0))],
            ColorAreaFinder.FindColorCentersAndSizes(picture, new Color(1, 0, 0), 0.1f));
    }

    [Fact]
    public void A_template_colour_holds_the_whole_yaw_and_the_index()
    {
        // Template n is turned by n degrees, so yaw and index are the same number and one value
        // predicts both channels.
        var yaws = Enumerable.Range(0, 360).ToArray();
        var key = Add(new LevelEditorData
        {
            prefabColorPairs = [new()],
            objectsToSpawn = [.. yaws.Select(yaw => new Template("", root => root.Transform.Euler = new(0, yaw, 0)))],
        });
        Step();

        // The cast keeps the low byte, so 300 is stored as 44. The comparison also covers the
        // count: the list starts with one pair and must have grown to 360.
        Assert.Equal(
            yaws.Select(n => new Rgba(175, (byte)n, (byte)n)), key.prefabColorPairs.Select(pair => (Rgba)pair.color));
    }

    [Fact]
    public void The_ruler_follows_the_track_and_counts_on_across_its_segments()
    {
        var track = Add(new Track());
        var flow =
            Add(new GameInstanceManager { currentTrack = track, PlayerObject = Add(new SplineFollower()).SceneObject });
        var ruler =
            Add(new RulerCreator { target = flow.Transform, textFont = Font.Bold, spacing = 10, offset = Vector3.Up });
        void Extend(Vector3 point)
        {
            track.KeyPoints.Add(track.SceneObject.AddChild("Point", point).Transform);
            Step();
        }

        Extend(Vector3.Zero);
        Extend(new(0, 0, 25));
        // The first segment is 25 long, which at a spacing of 10 has room for marks at 0, 10 and
        // 20.
        Assert.Equal("0..", Marks(ruler));
        Extend(new(70, 0, 25));
        Assert.Equal("0....-....10", Marks(ruler));
        // The fourth mark stands on the corner itself, raised by the offset of 1. Numbering runs
        // on into the new segment, but distance is measured afresh from its start; the 5 left over
        // from the first is not carried across.
        Near.Equal(new Vector3(0, 1, 25), ruler.Transform.Children[3].Position);

        // Once Created is set, a longer track no longer changes the marks; a direct call to
        // CreateRuler still replaces them, giving marks 0 to 20 for 20 steps.
        ruler.Created = true;
        Extend(new(90, 0, 25));
        Assert.Equal("0....-....10", Marks(ruler));

        ruler.numSteps = 20;
        ruler.CreateRuler();
        Step();
        Assert.Equal("0....-....1....-....2", Marks(ruler));
    }

    [Fact]
    public void The_grid_is_laid_box_beside_box_and_laid_anew_without_changing_a_template()
    {
        var boxed = new Template("Boxed", root => root.Add(new BoxCollider { Size = new(2, 1, 3) }));
        // With no collider on it, this template can be measured by its mesh alone, and must still
        // give the same cells as the boxed one.
        var bare = new Template(
            "Bare", root => root.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(2, 1, 3).Build() }));
        var placer = Add(new GridPlacer());
        foreach (var template in new[] { boxed, bare })
        {
            (placer.objects, placer.redo) = ([template], true);
            Step(2);
            // Cells are 3 apart in x and 4 in z, one more than the box's 2 and 3. The exact list
            // also proves that the second round removed the cells of the first.
            Assert.Equal([new(1, 0, 0), new(4, 0, 0), new(1, 0, 4), new(4, 0, 4)],
                placer.Transform.Children.Select(cell => cell.Position));
        }
        // The template is shared, so whatever measuring needs may be added to copies but not to
        // its own root.
        Assert.Null(bare.Root.Find<BoxCollider>());

        (placer.objects, placer.redo) = ([], true);
        Step();
        Assert.Empty(placer.Transform.Children);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_text_fills_the_corner_that_is_copied_and_leaves_only_its_picture(int width, int height)
    {
        Screen.Resize(width, height);
        Rect? shown = null;
        // The canvas is gone by the end of the Step, so the text's bounds have to be caught at the
        // moment the pixels are copied. If no copy is made, shown stays null and the test fails
        // below.
        Screen.PixelReader = _ => shown = Canvas.FindShown("Text")?.ScreenBounds;
        var sign = Add(new TextToTexture()).SceneObject.Add<MeshRenderer>();
        Step();

        Near.Equal(Vector2.Zero, shown!.Value.Min);
        Near.Equal(new Vector2(512, 256), shown.Value.Max);
        Assert.Equal((Shading.Unlit, 512), (sign.Material!.Shading, sign.Material.Surface!.Width));
        Assert.Null(World.Find<Canvas>());
    }

    private static string Marks(RulerCreator ruler) =>
        string.Concat(ruler.SceneObject.FindAllInTree<WorldText>().Select(mark => mark.Text));

    /// <summary>
    /// Builds the 18-byte header: no id, no colour map, the type, nine zero bytes for the map and
    /// the origin, then width, height, depth and a descriptor of 0, which means rows from the
    /// bottom up. The pixels follow unchecked, so a caller can pass too few on purpose.
    /// </summary>
    private static MemoryStream Tga(byte type, short width, short height, byte depth, byte[] pixels) =>
        new([0, 0, type, .. new byte[9], .. BitConverter.GetBytes(width),
            .. BitConverter.GetBytes(height), depth, 0, .. pixels]);
}
