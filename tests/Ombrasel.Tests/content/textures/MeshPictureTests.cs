namespace Ombrasel.Tests;

public sealed class MeshPictureTests
{
    [Fact]
    public void A_picture_comes_out_the_same_whatever_was_drawn_before_it()
    {
        Sprite Cube(string name, float yaw, Rect? frame = null) =>
            MeshPicture.Of(name, 48, Quaternion.FromEuler(20, yaw, 0), () => [new(Primitives.Cube)], frame);

        var first = Cube("First", 30).Texture.Pixels;

        // A close-up covers the whole picture, nearer to the eye than the cube above was.
        _ = Cube("CloseUp", 75, new Rect(-0.1f, -0.1f, 0.2f, 0.2f)).Texture.Pixels;
        var again = Cube("Again", 30).Texture.Pixels;

        Assert.Contains(first, texel => texel.A == 0);
        Assert.Equal(first, again);
    }
}
