/*
 * Builds the smallest world in which game components can meet the player. The constructor adds the
 * runner's body, stats, shapes and track, puts the flow into a run, and steps once so that
 * everything has started. A test then calls Meet to lay a trigger on the runner, and
 * LeaveAndReturn to make the same contact happen again.
 */
namespace Ombrasel.Tests;

/// <summary>A runner at the origin and a flow whose states do nothing, for what he meets on the track.</summary>
public abstract class Arena : PhysicsBench
{
    protected Arena()
    {
        // Kinematic, so that the runner stays where he is put and moves only when a test sets his
        // position.
        Runner = AddBody(new CapsuleCollider(), Vector3.Zero, kinematic: true);
        var player = Runner.SceneObject;
        player.Tag = PlayerManager.PlayerTag;
        player.Add(new SplineFollower { Enabled = false });
        Stats = player.Add<PlayerStats>();
        player.Add(new PlayerManager { playerStats = Stats });
        Shapes = player.Add(new Metamorphosis { objects = [player.AddChild("Human"), player.AddChild("Demon")] });
        Add(new CameraManager { _cameraShake = Add(new CameraShake { Enabled = false }) });

        var track = AddWithChildren(new Track(), Vector3.Zero, Vector3.Forward * 100);
        Flow = Add(new GameInstanceManager { PlayerObject = player, currentTrack = track });
        Flow.HoldInRun(Stats);
        Step();
    }

    protected GameInstanceManager Flow { get; }
    protected PlayerStats Stats { get; }
    protected Metamorphosis Shapes { get; }
    protected Body Runner { get; }

    protected static Template Effect { get; } = new("Effect", _ => { });

    protected static int Count(string name) => World.Objects().Count(candidate => candidate.Name == name);

    /// <summary>Puts the component on a trigger around the runner, and lets the contact begin.</summary>
    protected T Meet<T>(T component) where T : Component
    {
        Add(component, Runner.Transform.Position).SceneObject.Add(new BoxCollider { IsTrigger = true });
        Step(2);
        return component;
    }

    protected void LeaveAndReturn()
    {
        // The two offsets cancel out. The steps after each let the contact end above the trigger
        // and begin anew at the old place.
        foreach (var offset in new[] { Vector3.Up * 10, Vector3.Down * 10 })
        {
            Runner.Transform.Position += offset;
            Step(3);
        }
    }
}
