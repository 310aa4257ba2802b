using Ombrasel.Desktop;

namespace Ombrasel.Tests;

/// <summary>What a <see cref="WindowSandbox"/> has drawn, by the points of its plane.</summary>
public static class PictureChecks
{
    /// <summary>Runs a frame that long and returns what it showed, by a routine of any running component.</summary>
    public static Texture Picture(this WindowedGame game, Component host, float seconds)
    {
        var picture = new Texture("Picture", Screen.Width, Screen.Height);
        host.StartRoutine(Capture());
        game.Frame(seconds);
        return picture;

        IEnumerator<Wait> Capture()
        {
            yield return Wait.EndOfFrame;
            Screen.CopyInto(picture);
        }
    }

    extension(Texture picture)
    {
        public Color At(float x, float y) =>
            picture[(int)((x + 2) / 4 * picture.Width), (int)((y + 2) / 4 * picture.Height)];

        public void Shows(Color expected, float x, float y) =>
            Near.Equal(expected.ToVector().AsVector3(), picture.At(x, y).ToVector().AsVector3(), tolerance: 0.04f);
    }
}
