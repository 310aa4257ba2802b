using System.Runtime.CompilerServices;

namespace Ombrasel.Content;

/// <summary>Keeps one template of each name for a boot.</summary>
internal sealed class TemplateCache : Dictionary<string, Template>
{
    /// <summary>The template named after the calling property; no two classes may use one name.</summary>
    public static Template Cached(Action<SceneObject> build, [CallerMemberName] string name = "")
    {
        var made = Runtime.Shared<TemplateCache>();
        return made.TryGetValue(name, out var template) ? template : made[name] = new Template(name, build);
    }
}
