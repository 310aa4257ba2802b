/*
 * Looks up the scene's one T on first use and caches it, searching again once the cached one is no
 * longer alive. Instance gives null when none is found, while Required throws. Subclasses put
 * their cleanup into OnDestroySpecific, which OnDestroy calls.
 */
namespace Ombrasel.Game;

/// <summary>A manager of which the scene holds one. It is only ever found, never created.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so each manager type has its own lock and
    /// cache.
    /// </summary>
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance.IfAlive() is null)
                {
                    _instance = World.Find<T>();
                    if (_instance is not null && World.FindAll<T>().Count > 1)
                        Log.Warn("There is more than one manager of this type in this scene : " + typeof(T).Name);
                }
                return _instance;
            }
        }
    }

    /// <summary>The manager, for callers that cannot work without it.</summary>
    public static T Required => Instance.OrThrow();

    protected static bool _isQuitting => Runtime.Shared<Quitting>().Value;

    public static void SetActive(bool _Active) => Instance?.SceneObject.SetActive(_Active);

    protected override void OnQuit() => Runtime.Shared<Quitting>().Value = true;

    protected override void OnDestroy() => OnDestroySpecific();

    protected virtual void OnDestroySpecific() { }

    private sealed class Quitting
    {
        public bool Value;
    }
}
