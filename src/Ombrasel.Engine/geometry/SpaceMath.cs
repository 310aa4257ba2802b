namespace Ombrasel.Engine;

/// <summary>What the standard vector types lack for our space: left-handed, y up, angles in degrees.</summary>
public static class SpaceMath
{
    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        public static float MoveTowards(float from, float to, float maxStep) =>
            from + Math.Clamp(to - from, -maxStep, maxStep);

        /// <summary>The value wrapped into 0 up to <paramref name="length"/>.</summary>
        public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

        /// <summary>The shortest turn between two angles, from -180 to 180 degrees.</summary>
        public static float DeltaAngle(float from, float to) => 180 - float.Repeat(180 - (to - from), 360);

        /// <summary>0 to 1, starting and ending at rest.</summary>
        public static float SmoothStep(float t)
        {
            t = float.Clamp01(t);
            return t * t * (3 - 2 * t);
        }
    }

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>Steps a critically damped spring that arrives in about <paramref name="smoothTime"/>.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds)
        {
            var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * seconds);
            var drift = (velocity + stiffness * (from - to)) * seconds;
            velocity = (velocity - stiffness * drift) * decay;
            return to + (from - to + drift) * decay;
        }
    }

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360 degrees.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(FullTurnDegrees(pitch), FullTurnDegrees(yaw), FullTurnDegrees(roll));
            }
        }

        /// <summary>Applies roll, then pitch, then yaw. A positive pitch looks down, a positive yaw right.</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation whose forward is that direction; none for a zero direction.</summary>
        public static Quaternion LookAlong(Vector3 direction)
        {
            var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
            var yaw = level > 0 ? MathF.Atan2(direction.X, direction.Z) : 0;
            return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
        }
    }

    extension(Matrix4x4)
    {
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    private static float FullTurnDegrees(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : Math.Max(degrees, 0);
    }
}
