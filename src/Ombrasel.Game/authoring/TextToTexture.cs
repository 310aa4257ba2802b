namespace Ombrasel.Game;

/// <summary>Shows a text in the screen's bottom-left corner for a frame, and puts its picture on its object.</summary>
public sealed class TextToTexture : Component
{
    public Font? font;
    public int textureWidth = 512;
    public int textureHeight = 256;
    public string text = "Hello, World!";
    public int fontSize = 64;
    public Color textColor = Color.White;

    public IEnumerator<Wait> CaptureTextTexture(SceneObject canvas, Texture texture)
    {
        yield return Wait.EndOfFrame;
        Screen.CopyInto(texture);
        Find<Renderer>()?.Material = Material.FromShader("Ombrasel/Unlit").Set(Material.BaseMap, texture);
        canvas.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var texture = new Texture(text, textureWidth, textureHeight);
        texture.Apply();

        // The picture is taken in pixels, whatever the canvas's scale.
        var size = new Vector2(textureWidth, textureHeight) / Canvas.PixelsPerUnit;
        var canvas = World.Add("Canvas").Add(new Canvas { SortOrder = int.MaxValue });
        var label = canvas.AddLabel("Text", text, fontSize / Canvas.PixelsPerUnit, Anchor.BottomLeft, size / 2, size);
        (label.Font, label.Color) = (font ?? label.Font, textColor);
        StartRoutine(CaptureTextTexture(canvas.SceneObject, texture));
    }
}
