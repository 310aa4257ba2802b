namespace Ombrasel.Game;

/// <summary>Lets a player who runs with the keys get past a panel without reaching for the pointer.</summary>
public sealed class AnyKey : Component
{
    public required Action Pressed { get; init; }

    protected override void OnFrame()
    {
        for (var key = Key.Left; key <= Key.Crouch; key++)
        {
            if (!Input.WentDown(key))
                continue;
            Pressed();
            return;
        }
    }
}
