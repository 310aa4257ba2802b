/*
 * Registers the concert's performers and effects as templates under "Concert/" paths, to be loaded
 * by name. Each template first moves its act to its spot and then builds on it, so figures and
 * flourishes share that position. Register has to run before FirePyro, which loads
 * "Concert/Flames" and relies on finding it.
 */
namespace Ombrasel.Content;

/// <summary>Who and what comes on during the concert, under the paths that its file names.</summary>
public static class ConcertActs
{
    private static readonly Vector3 Left = new(-1.25f, 0.04f, -0.4f), Right = new(1.25f, 0.04f, -0.3f);

    public static void Register()
    {
        // The yaws of the two dancers, 165 and 195, lie 15 degrees either side of 180, so they
        // mirror each other.
        Add("LeftDancer", Left, act => Enter(act, act.AddGhoul(0), yaw: 165, Effects.ManaBurst));
        Add("RightDancer", Right, act => Enter(act, act.AddGhoul(1), yaw: 195, Effects.ManaBurst));
        Add("King", Right + Vector3.Forward * 0.3f,
            act => Enter(act, act.Scaled(0.8f).AddBoss(), yaw: 210, Effects.TurnBack));
        Add("Demon", Left, BuildDemon);
        Add("Blast", Right + new Vector3(0, 1.4f, 0.4f), act => Effects.WallBurst.Spawn(act.Transform));
        Add("Confetti", Vector3.Zero, act => Effects.Confetti.Spawn(act.Transform));
        Add("Flames", Vector3.Zero, act => StageRig.AddFlames(act));
    }

    /// <summary>A short burst from every flame pot.</summary>
    public static void FirePyro()
    {
        // Each call spawns its own flames, so a second call does not cut the first short.
        Resources.Load<Template>("Concert/Flames")!.Spawn().Destroy(afterSeconds: 1.2f);
        Audio.Play(Sounds.Explosion, 0.5f);
    }

    private static void Add(string name, Vector3 at, Action<SceneObject> build) =>
        Resources.Register("Concert/" + name, () => new Template(name, act =>
        {
            act.Transform.LocalPosition = at;
            build(act);
        }));

    private static void Enter(SceneObject act, Figure figure, float yaw, Template flourish)
    {
        // Only the figure turns; the flourish hangs on the act and keeps the act's own direction.
        figure.Root.Transform.LocalEuler = new Vector3(0, yaw, 0);
        flourish.Spawn(act.Transform);
    }

    private static void BuildDemon(SceneObject act)
    {
        var demon = act.AddDemon();
        Enter(act, demon, yaw: 140, Effects.DemonTransformation);
        Effects.DemonAura.Spawn(act.Transform);
        act.Add(new Cue(2.25f, () => demon.Animator.SetTrigger("Punch")));
    }
}
