using System.Globalization;

namespace Ombrasel.Engine;

/// <summary>
/// A number that pops up, rises, fades and destroys its object; its template needs nothing else. It is drawn over the
/// 3D picture where its position first showed, so a moving camera does not leave it behind.
/// </summary>
public sealed class FloatingNumber : Component
{
    private const int BeneathScreens = -100;
    private const float PopSeconds = 0.2f;

    /// <summary>The way that it goes in its life, in canvas units.</summary>
    private static readonly Vector2 Rise = new(0, 120);

    private Label? label;
    private Vector2? start;
    private int sortOrder = BeneathScreens;
    private float age;

    public float Value { get; set; }

    /// <summary>Shown before the number.</summary>
    public string Prefix { get; set; } = "";

    public bool ShowsDecimals { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;
    public Font? Font { get; set; }
    public float FontSize { get; set; } = 40;
    public float Lifetime { get; set; } = 0.8f;

    /// <summary>From where it is placed to where it appears, in canvas units.</summary>
    public Vector2 Offset { get; set; }

    public string Text => Prefix + Value.ToString(ShowsDecimals ? "0.0#" : "0", CultureInfo.InvariantCulture);

    /// <summary>A copy of the template at a world position. It can be dressed until the end of the frame.</summary>
    public static FloatingNumber Spawn(Template template, Vector3 position, float value)
    {
        var number = template.Spawn(position).Get<FloatingNumber>();
        number.Value = value;
        return number;
    }

    /// <summary>Shows it over that rectangle's screen instead, at a point from the rectangle's pivot.</summary>
    public void PlaceIn(UiRect rect, Vector2 localPoint)
    {
        start = UiFrame.Window.PointToLocal(rect.Frame.PointToScreen(localPoint));
        sortOrder = (rect.SceneObject.FindInParents<Canvas>()?.SortOrder ?? 0) + 1;
    }

    protected override void OnLateFrame()
    {
        label ??= Appear();
        // Over a screen it goes on during a pause, as the screen does.
        age += sortOrder == BeneathScreens ? Time.Delta : Time.UnscaledDelta;
        if (age >= Lifetime || start is not { } from)
        {
            SceneObject.Destroy();
            return;
        }

        var (left, pop) = (1 - age / Lifetime, float.Clamp01(age / PopSeconds));
        label.UiRect.AnchoredPosition = from + Offset + Rise * (1 - left * left);
        label.Transform.LocalScale = new Vector3(pop + 0.7f * MathF.Sin(pop * MathF.PI));
        label.Alpha = Color.A * float.Clamp01(left * 3);
    }

    private Label Appear()
    {
        if (start is null && Camera.Main?.WorldToScreen(Transform.Position) is { Z: > 0 } seen)
            start = UiFrame.Window.PointToLocal(seen.AsVector2());
        var text = SceneObject.Add(new Canvas { SortOrder = sortOrder })
            .AddLabel("Number", Text, FontSize, Anchor.Center);
        (text.Font, text.Color, text.Slant) = (Font ?? Font.Black, Color, 0.15f);
        (text.OutlineWidth, text.OutlineColor) = (FontSize * 0.11f, OutlineColor);
        return text;
    }
}
