namespace Ombrasel.Content;

/// <summary>
/// The one look of every screen. Each call adds a part and returns its component, which takes parts in turn:
/// <c>page.AddPanel("Pause", Center(0, 0, 420, 400)).AddButton("Continue", "PLAY", Bottom(0, 70), Palette.Green)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>The strip along the bottom that belongs to the banner advert.</summary>
    public const float BannerHeight = 50;

    private const float Line = 3.5f;
    private const float Pill = 999;

    /// <summary>The multiplier that shades a surface toward its bottom edge.</summary>
    private static readonly Color Shade = Color.Hex(0xE6D2D8);

    private static Sprite Rays => field ??= Painter.Sprite("Rays", 256, 256, p => p.Fill(new Brush(point =>
    {
        var offset = point / 128 - Vector2.One;
        var ray = float.SmoothStep(MathF.Cos(MathF.Atan2(offset.Y, offset.X) * 12) * 3 + 0.5f);
        return Color.White.WithAlpha(float.SmoothStep(1 - offset.Length()) * (0.3f + 0.7f * ray));
    })));

    private static Sprite RibbonTail => field ??= Painter.Sprite("RibbonTail", 128, 112, span: 64, paint: p => p
        .Outlined(Shape2D.Polygon(6, 5, 59, 5, 59, 51, 6, 51, 22, 28), Color.White, Palette.Ink, Line)
        .Fill(Shape2D.Polygon(60, 4, 60, 16, 42, 16), Palette.Ink.WithAlpha(0.6f)));

    /// <summary>A canvas on an object of its own; higher orders draw over lower ones.</summary>
    public static Canvas AddScreen(this Scene scene, string name, int order = 0, bool open = true) =>
        scene.Add(name).Add(new Canvas { SortOrder = order, Enabled = open });

    extension(Component parent)
    {
        /// <summary>An empty rectangle that groups parts.</summary>
        public UiRect AddGroup(string name, Place? place = null) =>
            parent.AddRect(name, place?.Anchor, place?.Position ?? default, place?.Size ?? default);

        public T AddUi<T>(string name, T component, Place place) where T : Component =>
            parent.AddGroup(name, place).SceneObject.Add(component);

        /// <summary>The column that a screen's parts go in: 540 wide in any window, and clear of the banner.</summary>
        public UiRect AddPage() => parent.AddColumn().AddGroup("Page", Place.Inside(bottom: BannerHeight));

        /// <summary>Darkens what is behind a dialogue, and keeps the pointer from it.</summary>
        public Image AddDim(float strength = 0.72f) => parent.AddBackdrop(Palette.Ink.WithAlpha(strength));

        /// <summary>An opaque background. The plain colour under it spares the renderer the world behind.</summary>
        public Image AddSky() => parent.AddBackdrop(Palette.Ink).AddUi("Sky", new RoundedImage
        {
            Color = Color.Hex(0x5B2496),
            BottomTint = Color.Hex(0x485C50),
            CornerRadius = 0,
            IsPointerTarget = true,
        });

        /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
        public Image AddRays(Place place, Color color)
        {
            var rays = parent.AddUi("Rays", new Image { Sprite = Rays, Color = color }, place.OrSquare(420));
            rays.SceneObject.Add(new IdleMotion { Spin = -14 });
            return rays;
        }

        /// <summary>Heavy, slanted and outlined: it reads on any background.</summary>
        public Label AddHeading(
            string name, string text, Place place, float size = TypeScale.Heading, Color? color = null) =>
            parent.AddUi(name, new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Palette.Snow,
                Slant = 0.16f,
                OutlineWidth = Math.Min(size * 0.135f, 3 + size * 0.05f),
                OutlineColor = Palette.Ink,
                ShadowColor = Palette.Ink,
                ShadowOffset = new Vector2(0, -size * 0.08f),
            }, place);

        /// <summary>Running text for a panel; it wraps when its place has a width.</summary>
        public Label AddText(string name, string text, Place place, float size = TypeScale.Body, Color? color = null) =>
            parent.AddUi(name, new Label
            {
                Text = text,
                Font = Font.Bold,
                FontSize = size,
                Color = color ?? Palette.Mist.Lighter(0.45f),
                Wraps = true,
            }, place);

        public Image AddIcon(string name, Sprite? sprite, Place place) =>
            parent.AddUi(name, new Image { Sprite = sprite, PreserveAspect = true }, place.OrSquare(56));

        /// <summary>One picture while a switch is on and another while it is off, so that the icon says which.</summary>
        public void AddSwitchIcon(string name, Sprite on, Sprite off, Place place, Func<bool> isOn)
        {
            parent.AddIcon(name, on, place).OnlyWhile(isOn);
            parent.AddIcon(name + "Off", off, place).OnlyWhile(() => !isOn());
        }

        /// <summary>A raised card that holds other parts and stops the pointer.</summary>
        public RoundedImage AddPanel(string name, Place place)
        {
            var face = Color.Hex(0x4E2A92);
            var panel = parent.AddUi(name, Surface(face, 28), place);
            (panel.BottomTint, panel.IsPointerTarget) = (Color.Hex(0x9A92A8), true);
            (panel.ShadowColor, panel.ShadowOffset) = (Palette.Ink.WithAlpha(0.55f), new Vector2(0, -9));
            panel.AddUi("Rim", new RoundedImage
            {
                Color = face.WithAlpha(0),
                CornerRadius = 28 - Line,
                OutlineWidth = 3,
                OutlineColor = face.Lighter(0.28f),
            }, Place.Fill(Line));
            return panel;
        }

        /// <summary>A dark hollow in a panel, for a row, a picture or a list.</summary>
        public RoundedImage AddWell(string name, Place place) =>
            parent.AddUi(name, new RoundedImage { Color = Palette.Ink.WithAlpha(0.5f), CornerRadius = 18 }, place);

        /// <summary>A title on a band with folded ends. The band is the parent of the label that is returned.</summary>
        public Label AddRibbon(string name, string text, Place place, Color? color = null)
        {
            var cloth = color ?? Palette.Pink;
            var ribbon = parent.AddGroup(name + "Ribbon", place.OrSize(380, 70));
            foreach (var side in new[] { -1, 1 })
            {
                var tail = new Image { Sprite = RibbonTail, Color = cloth.Darker(0.35f) };
                ribbon.AddUi(
                    "Tail", tail, Anchor.At((side + 1) / 2f, 0), new Vector2(side * 10, 17), new Vector2(64, 56));
                tail.Transform.LocalScale = new Vector3(-side, 1, 1);
            }
            ribbon.AddSlab(cloth, radius: 12, lip: 6);
            return ribbon.AddHeading(name, text, Place.Inside(20, 9, 20, 3));
        }

        /// <summary>A number in a dark pill, with an icon over its left end.</summary>
        public Label AddCounter(string name, Sprite icon, Place place, string text = "0")
        {
            var pill = parent.AddUi(name + "Pill", Trough(), place.OrSize(140, 44));
            var height = pill.UiRect.Size.Y;
            pill.AddIcon("Icon", icon, Place.Left(height * 0.25f, 0, height * 1.3f));
            return pill.AddHeading(name, text, Place.Inside(height * 0.9f, 2, height * 0.3f), height * 0.62f);
        }

        /// <summary>A pulsing mark that draws the eye to a corner.</summary>
        public Image AddBadge(string name, Place place)
        {
            var badge = parent.AddUi(name, Surface(Palette.Red, Pill), place.OrSquare(32));
            badge.AddLabel("Mark", "!", TypeScale.Body);
            badge.SceneObject.Add(new IdleMotion { Pulse = 0.1f });
            return badge;
        }

        /// <summary>Coins that scatter and then fly into the target; switched off until they are played.</summary>
        public UiParticles AddCoinBurst(string name, Place place, UiRect? target = null)
        {
            var coins = parent.AddUi(name, new UiParticles
            {
                Sprite = Icons.Coin,
                Count = 16,
                Size = 46,
                Lifetime = 1.2f,
                Target = target,
            }, place);
            coins.Hide();
            return coins;
        }

        public UiParticles AddConfetti(string name, Place place) => parent.AddUi(name, new UiParticles
        {
            Colors = [Palette.Pink, Palette.Cyan, Palette.Gold, Palette.Green, Palette.Snow],
            Count = 48,
            Size = 16,
            Lifetime = 1.6f,
            Spread = 130,
        }, place);

        /// <summary>A glossy coloured block with a darker lip below it, filling the parent.</summary>
        private void AddSlab(Color color, float radius, float lip)
        {
            var body = parent.AddUi("Lip", Surface(color.Darker(0.58f), radius), Place.Fill());
            var inner = radius - Line;
            var face = body.AddUi("Face", new RoundedImage
            {
                Color = color,
                BottomTint = Shade,
                CornerRadius = inner,
                OutlineWidth = 2,
                OutlineColor = color.Lighter(0.35f),
            }, Place.Inside(Line, Line + lip, Line, Line));
            var gloss = new RoundedImage
            {
                Color = Color.White.WithAlpha(0.2f),
                BottomTint = Color.White.WithAlpha(0.3f),
                CornerRadius = inner - 4,
            };
            face.AddUi("Gloss", gloss, Anchor.Between(new Vector2(0, 0.48f), Vector2.One),
                new Vector2(0, -2), new Vector2(radius == Pill ? -20 : -9, -4));
        }
    }

    private static RoundedImage Surface(Color color, float radius) =>
        new() { Color = color, CornerRadius = radius, OutlineWidth = Line, OutlineColor = Palette.Ink };

    private static RoundedImage Trough() => Surface(Palette.Night.WithAlpha(0.9f), Pill);
}
