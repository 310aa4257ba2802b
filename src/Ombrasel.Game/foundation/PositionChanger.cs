namespace Ombrasel.Game;

/// <summary>Puts its object somewhere on the line between two places.</summary>
public sealed class PositionChanger : Component
{
    public Vector3 position1;
    public Vector3 position2;

    public void MoveObject(float lerpValue) =>
        Transform.Position = Vector3.Lerp(position1, position2, float.Clamp01(lerpValue));
}
