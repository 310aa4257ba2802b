using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>A tool on the workshop's panel: its name, a lamp, a status line and perhaps a button to run it.</summary>
public sealed class ToolCard
{
    public const string Working = "Working...";

    private readonly Button card;
    private readonly RoundedImage lamp;
    private readonly Label status;

    public ToolCard(Component panel, string name, Action visit)
    {
        card = panel.AddWell(name, Center()).SceneObject.Add(new Button { Clicked = visit, PressedScale = 0.97f });
        lamp = card.AddUi("Lamp", new RoundedImage { Color = Palette.Gold }, Left(14, 0, 7, 30));
        card.AddHeading("Name", name, Inside(26, 25, 48, 4), TypeScale.Small).Alignment = Anchor.Left;
        status = card.AddText("Status", Working, Inside(26, 6, 48, 28), 14);
        (status.Alignment, status.Wraps) = (Anchor.Left, false);
    }

    /// <summary>The card shows <see cref="Working"/> from the press until the tool reports.</summary>
    public Button AddTrigger(Action run, Sprite? icon = null) =>
        card.AddIconButton("Run " + card.Name, icon ?? Icons.Restart, Right(26, 1, 42), () =>
        {
            card.Clicked?.Invoke();
            Show(Working, Palette.Gold);
            run();
        });

    public void Report(FormattableString outcome) => Show(FormattableString.Invariant(outcome), Palette.Green);

    public void ReportFailure(string? reason = null) => Show(reason ?? "Failed: see game.log", Palette.Red);

    private void Show(string text, Color color) => (status.Text, lamp.Color) = (text, color);
}
