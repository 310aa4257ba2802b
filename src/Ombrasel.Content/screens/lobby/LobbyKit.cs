using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The parts that the lobby's screens share.</summary>
public static class LobbyKit
{
    /// <summary>The page of a scene off the lobby: its title, the way back, and the way into the game.</summary>
    public static UiRect AddRoom(this Scene scene, string title)
    {
        var page = scene.AddScreen("Room", order: 1).AddFullPage();
        page.AddIconButton("BackToLobby", Icons.Back, TopLeft(46, 46), () => World.LoadScene(SceneNames.Lobby));
        page.AddHeading("Title", title, Top(0, 44, 204, 64), TypeScale.Title);
        page.AddButton("Play", "PLAY", TopRight(72, 46, 116, 64), Palette.Green,
            () => World.LoadScene(SceneNames.Game));
        return page;
    }

    extension(Component parent)
    {
        /// <summary>A page that reaches down to the window's edge: the lobby shows no banner.</summary>
        public UiRect AddFullPage() => parent.AddColumn().AddGroup("Page", Inside(bottom: 10));

        /// <summary>Darkens that share of the window from the top, so that a title reads over a busy scene.</summary>
        public RoundedImage AddTopShade(float share) => parent.AddUi("Shade", new RoundedImage
        {
            Color = Palette.Ink.WithAlpha(0.95f),
            BottomTint = Color.White.WithAlpha(0),
            CornerRadius = 0,
        }, Anchor.Between(new Vector2(0, 1 - share), Vector2.One));

        /// <summary>One of four tabs in a row. Its page, while it shows, lays a lit copy over it.</summary>
        public void AddTab(string name, Sprite icon, int index, float y, Component page, Action open)
        {
            var place = Bottom((index - 1.5f) * 126, y, 118, 88);
            Label(parent.AddTile(name + "Tab", place, Kit.Quiet, open));
            Label(page.AddTile("OpenTab", place, Palette.Pink));

            void Label(Button tile)
            {
                tile.AddIcon("Icon", icon, Top(0, 30, 44));
                tile.AddHeading("Text", name.ToUpperInvariant(), Bottom(0, 24, 102, 24), TypeScale.Small);
            }
        }

        public void AddLogo(Place place)
        {
            var logo = parent.AddGroup("Logo", place.OrSize(500, 130));
            logo.Rolled(4);
            logo.AddHeading("Name", "OMBRASEL", Center(0, 18, 490, 100), TypeScale.Hero, Palette.Gold);
            logo.AddHeading("Motto", "RUN  ·  RAGE  ·  ROCK", Center(0, -48), TypeScale.Body, Palette.Cyan);
        }
    }
}
