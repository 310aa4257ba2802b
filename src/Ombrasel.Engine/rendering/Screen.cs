namespace Ombrasel.Engine;

/// <summary>The window's drawing area in pixels, and what the game asks of it.</summary>
public static class Screen
{
    private static State Now => Runtime.Shared<State>();

    public static int Width => Now.Window.Width;
    public static int Height => Now.Window.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The size at which the 3D picture is drawn. The UI and touches always use the window's.</summary>
    public static (int Width, int Height) Resolution => Now.Requested ?? Now.Window;

    /// <summary>The most frames to show in a second; 0 for as many as the display takes.</summary>
    public static int TargetFrameRate
    {
        get => Now.TargetFrameRate;
        set => Now.TargetFrameRate = value;
    }

    /// <summary>How many frames a second the display shows, as the window reports it; 0 when nobody knows.</summary>
    public static float RefreshRate
    {
        get => Now.RefreshRate;
        set => Now.RefreshRate = value;
    }

    /// <summary>0 is cheap, 2 the full look.</summary>
    public static int QualityLevel
    {
        get => Now.QualityLevel;
        set => Now.QualityLevel = value;
    }

    public static DeviceInfo Device
    {
        get => Now.Device;
        set => Now.Device = value;
    }

    /// <summary>Set by the window: fills a texture's pixels from the bottom left of the frame just drawn.</summary>
    public static Action<Texture>? PixelReader
    {
        get => Now.PixelReader;
        set => Now.PixelReader = value;
    }

    /// <summary>
    /// After <see cref="Wait.EndOfFrame"/>, copies the screen's bottom-left corner into the texture and applies it.
    /// What lies outside the window, or everything when there is none, becomes transparent black.
    /// </summary>
    public static void CopyInto(Texture texture)
    {
        Array.Clear(texture.Pixels);
        PixelReader?.Invoke(texture);
        texture.Apply();
    }

    /// <summary>Takes effect at once, and lasts until the window is resized.</summary>
    public static void RequestResolution(int width, int height) =>
        Now.Requested = (Math.Clamp(width, 1, Width), Math.Clamp(height, 1, Height));

    /// <summary>For the window to report its size.</summary>
    public static void Resize(int width, int height) =>
        (Now.Window, Now.Requested) = ((Math.Max(width, 1), Math.Max(height, 1)), null);

    private sealed class State
    {
        public (int Width, int Height) Window = (540, 960);
        public (int Width, int Height)? Requested;
        public Action<Texture>? PixelReader;
        public int TargetFrameRate;
        public float RefreshRate;
        public int QualityLevel = 2;
        public DeviceInfo Device = new("none", "unknown", 0, 0);
    }
}

/// <summary>What the window found out about the machine.</summary>
public sealed record DeviceInfo(string GraphicsDeviceName, string Model, int ProcessorMegahertz, int MaxTextureSize);
