namespace Ombrasel.Content;

/// <summary>The templates that the rows of a level database may name.</summary>
public static class Props
{
    public static void Register()
    {
        Action<SceneObject>[] things =
        [
            Pickups.Coin, Pickups.Mana, Pickups.Potion, Pickups.Energy, Pickups.PowerUp,
            Hazards.Spikes, Hazards.Barrier, Hazards.Mine, Hazards.Trap, Punchables.Wall, Punchables.Bouncer,
        ];
        foreach (var build in things)
        {
            // The loader turns what it places toward the runner, and a spot faces the other way.
            var name = build.Method.Name;
            Resources.Register("Prefabs/quor/" + name,
                () => new Template(name, root => build(root.With(new Recount()).AddChild(name).Turned(yaw: 180))));
        }
    }
}
