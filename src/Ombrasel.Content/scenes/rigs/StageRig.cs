using Ombrasel.Game;

namespace Ombrasel.Content;

/// <summary>The stage at the end of every level, which goes dark for the solo and lights up tap by tap.</summary>
public sealed record StageRig(SceneObject Root, SceneObject Crowd, SceneObject Fireworks, Transform GuitarStand)
{
    public static StageRig AddTo(Scene scene)
    {
        var root = scene.Add("Stage");
        root.AddModel(StageModels.Platform);
        Lamp(root, new(0, 2.6f, -2.4f), Palette.Snow, range: 7);

        var (crowd, fireworks) = (AddCrowd(root), AddFireworks(root));
        root.Add(new EnvironmentManager
        {
            envObjects =
            [
                Lamp(root.AddModel(StageModels.Speakers), new(-2.4f, 2, -0.6f), Palette.Cyan),
                Lamp(Glowing(root, StageModels.LightTruss, StageModels.Beams), new(2.4f, 3.5f, -0.6f), Palette.Pink),
                root.AddModel(StageModels.DrumKit),
                Lamp(root.AddModel(StageModels.Backdrop), new(0, 3, 1.5f), Palette.Violet),
                crowd,
                fireworks,
            ],
        });
        return new StageRig(root, crowd, fireworks, root.AddGuitarStand(new Vector3(-1, 0, 1.3f)));
    }

    /// <summary>The crowd stays off the road until the runner has passed.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        Root.Transform.SetPose(position, rotation);
        Crowd.SetActive(false);
    }

    private static SceneObject AddCrowd(SceneObject stage)
    {
        var crowd = stage.AddChild("Crowd");
        foreach (var (index, group) in CrowdModels.Groups.Index())
            crowd.AddModel(group).Add(new RewardMove { ampTranslation = Vector3.Up * 0.07f, speedTranslation = Vector3.Up * (8 + index) });
        return crowd;
    }

    private static SceneObject AddFireworks(SceneObject stage)
    {
        var pots = Glowing(stage, StageModels.FlamePots, StageModels.FlameGlare);
        foreach (var spot in StageModels.FlameSpots)
            Effects.StageFlames.Spawn(pots.Transform).Transform.LocalPosition = spot;
        Effects.Confetti.Spawn(pots.Transform);
        return pots;
    }

    private static SceneObject Glowing(SceneObject parent, Mesh solid, Mesh light)
    {
        var model = parent.AddModel(solid);
        model.AddModel(light, Materials.Light);
        return model;
    }

    private static SceneObject Lamp(SceneObject on, Vector3 at, Color color, float range = 6)
    {
        on.AddChild("Lamp", at).Add(new PointLight { Color = color, Range = range });
        return on;
    }
}
