namespace Ombrasel.Game;

/// <summary>Lets a template tie its own components to each other, and to the scene that its copy lands in.</summary>
public sealed class Bindings : Component
{
    public Action? created;

    /// <summary>Called each time that the object is switched on.</summary>
    public Action? shown;

    /// <summary>Receives the transform of the player's collider.</summary>
    public Action<Transform>? playerEntered;

    public Action? collided;

    protected override void OnCreate() => created?.Invoke();

    protected override void OnEnable() => shown?.Invoke();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer)
            playerEntered?.Invoke(other.Transform);
    }

    protected override void OnCollisionBegin(Contact contact) => collided?.Invoke();
}
