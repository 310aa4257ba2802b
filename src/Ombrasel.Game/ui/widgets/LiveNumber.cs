namespace Ombrasel.Game;

/// <summary>Makes the label on its object follow a number, with a jump whenever that grows.</summary>
public sealed class LiveNumber : Component
{
    private const float Jump = 0.35f;
    private const float SettleSeconds = 0.18f;

    public Func<int> read = null!;

    private Label label = null!;
    private int shown;
    private float swell;

    protected override void OnCreate() => label = Get<Label>();

    protected override void OnLateFrame()
    {
        var number = read();
        swell = number > shown ? 1 : float.MoveTowards(swell, 0, Time.UnscaledDelta / SettleSeconds);
        label.ShowNumber(shown = number);
        Transform.LocalScale = new Vector3(1 + Jump * swell);
    }
}
