/*
 * Builds changed copies and leaves the given vector as it was: the WithAdd methods compute one sum
 * and let With fill in the other components.
 */
namespace Ombrasel.Game.Extensions.Vectors;

/// <summary>Copies of vectors with some components replaced or shifted.</summary>
public static class ExtensionVectors
{
    /// <summary>
    /// Only null means keep, so a zero is written: With(y: 0) on (1, 2, 3) gives (1, 0, 3).
    /// </summary>
    public static Vector3 With(this Vector3 origin, float? x = null, float? y = null, float? z = null) =>
        new(x ?? origin.X, y ?? origin.Y, z ?? origin.Z);

    public static Vector2 With(this Vector2 origin, float? x = null, float? y = null) =>
        new(x ?? origin.X, y ?? origin.Y);

    public static Vector3 WithAddX(this Vector3 origin, float amount) => origin.With(x: origin.X + amount);

    public static Vector3 WithAddY(this Vector3 origin, float amount) => origin.With(y: origin.Y + amount);

    public static Vector3 WithAddZ(this Vector3 origin, float amount) => origin.With(z: origin.Z + amount);

    public static Vector2 WithAddX(this Vector2 origin, float amount) => origin.With(x: origin.X + amount);

    public static Vector2 WithAddY(this Vector2 origin, float amount) => origin.With(y: origin.Y + amount);
}
