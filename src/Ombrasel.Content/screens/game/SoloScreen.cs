/*
 * Builds the solo minigame: one EOLMinigame on an object of its own, plus two closed canvases, one
 * for play and one for the coin bursts. AddTo makes the component first, since the tap area is
 * bound to its Tap method, then passes it to the helpers, which build the widgets and store them
 * in its fields. No round is started here. The two bonus stamps are not stored: they watch the
 * coin bursts and show themselves.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The guitar solo's count-down, gauge and timer, and the minigame that plays on them.</summary>
public static class SoloScreen
{
    private const float GaugeWidth = 450;

    public static EOLMinigame AddTo(Scene scene, UiRect coinsFlyTo)
    {
        // The low bonus takes three and a half taps a second, the high one five and a half; six light the whole stage.
        var solo = scene.Add("Solo").Add(new EOLMinigame
        {
            _tapTime = 6.5f,
            _tapValue = 0.035f,
            _tapDecreaseValue = 14,
            _regionValues = [0.35f, 0.78f],
            _canvas = scene.AddScreen("MiniGame", ScreenOrder.Solo, open: false).With(new MiniGameUIController()),
            _coinEffectCanvas = scene.AddScreen("SoloCoins", ScreenOrder.Coins, open: false),
            onCount = count => Audio.Play(Sounds.CountDownTick, pitch: count == 0 ? 1.5f : 1),
        });
        solo._canvas.AddUi("TapArea", new PointerActions { Down = solo.Tap });

        var page = solo._canvas.AddPage();
        page.AddRibbon("SoloTitle", "GUITAR SOLO", Top(0, 56));
        AddCountDown(page, solo);
        AddGauge(page, solo);
        AddTimer(page, solo);

        // The word lands at random, and mostly to the left: its field is narrowed and moved to stay clear of the rest.
        var field = page.AddGroup("Cheers", Center(30, 150));
        // The scale shrinks the word and its shifts alike: Hero type of 84 shows at about 46, and
        // a move of 200 inside the field shows as 110.
        field.Transform.LocalScale = new Vector3(0.55f);
        solo._tapFeedbackTextRect = field.AddHeading("Cheer", "ROCK!", Center(), TypeScale.Hero, Palette.Cyan).UiRect;
        AddBonus(solo, coinsFlyTo);
        return solo;
    }

    private static void AddCountDown(UiRect page, EOLMinigame solo)
    {
        solo._counterText = page.AddHeading("CountDown", "", Top(0, 220), TypeScale.Hero * 1.7f, Palette.Gold);
        var panel = page.AddPanel("Instructions", Bottom(0, 110, 450, 130));
        // AddPanel makes its card take the pointer. That is undone here, or a tap on the
        // instructions would not reach TapArea behind them.
        panel.IsPointerTarget = false;
        panel.AddHeading("Title", "TAP FAST!", TopRight(170, 44, 290, 48), color: Palette.Gold);
        panel.AddText("Text", "Light up the stage and multiply your coins", BottomRight(170, 42, 290, 54));
        solo._instructionsPanel = panel.UiRect;
        solo._instructionsPanelHand = panel.AddIcon("Hand", Icons.Hand, Left(72, 0, 96)).UiRect;
    }

    private static void AddGauge(UiRect page, EOLMinigame solo)
    {
        // The gauge has the same middle and width as the instructions panel, so one covers the
        // other whenever both are shown.
        var gauge = solo._tapSlider = page.AddMeter("Gauge", Bottom(0, 110, GaugeWidth, 50), Color.White);
        gauge.FillRect!.Get<RoundedImage>().BottomTint = Palette.Orange;
        foreach (var (text, color) in new[] { ("x2", Palette.Cyan), ("x4", Palette.Gold) })
        {
            var post =
                new RoundedImage { Color = color, CornerRadius = 5, OutlineWidth = 2.5f, OutlineColor = Palette.Ink };
            // Both markers start at the gauge's left edge, x = 0. They join _regions in the order
            // x2, x4, which must match _regionValues: 0.35, then 0.78.
            var marker = gauge.AddUi("Region", post, Left(0, 0, 11, 62));
            marker.AddHeading("Bonus", text, Top(20, -24), color: color);
            // A negative inset points outward: Top(-22, -24, 36) puts a 36 by 36 coin with its
            // middle 24 above the marker's top edge, left of the text at x = 20.
            marker.AddIcon("Coin", Icons.Coin, Top(-22, -24, 36));
            solo._regions.Add(marker.UiRect);
        }

        var prompt = page.AddGroup("Prompt", Bottom(0, 44));
        prompt.AddHeading("Text", "TAP! TAP! TAP!", Center()).With(new IdleMotion { Pulse = 0.07f, Period = 0.33f });
        solo._uiElementsNeedsHide.AddRange(gauge.SceneObject, prompt.SceneObject);
    }

    private static void AddTimer(UiRect page, EOLMinigame solo)
    {
        solo._timerSlider = page.AddMeter("Timer", Top(-36, 132, 250, 24), Palette.Cyan, Icons.Clock);
        // The bar runs from x = -161 to 89 and this text from 98 to 194, so widening either by
        // much makes them collide.
        solo._timerText = page.AddHeading("TimerText", "", Top(146, 132, 96, 36), TypeScale.Label);
        solo._timerText.Alignment = Anchor.Left;
        solo._uiElementsNeedsHide.Add(solo._timerSlider.SceneObject);
    }

    /// <summary>The second and the third burst play only for a bonus, so each carries the name of its own.</summary>
    private static void AddBonus(EOLMinigame solo, UiRect coinsFlyTo)
    {
        var page = solo._coinEffectCanvas.AddPage();
        // The index carries meaning: 0 is the middle burst, 1 the left and 2 the right. The stamps
        // below read this same collection, and AddCoinBurst leaves the bursts hidden, so neither
        // stamp is earned at first.
        var bursts = solo._coinParticles =
            [.. new[] { 0, -130, 130 }.Select(x => page.AddCoinBurst("Burst", Center(x, 40), coinsFlyTo))];
        // With bursts 0 and 1 active this stamp shows; once burst 2 is active as well, it gives
        // way to x4, so the two never overlap.
        AddStamp("x2 BONUS!", Palette.Cyan, () => bursts[1].SceneObject.IsActive && !bursts[2].SceneObject.IsActive);
        AddStamp("x4 BONUS!", Palette.Gold, () => bursts[2].SceneObject.IsActive);

        void AddStamp(string text, Color color, Func<bool> earned) => page
            .AddHeading("SoloBonus", text, Center(0, 0, 420, 100), TypeScale.Hero, color)
            .With(new Entrance { From = 2.2f, Sound = Sounds.PowerUp }).OnlyWhile(earned);
    }
}
