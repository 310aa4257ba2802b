namespace Ombrasel.Game;

/// <summary>Fades a line of a moving roll in and out at the two ends of the stretch in which it shows.</summary>
public sealed class FadesAtTheEnds(UiRect roll, params Visual[] parts) : Component
{
    /// <summary>The height at which the stretch is centred.</summary>
    public float middle;

    /// <summary>How far from the middle the line has vanished.</summary>
    public float reach;

    public float fadeLength = 70;

    protected override void OnLateFrame()
    {
        var height = roll.AnchoredPosition.Y + Get<UiRect>().AnchoredPosition.Y;
        foreach (var part in parts)
            part.Alpha = float.Clamp01((reach - Math.Abs(height - middle)) / fadeLength);
    }
}
