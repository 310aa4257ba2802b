namespace Ombrasel.Engine;

/// <summary>The testers' panel of options.</summary>
public sealed class DebugPanel : Component
{
    private readonly object options;

    private DebugPanel(object options) => this.options = options;

    public IEnumerable<DebugOption> Options => DebugOption.Of(options);

    /// <summary>Gives the object's properties a panel for the rest of this boot.</summary>
    public static void Register(object options)
    {
        var host = World.Add("DebugPanel");
        host.KeepAcrossScenes();
        host.Add(new DebugPanel(options));
    }
}
