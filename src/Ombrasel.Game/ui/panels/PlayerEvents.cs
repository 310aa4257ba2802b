namespace Ombrasel.Game;

/// <summary>An item-gathered event for scenes to raise, apart from the game flow's.</summary>
public sealed class PlayerEvents : Component
{
    public static event Action<int>? OnItemGathered
    {
        add => Runtime.Shared<Events>().Gathered += value;
        remove => Runtime.Shared<Events>().Gathered -= value;
    }

    public void GatherItem() => Runtime.Shared<Events>().Gathered?.Invoke(1);

    private sealed class Events
    {
        public Action<int>? Gathered;
    }
}
