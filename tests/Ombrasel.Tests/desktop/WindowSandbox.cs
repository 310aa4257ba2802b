using Ombrasel.Desktop;

namespace Ombrasel.Tests;

/// <summary>A test that moves the real pointer of an X display, with xdotool.</summary>
public sealed class PointerFactAttribute : FactAttribute
{
    public PointerFactAttribute() => Skip = WindowFactAttribute.WhyNoXDisplay
        ?? (WindowFactAttribute.IsInstalled("xdotool")
            ? null
            : "There is no xdotool to move the pointer: ./test.sh installs it as root or with sudo.");
}

/// <summary>A boot in a real, square window, whose camera sees from -2 to 2 across and up the plane z = 0.</summary>
public sealed class WindowSandbox : IDisposable
{
    private readonly GameWindow window = new((200, 200));
    private readonly WindowedGame game;

    public WindowSandbox()
    {
        game = new WindowedGame(window, Engine.Runtime);
        Camera = Engine.Add(
            new Camera { FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(0.2f)) }, new Vector3(0, 0, -10));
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

    /// <inheritdoc cref="WindowedGame.IsRehearsed"/>
    public bool IsRehearsed => game.IsRehearsed;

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
        try
        {
            game.Dispose();
        }
        finally
        {
            window.Dispose();
            Engine.Dispose();
        }
    }
}
