/*
 * Shows one DebugOption and edits it in place. OnCreate builds either a switch or a pair of
 * stepper buttons with a number between them, so just one of toggle and number is set. Edits go
 * straight to the option, and OnFrame then notices the changed value and redraws it, whichever
 * side changed it. A short press moves the number by one step through the button's click; a longer
 * hold is repeated by OnFrame.
 */
using System.Globalization;

namespace Ombrasel.Engine;

/// <summary>One option in the debug panel: a switch, or a number between buttons that repeat when held.</summary>
internal sealed class DebugOptionRow(DebugOption option) : Component
{
    private const float RepeatDelay = 0.4f;

    private Label? number;
    private Toggle? toggle;
    /// <summary>
    /// NaN equals nothing, itself included, so the first frame always writes the value.
    /// </summary>
    private double shown = double.NaN;
    private int heldDirection;
    private float heldSeconds, dueSteps;

    protected override void OnCreate()
    {
        SceneObject.Add(new RoundedImage { Color = Color.White.WithAlpha(0.06f), CornerRadius = 8 });
        var name = option.Range is { } range
            ? FormattableString.Invariant($"{option.Name} ({range.Min} to {range.Max})")
            : option.Name;
        this.AddUi("Name", new Label { Text = name, Font = Font.Bold, FontSize = 19, Alignment = Anchor.Left },
            Anchor.Left, new(160, 0), new(296, 40));
        if (option.IsSwitch)
        {
            toggle = AddSwitch();
            return;
        }
        AddStepper("Less", "-", -1, x: -172);
        number = this.AddLabel("Value", "", 20, Anchor.Right, new(-102, 0), new(84, 40));
        AddStepper("More", "+", 1, x: -32);
    }

    protected override void OnFrame()
    {
        if (heldDirection != 0 && (heldSeconds += Time.UnscaledDelta) > RepeatDelay)
        {
            // The speed triples with each second held: 24 steps a second after one second, 72
            // after two. It stops growing at six seconds.
            dueSteps += Time.UnscaledDelta * 8 * MathF.Pow(3, Math.Min(heldSeconds, 6));
            option.Nudge(heldDirection * (int)dueSteps);
            // Only whole steps were taken, so the fraction is carried over: of 2.6 due steps, 2
            // are made and 0.6 waits.
            dueSteps %= 1;
        }

        // The game changes options too.
        if (option.Value == shown)
            return;
        shown = option.Value;
        toggle?.IsOn = shown != 0;
        number?.Text = shown.ToString("0.###", CultureInfo.InvariantCulture);
    }

    private Toggle AddSwitch()
    {
        var track = this.AddUi(
            "Switch", new RoundedImage { Color = DebugPanel.Raised }, Anchor.Right, new(-44, 0), new(68, 32));
        return track.SceneObject.Add(new Toggle
        {
            OnMark = track.AddUi("On", new RoundedImage { Color = DebugPanel.Accent }).UiRect,
            Knob = track.AddRect("Travel", size: new(-32, 0))
                .AddUi("Knob", new RoundedImage(), Anchor.Left, size: new(26)).UiRect,
            IsOn = option.Value != 0,
            Changed = on => option.Value = on ? 1 : 0,
        });
    }

    private void AddStepper(string name, string sign, int direction, float x)
    {
        var key = this.AddUi(
            name, new RoundedImage { Color = DebugPanel.Raised, CornerRadius = 8 }, Anchor.Right,
            new(x, 0), new(50, 40));
        key.AddLabel("Sign", sign, 26);
        // The click that ends a long hold adds no step of its own, since the repeats have already
        // moved the number.
        key.SceneObject.Add(new Button { Clicked = () => option.Nudge(heldSeconds > RepeatDelay ? 0 : direction) });
        // Up clears the direction but leaves heldSeconds as it is, because the click still reads
        // it to tell a tap from a hold.
        key.SceneObject.Add(new PointerActions
        {
            Down = () => (heldDirection, heldSeconds) = (direction, 0),
            Up = () => heldDirection = 0,
        });
    }
}
