using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>What a track file may name. A finish stands on the end position, which is the last waypoint.</summary>
public static class TrackTemplates
{
    /// <summary>How far the runner gets during the slow ending after a boss.</summary>
    private const float BossEnding = 0.75f * Dimensions.RunSpeed;

    public static Template[] All =>
    [
        Marker("Waypoint", TrackLoader.WaypointTag),
        Marker("CameraWaypoint", TrackLoader.CameraWaypointTag),
        Marker("CameraWaypointInGame", TrackLoader.CameraWaypointInGameTag),
        Marker("EndPosition", TrackLoader.EndPositionTag),
        StartGate, Finish, BossFinish, KingFinish,
    ];

    private static Template StartGate => Cached(gate =>
    {
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            gate.AddModel(TrackModels.GatePost, at: Vector3.Right * side * (Dimensions.RoadWidth / 2 + 0.2f))
                .Turned(yaw: 90 + 90 * side)
                .AddModel(TrackModels.GateBoom, at: Vector3.Up, name: name);
        }
        var animator = gate.Add(new Animator { Graph = Hinges.Gate });
        gate.Add(new TriggerAnimation { StartLevelTrigger = "Go", animator = animator });
    });

    private static Template Finish => Cached(finish =>
    {
        finish.AddModel(PropModels.FinishArch, at: Vector3.Back * 16).WhenNear(3, () => Audio.Play(Sounds.Cheer));
        AddEndTrigger(finish, 0.2f);
    });

    private static Template BossFinish => Cached(finish => AddBoss(finish, 1));

    private static Template KingFinish => Cached(finish => AddBoss(finish, 1.3f));

    private static Template Marker(string name, string tag) => Cached(marker => marker.Tag = tag, name);

    // The ending slows down just as the fist lands.
    private static void AddBoss(SceneObject finish, float size)
    {
        var spot = finish.AddChild("Boss", Vector3.Back * (BossEnding - FigureGraphs.PunchReach + 0.2f));
        Punchables.Boss(spot, size);
        var end = AddEndTrigger(finish, BossEnding);
        spot.WhenNear(Punchables.WindUp + 1, () => end.SetActive(Metamorphosis.IsDemon));

        // The level list has no word for a boss.
        finish.WhenCreated(() => LevelManager.Required._currentLevelConfigInfo.env_scheme_b = "boss");
    }

    /// <param name="before">How far the runner's middle is from the end when it fires.</param>
    private static SceneObject AddEndTrigger(SceneObject finish, float before) => finish
        .AddChild("EndTrigger", new Vector3(0, 1, 0.9f - before))
        .Sensing(new Vector3(Dimensions.RoadWidth, 4, 1))
        .With(new TransformTrigger { triggerType = TransformTrigger.TriggerType.EndLevel });
}
