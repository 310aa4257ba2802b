/*
 * Show switches the component's object on or off and, when first turning it on, has Build create
 * the canvas, strip and card. Later calls reuse that strip, so the advert's texts and colours are
 * read once, while Background is applied at each showing.
 */
namespace Ombrasel.Engine;

/// <summary>The house advert as a strip along the bottom of the window.</summary>
internal sealed class AdvertBanner(HouseAdvert advert, Action clicked) : Component
{
    private const int SortOrder = 900;
    private const float Height = 50;

    private Image? strip;

    public Color Background { get; set; }

    public void Show(bool shown)
    {
        SceneObject.SetActive(shown);
        if (shown)
            (strip ??= Build()).Color = Background;
    }

    private Image Build()
    {
        var whole = SceneObject.Add(new Canvas { SortOrder = SortOrder })
            .AddUi("Banner", new Image(), Anchor.BottomEdge, size: new(0, Height));
        // Sits on the whole strip rather than the card, so the click area is not tied to the
        // card's width of 360.
        whole.SceneObject.Add(new PointerActions { Click = clicked });

        var face = new RoundedImage { Color = advert.Background, BottomTint = Color.White * 0.6f, CornerRadius = 8 };
        // The card is 50 - 6 = 44 high and centred, which leaves 3 of the strip above and below
        // it.
        var card = whole.AddUi("Card", face, Anchor.Center, size: new(360, Height - 6));
        advert.AddPicture(card, Anchor.Left, new(30, 0), 40);
        card.AddUi("Title", new Label { Text = advert.Title, FontSize = 18, Slant = 0.15f, Alignment = Anchor.Left },
            Anchor.Center, new(2, 8), new(244, 20));
        var tagline = new Label { Text = advert.Tagline, Font = Font.Bold, FontSize = 13, Color = advert.Accent };
        card.AddUi("Tagline", tagline, Anchor.Center, new(2, -11), new(244, 16)).Alignment = Anchor.Left;
        HouseAdvert.AddNotice(card, Anchor.Right, new(-28, 0));
        return whole;
    }
}
