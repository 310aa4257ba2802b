namespace Ombrasel.Engine;

/// <summary>What the local advert service advertises.</summary>
/// <param name="Picture">Asked, when the advert is shown, for a picture that is sharp at that size.</param>
public sealed record HouseAdvert(
    string Title, string Tagline, Color Background, Color Accent, Func<float, Sprite?> Picture)
{
    internal static HouseAdvert Blank =>
        new("YOUR ADVERT", "This space is free", Color.Hex(0x24304A), Color.Hex(0x5AA9FF), _ => null);

    /// <summary>The small print that tells an advert from the game.</summary>
    internal static void AddNotice(Component parent, Anchor anchor, Vector2 position)
    {
        var grey = Color.White.WithAlpha(0.65f);
        var frame = new RoundedImage
        {
            Color = Color.Clear,
            CornerRadius = 5,
            OutlineWidth = 1.5f,
            OutlineColor = grey,
        };
        parent.AddUi("Notice", frame, anchor, position, new(34, 22)).AddLabel("Text", "AD", 14).Color = grey;
    }

    internal Image AddPicture(Component parent, Anchor anchor, Vector2 position, float size) => parent.AddUi(
        "Picture", new Image { Sprite = Picture(size), PreserveAspect = true, Enabled = Picture(size) is not null },
        anchor, position, new Vector2(size));
}
