namespace Ombrasel.Game;

/// <summary>What everything that the runner meets on the track needs to ask or do.</summary>
internal static class Encounters
{
    public static bool IsPaused => GameInstanceManager.Instance is { pauseGame: true };

    /// <summary>The run has begun, is not over and is not paused: only then may the runner be attacked.</summary>
    public static bool IsRunLive => GameInstanceManager.IsGamePlaying() && !IsPaused && !IsRunOver;

    /// <summary>The runner has crossed the finish or died.</summary>
    public static bool IsRunOver =>
        GameInstanceManager.Instance is { } flow && (flow.IsPastFinish || flow.GetCurrentState() == GameState.GameOver);

    extension(Collider collider)
    {
        public bool IsPlayer => collider.SceneObject.Tag == PlayerManager.PlayerTag;
    }

    /// <summary>An unrotated copy that is destroyed after its lifetime.</summary>
    public static SceneObject SpawnFor(this Template template, float lifetime, Vector3 position)
    {
        var copy = template.Spawn(position);
        copy.Destroy(lifetime);
        return copy;
    }

    /// <summary>The renderers that show a model, as opposed to its effects and its shadow.</summary>
    public static List<Renderer> FindModelRenderers(this SceneObject root, bool includeInactive = false) =>
        root.FindAllInTree<Renderer>(includeInactive)
            .FindAll(renderer => renderer is MeshRenderer or SkinnedMeshRenderer);
}
