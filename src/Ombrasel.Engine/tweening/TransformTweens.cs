namespace Ombrasel.Engine;

/// <summary>Tweens of a transform's local pose. Their target is the transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenScale(float to, float duration) => Tween.To(
            transform, () => transform.LocalScale, scale => transform.LocalScale = scale,
            new Vector3(to), duration, Vector3.Lerp);

        public Tween TweenLocalPosition(Vector3 to, float duration) => Tween.To(
            transform, () => transform.LocalPosition, position => transform.LocalPosition = position,
            to, duration, Vector3.Lerp);

        /// <summary>Turns the shortest way, keeping pitch and roll.</summary>
        public Tween TweenLocalYaw(float degrees, float duration) => Tween.To(
            transform, () => transform.LocalEuler.Y,
            yaw => transform.LocalEuler = transform.LocalEuler with { Y = yaw }, degrees, duration,
            (from, to, t) => from + float.DeltaAngle(from, to) * t);

        /// <summary>Rocks about the forward axis by up to that many degrees.</summary>
        public Tween ShakeRoll(float duration, float strength, int vibrato, float randomness) =>
            new(transform, duration, () =>
            {
                var rest = transform.LocalRotation;
                var shake = new Shake(duration, strength, vibrato, randomness);
                return progress => transform.LocalRotation = rest * Quaternion.FromEuler(0, 0, shake.At(progress).X);
            });
    }
}
