namespace Ombrasel.Game;

/// <summary>Has the props below it report again after the loader, which empties the level's maxima.</summary>
public sealed class Recount : Component
{
    protected override void OnCreate() => GameInstanceManager.OnLevelLoadedEvent += Report;

    protected override void OnDestroy() => GameInstanceManager.OnLevelLoadedEvent -= Report;

    private void Report()
    {
        GameInstanceManager.OnLevelLoadedEvent -= Report;
        SceneObject.FindAllInTree<PropController>().ForEach(GameInstanceManager.Required.InstantiateProps);
    }
}
