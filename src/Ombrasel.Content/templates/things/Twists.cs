/*
 * Places pads, puddles and mushrooms that alter the runner for a while on touch. AddLasting builds
 * the flat things that remain after a touch, and AddMushroom the floating ones. Both give the
 * thing a PropController for its type and reaction, and separately a WhenEntered handler that goes
 * through Change to the runner's RunnerChange. The public methods supply the models, numbers and
 * labels.
 */
using static Ombrasel.Content.Fittings;
using static Ombrasel.Game.PropController;

namespace Ombrasel.Content;

/// <summary>What changes the runner for a few seconds, in pace or in size. None of it hurts.</summary>
public static class Twists
{
    /// <summary>
    /// Paces and sizes above 1 quicken or enlarge, those below 1 slow or shrink.
    /// </summary>
    private const float BoostPace = 1.5f, BoostSeconds = 1.8f;
    private const float GumPace = 0.55f, GumSeconds = 1.2f;
    /// <summary>
    /// Both mushrooms share one duration.
    /// </summary>
    private const float GrownSize = 1.45f, ShrunkSize = 0.6f, SizeSeconds = 4;

    /// <summary>Sends the runner on faster for a moment. It stays for whoever comes next.</summary>
    public static void BoostPad(SceneObject spot) =>
        AddLasting(spot, PickupModels.BoostPad, PropType.Accelerate, Effects.Boost, new Vector3(1.3f, 1.6f, 2.6f),
                change => change.ChangePace(BoostPace, BoostSeconds))
            .AddLabel("BOOST", Palette.Orange, height: 1.2f);

    /// <summary>Holds the runner back for a moment; the demon too.</summary>
    public static void Gum(SceneObject spot) =>
        AddLasting(spot, TrackModels.GumPuddle, PropType.Decelerate, Effects.Splat, new Vector3(1.1f, 1.6f, 1.3f),
                change => change.ChangePace(GumPace, GumSeconds))
            .AddLabel("STICKY", Palette.Pink, height: 1.1f);

    /// <summary>
    /// The 1.25 scales the mushroom's own model; GrownSize is what the runner gets.
    /// </summary>
    public static void Giant(SceneObject spot) =>
        AddMushroom(spot, PropType.Grow, PickupModels.GrowingMushroom, 1.25f, Effects.Grow, GrownSize).AddLabel(
            "GROW", Palette.Green, height: 0.9f);

    public static void Tiny(SceneObject spot) =>
        AddMushroom(spot, PropType.Shrink, PickupModels.ShrinkingMushroom, 0.9f, Effects.Shrink, ShrunkSize).AddLabel(
            "SHRINK", Palette.Cyan, height: 0.8f);

    /// <summary>
    /// Returns the thing itself, so that callers can hang a label on it.
    /// </summary>
    private static SceneObject AddLasting(
        SceneObject spot, Mesh model, PropType type, Template reaction, Vector3 reach, Action<RunnerChange> change)
    {
        // The small lift keeps a flat model out of the plane of a surface at the spot's height,
        // where the two would flicker. The sensor's centre is raised by half its height, so a
        // reach of 1.6 starts at the model's level.
        var thing = spot.AddModel(model, at: Vector3.Up * 0.01f, name: spot.Name)
            .Sensing(reach, Vector3.Up * reach.Y / 2)
            .WhenEntered(_ => Change(change));
        thing.Add(new PropController
        {
            propType = type,
            scoreCategory = Unscored,
            reactionObjectPrefab = reaction,
            timeReactionDestruction = EffectSeconds,
            touchDestruction = false,
        });
        return thing;
    }

    private static SceneObject AddMushroom(
        SceneObject spot, PropType type, Mesh model, float scale, Template reaction, float size)
    {
        // The shadow follows the model's scale, 0.5 for 1.25 and 0.36 for 0.9, but the sensor
        // stays at 0.55 because only the child model is scaled.
        var mushroom = spot.AddChild(spot.Name, Vector3.Up * 0.85f).Sensing(0.55f).WithShadow(spot, 0.4f * scale)
            .WhenEntered(_ => Change(change => change.ChangeSize(size, SizeSeconds)));
        mushroom.AddModel(model).Scaled(scale).Spinning(Vector3.Up * 120, 0.08f);
        mushroom.Add(new PropController
        {
            propType = type,
            scoreCategory = Unscored,
            reactionObjectPrefab = reaction,
            timeReactionDestruction = EffectSeconds,
        });
        return mushroom;
    }

    /// <summary>
    /// Does nothing when there is no PlayerManager or it holds no RunnerChange. What entered the
    /// sensor plays no part in the lookup.
    /// </summary>
    private static void Change(Action<RunnerChange> change)
    {
        if (PlayerManager.Instance?.Find<RunnerChange>() is { } runner)
            change(runner);
    }
}
