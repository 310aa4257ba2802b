using System.Reflection;

namespace Ombrasel.Engine;

/// <summary>A component's calls. Those before <see cref="FirstFrame"/> repeat, each with its list of takers.</summary>
internal enum Phase
{
    PhysicsStep, Frame, Animate, LateFrame, PlaceCameras,
    FirstFrame, Create, Enable, Disable, Destroy, Pause, Resume, Quit,
}

/// <summary>Holds the live objects and makes the components' calls, in the order in which they were enabled.</summary>
internal sealed class SceneGraph
{
    private const int RepeatingPhases = (int)Phase.FirstFrame;

    private readonly List<Component>[] takers =
        [.. Enumerable.Range(0, RepeatingPhases).Select(_ => new List<Component>())];
    private readonly Dictionary<Type, int> overriddenPhases = [];
    private readonly List<Component> awaitingFirstFrame = [];
    private readonly List<(SceneObject Object, double Due)> doomed = [];
    private readonly List<Component> syncing = [];

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<string, Action<Scene>> Builders { get; } = [];
    public string SceneName { get; private set; } = "";
    public string? RequestedScene { get; set; }
    public Action? SceneLoaded { get; set; }

    public void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        if (!component.HadFirstFrame && (phases & Bit(Phase.FirstFrame)) != 0)
            awaitingFirstFrame.Add(component);
        else
            component.HadFirstFrame = true;

        for (var phase = 0; phase < RepeatingPhases; phase++)
        {
            if ((phases & ~component.ListedPhases & (1 << phase)) != 0)
                takers[phase].Add(component);
        }
        component.ListedPhases = phases;
    }

    /// <summary>Enables or disables a tree's components, whatever those calls add to it or take out.</summary>
    public void SyncTree(SceneObject root)
    {
        // One list serves as a stack for nested switches, so that switching allocates nothing.
        var start = syncing.Count;
        var end = root.FindAllInTree(includeInactive: true, syncing).Count;
        for (var i = start; i < end; i++)
            syncing[i].SyncRunning();
        syncing.RemoveRange(start, end - start);
    }

    public void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Run(Phase.FirstFrame);
        }
        awaitingFirstFrame.Clear();
    }

    /// <summary>Calls the phase's takers, and drops those that have stopped running on the way.</summary>
    public void Run(Phase phase)
    {
        // Whatever was spawned earlier in this frame is set up before it is stepped or drawn.
        RunFirstFrames();

        var list = takers[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~Bit(phase);
                continue;
            }
            list[kept++] = component;
            if (component.HadFirstFrame)
                component.Run(phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void Doom(SceneObject victim, float afterSeconds) => doomed.Add((victim, Time.Precise + afterSeconds));

    public void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var entry = doomed[i];
            if (entry.Due <= Time.Precise)
                entry.Object.DestroyNow();
            else if (!entry.Object.IsDestroyed)
                doomed[kept++] = entry;
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    public void LoadRequestedScene()
    {
        if (RequestedScene is not { } name)
            return;
        RequestedScene = null;
        DestroyRoots(static root => !root.SurvivesSceneLoads);

        SceneName = name;
        RenderSettings.Reset();
        var scene = new Scene();
        Builders[name](scene);
        var trees = scene.Objects.Distinct().Where(added => added.IsDormantRoot).ToArray();
        Roots.AddRange(trees);
        SceneObject.EnterWorld(trees);
        Log.Guard(SceneLoaded);
    }

    public void NotifyPause(bool paused) => Broadcast(paused ? Phase.Pause : Phase.Resume);

    public void ShutDown()
    {
        Broadcast(Phase.Quit);
        DestroyRoots(static _ => true);
    }

    // Searched anew each time, because a farewell may leave another object behind.
    private void DestroyRoots(Predicate<SceneObject> goes)
    {
        while (Roots.Find(goes) is { } root)
            root.DestroyNow();
    }

    private static void Broadcast(Phase phase)
    {
        foreach (var component in World.FindAll<Component>())
            component.IfAlive()?.Run(phase);
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    private int PhasesOf(Type type)
    {
        if (overriddenPhases.TryGetValue(type, out var phases))
            return phases;
        for (var phase = Phase.PhysicsStep; phase <= Phase.FirstFrame; phase++)
        {
            const BindingFlags Calls = BindingFlags.Instance | BindingFlags.NonPublic;
            if (type.GetMethod($"On{phase}", Calls, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                phases |= Bit(phase);
        }
        return overriddenPhases[type] = phases;
    }
}
