/*
 * Turns touches that start from a given screen area into yaw, vertical angle and distance, from
 * which the base class's Orbit then places the camera. The first drag or pinch clears autoOrbit,
 * which ends the turning by itself.
 */
namespace Ombrasel.Game;

/// <summary>Circles its target until it is touched; then a drag turns it and a pinch moves it in or out.</summary>
public sealed class TouchOrbitCamera : OrbitCamera
{
    private const float PerPixel = 0.02f;

    public float autoRotationSpeed = 20;
    public float manualRotationSpeed = 20;

    /// <summary>The area that takes touches, in fractions of the screen.</summary>
    public float minX, maxX = 1, minY, maxY = 1;

    public bool autoOrbit = true;

    protected override void OnFrame()
    {
        if (target is null)
            return;
        var area = Rect.Between(new Vector2(minX, minY) * Screen.Size, new Vector2(maxX, maxY) * Screen.Size);
        switch (Input.Touches)
        {
            case [var finger] when area.Contains(finger.Position):
                Drag(finger);
                break;
            // Just the first finger has to be inside the area.
            case [var first, var second] when area.Contains(first.Position):
                Pinch(first, second);
                break;
            case var _ when autoOrbit:
                x += autoRotationSpeed * Time.Delta;
                break;
        }
        Orbit(target.Position, Quaternion.FromEuler(y, x, 0));
    }

    private void Drag(Touch finger)
    {
        autoOrbit = false;
        if (finger.Phase != TouchPhase.Moved)
            return;
        // At the default speed, a move of 10 pixels turns the camera by 10 * 20 * 0.02 = 4
        // degrees.
        var turn = finger.Delta * manualRotationSpeed * PerPixel;
        (x, y) = (x + turn.X, ClampVertical(y - turn.Y));
    }

    private void Pinch(Touch first, Touch second)
    {
        autoOrbit = false;
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // Fingers spreading from 100 to 150 pixels apart give (100 - 150) * 0.02 = -1, one unit
        // closer; Orbit clamps the result.
        distance += (before - Vector2.Distance(first.Position, second.Position)) * PerPixel;
    }
}
