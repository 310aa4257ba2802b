namespace Ombrasel.Engine;

/// <summary>Looks along its object's forward axis. Running cameras draw in order of <see cref="Depth"/>.</summary>
public sealed class Camera : Listed<Camera>
{
    private int? lastPicture;

    /// <summary>The running screen camera that draws last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (camera.Target is null && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>From the bottom edge to the top edge, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the camera has no perspective and sees this far above and below its axis.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; } = 0.2f;
    public float Far { get; set; } = 150;
    public float Depth { get; set; }
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The colour behind everything; under a sky, the colour overhead.</summary>
    public Color Background { get; set; } = Color.Black;

    public bool ShowsSky { get; set; } = true;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>With a <see cref="Target"/>: it draws into it on the first frame that it runs, then once in so many.</summary>
    public int FramesPerPicture { get; set; } = 1;

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)), Aspect, Near, Far);

    public Frustum Frustum => Frustum.Of(View * Projection);

    private float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Whether a new picture is due in this frame; when it is, it counts as drawn.</summary>
    public bool TakesPictureNow()
    {
        if (lastPicture is { } last && Time.Frame - last < FramesPerPicture)
            return false;
        lastPicture = Time.Frame;
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPicture = null;
    }

    /// <summary>Pixels from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var unitsPerPixel = UnitsPerPixel(seen.Z);
        var offset = unitsPerPixel == 0 ? Vector2.Zero : seen.AsVector2() / unitsPerPixel;
        return new Vector3(PixelSize / 2 + offset, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position
            + Transform.Rotation * new Vector3((point.AsVector2() - PixelSize / 2) * UnitsPerPixel(point.Z), point.Z);

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(pixel, Far)) - origin).Normalized);
    }

    private float UnitsPerPixel(float distance) =>
        2 * (OrthographicSize ?? distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / PixelSize.Y;
}
