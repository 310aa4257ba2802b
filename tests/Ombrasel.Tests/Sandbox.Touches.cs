namespace Ombrasel.Tests;

// What a player does with one finger, through the real input queue, and what he sees.
public partial class Sandbox
{
    /// <summary>Presses and releases within one frame, that many times.</summary>
    public void Click(Vector2 pixel, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Input.Queue.Press(pixel);
            Input.Queue.Release(pixel);
        }
        Step();
    }

    public void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
    {
        Input.Queue.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Queue.Move(from + by * frame / frames);
            Step();
        }
        if (release)
            Input.Queue.Release(from + by);
        Step();
    }

    /// <summary>Taps the middle of the element of that name, which must be showing.</summary>
    public void Tap(string name) => Click(Shown(name).ScreenBounds.Center);

    /// <summary>Closes the advert that is playing, by default after it has earned its reward.</summary>
    public void CloseAdvert(float afterSeconds = 3.1f)
    {
        Run(afterSeconds);
        Tap("CloseAdvert");
    }

    public bool IsShown(string name) => Canvas.FindShown(name) is not null;

    public string VisibleText(string name) => Shown(name).SceneObject.FindInTree<Label>()!.Text;

    private static UiRect Shown(string name) =>
        Canvas.FindShown(name) ?? throw new InvalidOperationException($"\"{name}\" is not on the screen.");
}
