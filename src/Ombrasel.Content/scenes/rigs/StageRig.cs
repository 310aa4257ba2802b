namespace Ombrasel.Content;

/// <summary>The stage at the end of every level, which goes dark for the solo and lights up tap by tap.</summary>
public sealed record StageRig(SceneObject Root, SceneObject Crowd, SceneObject Fireworks, Transform GuitarStand)
{
    private static bool IsDark => GameInstanceManager.Instance?.DirectionalLight is not { IsActive: true };

    public static StageRig AddTo(Scene scene)
    {
        // Out of sight until a track gives it a place, or its first confetti would fall on the start.
        var root = scene.Add("Stage", Vector3.Down * 500).With(new StageManager()).With(new ShowManager());
        Lamp(root.AddModel(StageModels.Platform), new(0.4f, 2.4f, -2.4f), Palette.Snow * 1.15f, range: 7.5f);
        AddFans(root.AddModel(CrowdModels.Stands), CrowdModels.OnStands);

        var (crowd, fireworks) = (AddFans(root, CrowdModels.Groups), AddFireworks(root));
        crowd.AddChild("Roar").Add(new Entrance { Sound = Sounds.Cheer })
            .OnlyWhile(() => GameInstanceManager.Instance is { IsPastFinish: true });
        root.Add(new EnvironmentManager
        {
            envObjects =
            [
                Lamp(root.AddModel(StageModels.Speakers), new(-2, 2, -0.2f), Palette.Cyan),
                Lamp(AddTruss(root), new(2, 3, -0.2f), Palette.Pink),
                root.AddModel(StageModels.DrumKit),
                Lamp(root.AddModel(StageModels.Backdrop), new(0, 3.8f, 2.6f), Palette.Snow * 0.8f),
                crowd,
                fireworks,
            ],
        });
        return new StageRig(root, crowd, fireworks, root.AddGuitarStand(new Vector3(-1, 0, 1.3f)));
    }

    /// <summary>The crowd stays off the road, and the fireworks unlit, until the runner has arrived.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        Root.Transform.SetPose(position, rotation);
        Crowd.SetActive(false);
        Fireworks.SetActive(false);
    }

    public static SceneObject AddFlames(SceneObject stage)
    {
        var pots = stage.AddModel(StageModels.FlamePots);
        pots.AddModel(StageModels.FlameGlare, Materials.Light);
        foreach (var spot in StageModels.FlameSpots)
            Effects.StageFlames.Spawn(pots.Transform).Transform.LocalPosition = spot;
        return pots;
    }

    private static SceneObject AddFans(SceneObject parent, IEnumerable<Mesh> groups)
    {
        var crowd = parent.AddChild("Crowd");
        foreach (var (index, group) in groups.Index())
        {
            crowd.AddModel(group).Add(
                new RewardMove { ampTranslation = Vector3.Up * 0.07f, speedTranslation = Vector3.Up * (8 + index) });
        }
        return crowd;
    }

    /// <summary>Behind the level-end screen the beams would cost a tenth of the frame, and hardly show.</summary>
    private static SceneObject AddTruss(SceneObject stage)
    {
        var truss = stage.AddModel(StageModels.LightTruss);
        truss.AddModel(StageModels.Beams, Materials.Light).Get<MeshRenderer>()
            .OnlyWhile(() => IsDark || GameInstanceManager.IsGamePlaying());
        return truss;
    }

    private static SceneObject AddFireworks(SceneObject stage)
    {
        var pots = AddFlames(stage);
        Effects.Confetti.Spawn(pots.Transform);
        return pots;
    }

    /// <summary>A lamp burns only in the dark, and comes on with a thump. With the key light it would bleach.</summary>
    private static SceneObject Lamp(SceneObject on, Vector3 at, Color color, float range = 6)
    {
        on.AddChild("Lamp", at).Add(new PointLight { Color = color, Range = range })
            .With(new Entrance { From = 1, Sound = Sounds.Thump }).OnlyWhile(() => IsDark);
        return on;
    }
}
