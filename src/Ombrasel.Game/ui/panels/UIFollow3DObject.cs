/*
 * Places a label and images over a world object and fades them by the camera's distance. Each
 * frame OnFrame hides the component if the object is gone, writes the text and switches
 * rootGrandChildren; only while isDisplaying is set does it go on to move and fade the label.
 * SetColorIfNeeded has to run after textStr is set, or the colour tag shows up as text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ombrasel.Game;

/// <summary>A label over an object of the world that fades in as the camera comes near.</summary>
public sealed partial class UIFollow3DObject : Component
{
    public SceneObject? objectToFollow;
    public SceneObject? rootGrandChildren;
    public float displayDuration = 5;
    public Canvas? canvas;
    public bool isDisplaying;
    public Camera? CameraMain;
    public string textStr = "";
    public Vector3 offset;
    public Label? UIText;
    public Image? image1, image2;
    public float fadeInStartDistance = 10;
    public float fadeInEndDistance = 5;
    public float alpha;
    public float mulAlpha = 1;
    public float distance;

    [GeneratedRegex(@"\{color=([0-9]+) ([0-9]+) ([0-9]+)\}")]
    private static partial Regex ColorTag { get; }

    /// <summary>Takes a tag such as "{color=255 128 0}" out of the text, and gives the label that colour.</summary>
    public void SetColorIfNeeded()
    {
        if (ColorTag.Match(textStr) is not { Success: true } tag)
            return;
        UIText?.Color = new Color(Channel(1), Channel(2), Channel(3));
        textStr = textStr.Remove(tag.Index, tag.Length);

        // Values above 255 count as 255, so "300 51 0" gives 1, 0.2 and 0.
        float Channel(int group) =>
            Math.Min(float.Parse(tag.Groups[group].Value, CultureInfo.InvariantCulture), 255) / 255;
    }

    protected override void OnFrame()
    {
        if (objectToFollow.IfAlive() is not { } followed)
        {
            this.Hide();
            return;
        }
        UIText?.Text = textStr;
        if ((CameraMain.IfAlive() ?? Camera.Main) is not { } camera)
            return;

        // Needs the game in play, a part of the object in view, and the object's Follower idle; an
        // object without a Follower passes.
        rootGrandChildren?.SetActive(GameInstanceManager.IsGamePlaying()
            && Utilities.IsAnyChildVisible(camera, followed.Transform)
            && followed.FindInTree<Follower>() is null or { currentState: Follower.FollowerState.Idle });
        if (!isDisplaying)
            return;

        this.UiRect.PlaceOver(camera, followed.Transform.Position + offset);
        distance = Vector3.Distance(camera.Transform.Position, followed.Transform.Position);
        // With the default distances and mulAlpha at 1, alpha is 1 up to 5, 0.5 at 7.5 and 0 from
        // 10 on. A mulAlpha of 0.4 keeps it from falling below 0.6. The start distance must be the
        // larger one, or the fade runs backwards.
        alpha =
            1 - mulAlpha * float.Clamp01((distance - fadeInEndDistance) / (fadeInStartDistance - fadeInEndDistance));
        UIText?.Show(alpha > 0);
        UIText?.Alpha = alpha;
        image1?.Alpha = alpha;
        image2?.Alpha = alpha;
    }
}
