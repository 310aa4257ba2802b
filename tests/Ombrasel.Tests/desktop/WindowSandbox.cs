using Ombrasel.Desktop;

namespace Ombrasel.Tests;

/// <summary>A test that opens a real window. It is skipped where that cannot be done from a test's thread.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (OperatingSystem.IsMacOS())
            Skip = "Only the main thread may open a window here.";
        else if (OperatingSystem.IsLinux() && !HasSetting("DISPLAY") && !HasSetting("WAYLAND_DISPLAY"))
            Skip = "There is no display; ./test.sh provides one.";
    }

    internal static bool HasSetting(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
}

/// <summary>A test that moves the real pointer of an X display, with xdotool.</summary>
public sealed class PointerFactAttribute : FactAttribute
{
    public PointerFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !WindowFactAttribute.HasSetting("DISPLAY"))
            Skip = "There is no X display; ./test.sh provides one.";
    }
}

/// <summary>A boot in a real, square window, whose camera sees from -2 to 2 across and up the plane z = 0.</summary>
public sealed class WindowSandbox : IDisposable
{
    private readonly GameWindow window = new((200, 200));
    private readonly WindowedGame game;

    public WindowSandbox()
    {
        game = new WindowedGame(window, Engine.Runtime);
        Camera = Engine.Add(new Camera { FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(0.2f)) }, new Vector3(0, 0, -10));
    }

    /// <summary>A white unit square that faces the camera.</summary>
    public static Mesh Square { get; } = Mesh.WithSmoothNormals(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        [0, 1, 2, 0, 2, 3]);

    public Sandbox Engine { get; } = new();
    public Camera Camera { get; }

    public static Material Flat(Color color, Blend blend = Blend.Opaque) =>
        new Material("Flat", Shading.Unlit, blend).Set(Material.BaseColor, color);

    public MeshRenderer AddSquare(Material material, float x = 0, float y = 0, float z = 0) =>
        Engine.Add(new MeshRenderer { Mesh = Square, Material = material }, new Vector3(x, y, z));

    public void Frame() => game.Frame(Engine.FrameTime);

    /// <summary>Runs a frame and returns what it showed.</summary>
    public Texture Picture()
    {
        var picture = game.Picture(Camera, Engine.FrameTime);
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, window.GL.GetError());
        return picture;
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        Engine.Dispose();
    }
}

public static class PictureChecks
{
    /// <summary>Runs a frame that long and returns what it showed, by a routine of any running component.</summary>
    public static Texture Picture(this WindowedGame game, Component host, float seconds)
    {
        var picture = new Texture("Picture", Screen.Width, Screen.Height);
        host.StartRoutine(Capture());
        game.Frame(seconds);
        return picture;

        IEnumerator<Wait> Capture()
        {
            yield return Wait.EndOfFrame;
            Screen.CopyInto(picture);
        }
    }

    extension(Texture picture)
    {
        /// <summary>The colour that a <see cref="WindowSandbox"/> shows at that point of its plane.</summary>
        public Color At(float x, float y) => picture[(int)((x + 2) / 4 * picture.Width), (int)((y + 2) / 4 * picture.Height)];

        public void Shows(Color expected, float x, float y) =>
            Near.Equal(expected.ToVector().AsVector3(), picture.At(x, y).ToVector().AsVector3(), tolerance: 0.04f);
    }
}
