/*
 * Builds a full-window advert in OnCreate and then drives all of its motion from one clock, age,
 * which OnFrame advances and Animate reads. Animate also turns the clock into whole seconds left
 * and keeps them in secondsLeft, which sets the status text and the colours. The close button
 * works from the start: Close destroys the advert and reports through the callback whether
 * secondsLeft had come to 0. The fields marked null! are filled by AddPoster, AddMeter and
 * AddControls, so these must run before the first Animate.
 */
namespace Ombrasel.Engine;

/// <summary>The house advert over the whole window. It always closes, but rewards only after its count-down.</summary>
/// <param name="closed">Hears whether the reward was earned.</param>
internal sealed class RewardedAdvert(HouseAdvert advert, Action<bool> closed) : Component
{
    private const int SortOrder = 1000;
    private const int Seconds = 3;
    private const int Rays = 16, MeterBars = 15;

    private static readonly Color Shade = Color.Black.WithAlpha(0.45f);
    private static readonly Color Earned = Color.Hex(0x22B455);

    private readonly List<UiRect> meter = [];
    private UiRect rays = null!, poster = null!;
    private Image picture = null!, progress = null!, statusPlate = null!, closePlate = null!;
    private Label status = null!;
    private float age;
    /// <summary>
    /// Starts at a value that the count-down never yields, so the first Animate always writes the
    /// status and its colours.
    /// </summary>
    private int secondsLeft = -1;

    protected override void OnCreate()
    {
        var canvas = SceneObject.Add(new Canvas { SortOrder = SortOrder });
        canvas.AddUi("Backdrop", new RoundedImage
        {
            Color = advert.Background,
            BottomTint = Color.White * 0.3f,
            CornerRadius = 0,
            IsPointerTarget = true,
        });
        var column = canvas.AddColumn();
        AddPoster(column);
        AddMeter(column);
        AddControls(column);
        // Sets the opening pose at age 0 and the text "Reward in 3", so nothing waits for the
        // first frame to be filled in.
        Animate();
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the count-down running when the game has slowed or stopped its own
        // clock.
        age += Time.UnscaledDelta;
        Animate();
    }

    private void AddPoster(UiRect column)
    {
        poster = column.AddRect("Poster");
        var middle = new Vector2(0, 110);
        rays = poster.AddRect("Rays", Anchor.Center, middle);
        for (var i = 0; i < Rays; i++)
        {
            var ray = new RoundedImage { Color = advert.Accent.WithAlpha(i % 2 == 0 ? 0.9f : 0.45f) };
            // A ray is a bar through the centre and points both ways, so half a turn is enough: 16
            // bars stand 11.25 degrees apart and look like 32 spokes. Even ones are longer and
            // brighter.
            rays.AddUi("Ray", ray, Anchor.Center, size: new(i % 2 == 0 ? 470 : 410, 7))
                .Transform.LocalEuler = new Vector3(0, 0, 180f * i / Rays);
        }
        poster.AddUi("Disc", new RoundedImage
        {
            Color = advert.Background * 0.55f,
            CornerRadius = 200,
            OutlineWidth = 7,
            OutlineColor = advert.Accent,
            ShadowColor = advert.Accent.WithAlpha(0.6f),
            ShadowOffset = default,
            ShadowSoftness = 60,
        }, Anchor.Center, middle, new(320));
        picture = advert.AddPicture(poster, Anchor.Center, middle, 250);

        var title = new Label
        {
            Text = advert.Title,
            FontSize = 54,
            Slant = 0.15f,
            OutlineWidth = 5,
            ShadowColor = Shade,
        };
        poster.AddUi("Title", title, Anchor.Center, new(0, -190), new(490, 70));
        var tagline = new Label { Text = advert.Tagline, Font = Font.Bold, Color = advert.Accent };
        poster.AddUi("Tagline", tagline, Anchor.Center, new(0, -248), new(480, 40));
    }

    private void AddMeter(UiRect column)
    {
        // With the pivot at its foot, a bar grows upwards when Animate changes its height.
        var standing = Anchor.Bottom with { Pivot = new Vector2(0.5f, 0) };
        for (var i = 0; i < MeterBars; i++)
        {
            var bar = new RoundedImage { Color = advert.Accent, BottomTint = Color.White * 0.35f, CornerRadius = 6 };
            // 15 / 2 is 7 in whole numbers, so the bars stand from -224 to 224 and bar 7 is in the
            // middle.
            meter.Add(column.AddUi("Meter", bar, standing, new((i - MeterBars / 2) * 32, 40)).UiRect);
        }
    }

    private void AddControls(UiRect column)
    {
        progress = column.AddUi("Progress", new Image { Color = advert.Accent }, Anchor.TopEdge, size: new(0, 6));
        HouseAdvert.AddNotice(column, Anchor.TopLeft, new(44, -54));
        statusPlate = column.AddUi(
            "Status", new RoundedImage { CornerRadius = 24 }, Anchor.Top, new(0, -54), new(250, 48));
        status = statusPlate.AddLabel("AdvertStatus", "", 24);

        var ring = new RoundedImage { CornerRadius = 32, OutlineWidth = 3, OutlineColor = Color.White };
        closePlate = column.AddUi("CloseAdvert", ring, Anchor.TopRight, new(-52, -54), new(60));
        closePlate.SceneObject.Add(new Button { Clicked = Close });
        foreach (var roll in (ReadOnlySpan<float>)[-45, 45])
        {
            closePlate.AddUi("Stroke", new RoundedImage(), Anchor.Center, size: new(30, 5))
                .Transform.LocalEuler = new Vector3(0, 0, roll);
        }
    }

    private void Animate()
    {
        // The poster pops from 0.6 to full size in 0.35 seconds and overshoots a little on the
        // way; the cap on the time holds it at 1 afterwards.
        poster.Transform.LocalScale = new Vector3(float.Lerp(0.6f, 1, Ease.OutBack.At(Math.Min(1, age / 0.35f))));
        rays.Transform.LocalEuler = new Vector3(0, 0, age * -20);
        picture.Transform.LocalEuler = new Vector3(0, 0, 7 * MathF.Sin(age * 4));
        picture.Transform.LocalScale = new Vector3(1 + 0.04f * MathF.Sin(age * 8));
        // The product of the two sines lies between -1 and 1, so heights stay within 16 and 116.
        // The index shifts each wave by a different amount, which keeps the bars out of step.
        for (var i = 0; i < meter.Count; i++)
            meter[i].Size = new Vector2(
                22, 16 + 100 * Math.Abs(MathF.Sin(age * 4 + i * 2.3f) * MathF.Sin(age * 3 + i)));

        progress.FillAmount = Math.Min(1, age / Seconds);
        // At age 1.2 this gives 3 - 1 = 2. The tolerance lets a sum of frame times that falls just
        // short of a whole second count as that second, and the maximum keeps 0 once the time is
        // over.
        var left = Math.Max(0, Seconds - (int)(age + Routine.Tolerance));
        // Text and colours change only with the whole second, so other frames stop here.
        if (left == secondsLeft)
            return;
        secondsLeft = left;
        status.Text = left > 0 ? $"Reward in {left}" : "Reward earned!";
        statusPlate.Color = closePlate.Color = left > 0 ? Shade : Earned;
    }

    private void Close()
    {
        // The advert stays to the end of the frame, so that the rest of a double click does not fall through it.
        closePlate.Get<Button>().Interactable = false;
        SceneObject.Destroy();
        // Goes by the seconds last shown, so the answer agrees with what the player read: closing
        // at age 2.5 leaves 1 and earns nothing.
        closed(secondsLeft == 0);
    }
}
