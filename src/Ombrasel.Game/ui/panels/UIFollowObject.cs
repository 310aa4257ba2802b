namespace Ombrasel.Game;

/// <summary>Keeps a part of a screen over an object of the world, and switches it off when that is gone.</summary>
public sealed class UIFollowObject : Component
{
    public SceneObject? objectToFollow;
    public Camera? CameraMain;
    public Vector3 offset;

    protected override void OnFrame()
    {
        if (objectToFollow.IfAlive() is { } followed)
            this.UiRect.PlaceOver(CameraMain, followed.Transform.Position + offset);
        else
            this.Hide();
    }
}
