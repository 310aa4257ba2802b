/*
 * Opens a hint canvas and pauses the game when a collider on one of the player layers enters the
 * trigger; CloseHint undoes both. Nothing records that the hint was seen, so a new entry opens it
 * again. OnFrame keeps UIObj over the target whether the canvas is open or not.
 */
namespace Ombrasel.Game;

/// <summary>A prop's pop-up hint. It pauses the game when the player comes near, until it is closed.</summary>
public sealed class HintUI : Component
{
    public string hintMessage = "";
    public SceneObject canvas = null!;

    /// <summary>The part that follows the target.</summary>
    public UiRect UIObj = null!;

    public Label hintText = null!;
    public Image? hintImage;
    public string newText = "";
    public Sprite? newSprite;
    public SceneObject? targetObject;
    public Vector3 offset;
    public LayerMask playerLayer;
    public Camera? CameraMain;

    public void SetPopHintData(string str, Sprite? spr)
    {
        (newText, newSprite) = (str, spr);
        hintImage?.Sprite = spr;
        hintText.Text = str;
    }

    public void CloseHint()
    {
        canvas.SetActive(false);
        GameInstanceManager.Required.SetGameInPause(false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!playerLayer.Contains(other.SceneObject.Layer))
            return;
        GameInstanceManager.Required.SetGameInPause(true);
        canvas.SetActive(true);
    }

    protected override void OnFrame()
    {
        // Once the target is destroyed, the hint stays where it was last placed.
        if (targetObject.IfAlive() is { } target)
            UIObj.PlaceOver(CameraMain, target.Transform.Position + offset);
    }
}
