using System.Globalization;

namespace Ombrasel.Game;

/// <summary>Small steps that many screens take.</summary>
public static class UiShortcuts
{
    /// <summary>Makes no new text while the number stays the same, so it can be called every frame.</summary>
    public static void ShowNumber(this Label label, int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(label.Text))
            label.Text = new string(digits[..length]);
    }

    /// <summary>Switches the component's whole object on or off.</summary>
    public static void Show(this Component component, bool shown = true) => component.SceneObject.SetActive(shown);

    public static void Hide(this Component component) => component.Show(false);

    public static void ShowAndPlay(this UiParticles particles)
    {
        particles.Show();
        particles.Play();
    }

    /// <summary>Takes over from any fade that is under way.</summary>
    public static void FadeTo(this Visual visual, Color color, float duration)
    {
        Tween.StopAll(visual);
        visual.TweenColor(color, duration);
    }

    /// <summary>Moves the rectangle to where the camera sees a point of the world.</summary>
    public static void PlaceOver(this UiRect rect, Camera? camera, Vector3 point)
    {
        if ((camera.IfAlive() ?? Camera.Main) is { } viewer)
            rect.ScreenPosition = viewer.WorldToScreen(point).AsVector2();
    }

    /// <summary>The index one step forward or back in a ring of that many.</summary>
    internal static int Stepped(this int index, int step, int count) => ((index + step) % count + count) % count;
}
