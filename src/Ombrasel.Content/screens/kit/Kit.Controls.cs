/*
 * Builds buttons, toggles, meters and sliders as small trees of images, with the behaviour
 * component on the root object. AddButton and AddIconButton go through AddTile, which joins a
 * shadow, a glossy slab and Pressable; AddTextButton uses Pressable alone. Meters and sliders
 * share AddFilledTrough, while toggles and sliders share AddKnob. Inner parts are sized from the
 * control's height, so a default size has to be applied before that height is read.
 */
namespace Ombrasel.Content;

// The parts that answer the pointer, and the meters.
public static partial class Kit
{
    /// <summary>The colour of a button that is not the one to press.</summary>
    public static readonly Color Quiet = Color.Hex(0x7B5BD6);

    extension(Button button)
    {
        // Takes the first label found in the tree, even an inactive one. A tile that has no label
        // yet gives null in spite of the non-null type.
        public Label Caption => button.SceneObject.FindInTree<Label>(includeInactive: true)!;
    }

    extension(Component parent)
    {
        /// <summary>A button with an empty face, to be filled with parts.</summary>
        public Button AddTile(string name, Place place, Color color, Action? click = null, float radius = 22)
        {
            // This image is the root of the tile and casts its shadow; the slab added below covers
            // its face. No default size is applied here, so the place has to bring one.
            var shadow = new RoundedImage
            {
                Color = Palette.Ink,
                CornerRadius = radius,
                ShadowColor = Palette.Ink.WithAlpha(0.4f),
                ShadowOffset = new Vector2(0, -4),
            };
            var button = Pressable(parent.AddUi(name, shadow, place), click);
            button.AddSlab(color, radius, lip: radius == Pill ? 5 : 7);
            return button;
        }

        public Button AddButton(
            string name, string text, Place place, Color color, Action? click = null, Sprite? icon = null)
        {
            place = place.OrSize(300, 78);
            // A Fill place ignores OrSize and holds its margins as a negative size: Fill(10) has a
            // Y of -20, so 78 is used instead.
            var height = place.Size.Y > 0 ? place.Size.Y : 78;
            var button = parent.AddTile(name, place, color, click, radius: Math.Min(22, height * 0.3f));
            if (icon is not null)
                button.AddIcon("Icon", icon, Place.Left(height * 0.56f, 3, height * 0.64f));
            // At the usual height of 78 the icon is centred at about 44 and is 50 wide, so it ends
            // near 69; the text starts at 72.
            var left = icon is null ? 16 : height * 0.92f;
            button.AddHeading("Text", text, Place.Inside(left, 12, icon is null ? 16 : height * 0.3f, 4),
                Math.Min(height * 0.42f, TypeScale.Heading));
            return button;
        }

        public Button AddIconButton(string name, Sprite icon, Place place, Action? click = null, Color? color = null)
        {
            place = place.OrSquare(64);
            var button = parent.AddTile(name, place, color ?? Quiet, click, radius: Pill);
            // The lift of 2.5 centres the icon on the visible face, which has 8.5 units below it
            // (3.5 of outline and 5 of lip) but only 3.5 above.
            button.AddIcon("Icon", icon, Place.Center(0, 2.5f, place.Size.Y * 0.6f));
            return button;
        }

        /// <summary>A pair of arrows, that far to either side of the place.</summary>
        public (Button Previous, Button Next) AddArrows(string name, Place place, float reach)
        {
            var aside = new Vector2(reach, 0);
            // Neither arrow gets a click action, so the caller has to set one on the returned
            // buttons. A reach of 150 around Center(0, 40) puts them at x = -150 and 150.
            return (
                parent.AddIconButton("Previous" + name, Icons.Back, place with { Position = place.Position - aside }),
                parent.AddIconButton("Next" + name, Icons.Forward, place with { Position = place.Position + aside }));
        }

        /// <summary>Bare words, for declining.</summary>
        public Button AddTextButton(string name, string text, Place place, Action? click = null)
        {
            var button = Pressable(parent.AddGroup(name, place.OrSize(240, 56)), click);
            button.AddHeading("Text", text, Place.Fill(), TypeScale.Label, Palette.Mist.Lighter(0.4f));
            return button;
        }

        public Toggle AddToggle(string name, Place place, Action<bool>? changed = null, bool on = true)
        {
            var track = parent.AddUi(name, Trough(), place.OrSize(96, 48));
            var height = track.UiRect.Size.Y;
            var lit = track.AddUi("On", Bar(Palette.Green), Place.Fill(Line));
            // The travel is inset by half the height, so the knob's middle stays within the
            // track's round ends. On a 96 by 48 track it can move from 24 to 72, and the knob of
            // 54 stands out by 3 at the rim.
            var knob = track.AddGroup("Travel", Place.Inside(left: height / 2, right: height / 2)).AddKnob(height + 6);
            return track.SceneObject.Add(new Toggle { IsOn = on, OnMark = lit.UiRect, Knob = knob, Changed = changed });
        }

        /// <summary>A bar that only shows a value, optionally with an icon over its left end.</summary>
        public Slider AddMeter(string name, Place place, Color color, Sprite? icon = null)
        {
            var meter = parent.AddGroup(name, place.OrSize(300, 34));
            var fill = meter.AddFilledTrough(color, Place.Fill());
            if (icon is not null)
                meter.AddIcon("Icon", icon, Place.Left(0, 0, meter.Size.Y * 1.8f));
            // An image that takes no pointer, or the meter would swallow the touches meant for the game.
            meter.SceneObject.Add(new Image { Color = Color.Clear, IsPointerTarget = false });
            return meter.SceneObject.Add(new Slider { FillRect = fill, Interactable = false });
        }

        // The default value equals the default max of 1, so a caller that changes the range should
        // pass a value too.
        public Slider AddSlider(
            string name, Place place, Action<float>? changed = null, float min = 0, float max = 1, float value = 1)
        {
            var slider = parent.AddGroup(name, place.OrSize(300, 52));
            // In the usual 300 by 52 the trough is 26 high and runs from 14 to 286. The handle's
            // middle moves from 20 to 280, so at either end the knob of 44 covers the end of the
            // trough.
            var fill = slider.AddFilledTrough(Palette.Cyan, Place.Inside(14, 13, 14, 13));
            var handle = slider.AddGroup("Travel", Place.Inside(left: 20, right: 20)).AddKnob(44);
            return slider.SceneObject.Add(new Slider
            {
                Min = min,
                Max = max,
                Value = value,
                FillRect = fill,
                Handle = handle,
                Changed = changed,
            });
        }

        private UiRect AddFilledTrough(Color color, Place place)
        {
            // Range is inset by the outline's width, so a full bar stays inside the trough's
            // border. The innermost rectangle is the one returned, for the Slider to use as its
            // FillRect.
            var fill = parent.AddUi("Trough", Trough(), place).AddGroup("Range", Place.Fill(Line))
                .AddUi("Fill", Bar(color));
            // The gloss is anchored by fractions of the fill, from 4 to 96 percent across, so it
            // stretches and shrinks with the bar.
            fill.AddUi("Gloss", new RoundedImage { Color = Color.White.WithAlpha(0.35f), CornerRadius = Pill },
                Anchor.Between(new Vector2(0.04f, 0.62f), new Vector2(0.96f, 0.86f)));
            return fill.UiRect;
        }

        private UiRect AddKnob(float size)
        {
            var knob = parent.AddGroup("Knob", Place.Center(0, 0, size, size));
            knob.AddSlab(Palette.Snow.Darker(0.04f), Pill, lip: 3);
            return knob;
        }
    }

    private static RoundedImage Bar(Color color) => new() { Color = color, BottomTint = Shade, CornerRadius = Pill };

    private static Button Pressable(Component host, Action? click)
    {
        // It swells: one that shrank would slip from under a finger on its rim, and lose the click.
        host.SceneObject.Add(new BoingButton { scalePercent = 5, timeAnimation = 0.14f });
        // A PressedScale of 1 leaves the size alone, so BoingButton is the only one of the two
        // that scales the button. The click may be null and set later through Clicked.
        return host.SceneObject.Add(new Button { Clicked = click, PressedScale = 1 });
    }
}
