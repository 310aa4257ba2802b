namespace Ombrasel.Engine;

/// <summary>Tweens of UI components, each with the component as target. Scale and roll are the transform's.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Visual visual, Color to, float duration) =>
        Tween.To(visual, () => visual.Color, color => visual.Color = color, to, duration, Color.Lerp);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, duration);

    extension(UiRect rect)
    {
        public Tween TweenAnchoredY(float to, float duration) => Tween.To(
            rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            to, duration);

        /// <summary>Jitters about its place by up to that many units.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato, float randomness) =>
            new(rect, duration, () =>
            {
                var rest = rect.AnchoredPosition;
                var shake = new Shake(duration, strength, vibrato, randomness);
                return progress => rect.AnchoredPosition = rest + shake.At(progress);
            });
    }
}
