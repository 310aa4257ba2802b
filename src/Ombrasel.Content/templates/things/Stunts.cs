/*
 * Furnishes spots on the road with obstacles, rewards and a hint, each public method filling the
 * spot that it is given. Hurdles and Bar get their collider from AddHarm and differ in the heights
 * that it covers. HighCoin, Crystal and HintedOutfit let Pickups build the thing first and then
 * adjust what it left in the spot's tree, so that order must stay. Booster and Ghoul assemble a
 * sensing child with its own PropController.
 */
using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.Place;
using static Ombrasel.Content.TemplateCache;
using static Ombrasel.Game.PropController;

namespace Ombrasel.Content;

/// <summary>What only a runner who can jump and slide meets.</summary>
public static class Stunts
{
    private const float Across = Dimensions.RoadWidth;

    /// <summary>
    /// Lasts 3 seconds at a speed factor of 1.5. The template is cached, so a change to these
    /// numbers reaches every Booster.
    /// </summary>
    private static Template Rush => Cached(rush => rush.Add(new PowerUp
    {
        startVFXPrefabs = [Effects.PowerUpAura],
        powerUpDuration = 3,
        powerUpSpeedFactor = 1.5f,
    }));

    /// <summary>Around the gap's middle: a shaft of embers through the land below, and striped edges.</summary>
    private static Mesh FirePit => field ??= new MeshBuilder()
        .Gradient(Palette.Ink, Finishes.Iron).At(0, -18, 0).Block(Across + 0.7f, 17.25f, RoadGap.Length + 0.8f)
        .Paint(Palette.Red.Darker(0.2f), 0.8f).At(0, -0.75f, 0).Block(Across + 0.3f, 0.05f, RoadGap.Length + 0.4f)
        .Repeat(24, (b, i) => b.Gradient(Palette.Red, Palette.Gold, 0.9f)
            .At((i % 6 - 2.5f) * 0.8f + Noise.Between(-0.2f, 0.2f, i, 0), -0.75f, (i / 6 - 1.5f) * 0.9f)
            .Cone(0.3f, Noise.Between(0.4f, 0.85f, i, 1), 5))
        .Around(2, (edge, _) => edge.Repeat(10, (b, i) => b
            .Paint(i % 2 == 0 ? Palette.Gold : Palette.Ink, i % 2 == 0 ? 0.7f : 0)
            .At((i - 4.5f) * Across / 10, -0.3f, RoadGap.Length / 2 + 0.18f).Block(Across / 10, 0.34f, 0.4f)))
        .Build();

    public static void Hurdles(SceneObject spot)
    {
        // One collider spans the whole road, so the three hurdle models are only its look:
        // changing lanes does not avoid it.
        var row = AddHarm(spot, from: 0, to: 0.5f);
        for (var lane = -1; lane <= 1; lane++)
            row.AddModel(HazardModels.Hurdle, at: Vector3.Right * lane * Dimensions.Lane);
        row.AddLabel("JUMP", Palette.Gold, height: 1.2f);
    }

    public static void Bar(SceneObject spot)
    {
        // The harm starts at 1.25, which leaves the space below it open for a slide.
        var bar = AddHarm(spot, from: 1.25f, to: 3);
        bar.AddModel(HazardModels.OverheadBar);
        bar.AddLabel("SLIDE", Palette.Cyan, height: 2.4f);
    }

    public static void Gap(SceneObject spot)
    {
        spot.Add<RoadGap>();
        // The mesh is built around the gap's middle, hence the shift by half the length. Its pit
        // starts from -18 with a height of 17.25, and -18 + 17.25 = -0.75 is the height given to
        // the embers.
        spot.AddModel(FirePit, at: Vector3.Forward * RoadGap.Length / 2);
        spot.AddLabel("JUMP", Palette.Gold, height: 0.9f);
    }

    /// <summary>Only a jump reaches it.</summary>
    public static void HighCoin(SceneObject spot)
    {
        Pickups.Coin(spot);
        // Takes the coin to be the spot's first child, so the spot must have no children before
        // Pickups.Coin runs.
        spot.Transform.Children[0].LocalPosition = Vector3.Up * 2.05f;
    }

    /// <summary>With no demon to feed, a crystal is a reward in itself.</summary>
    public static void Crystal(SceneObject spot)
    {
        Pickups.Mana(spot);
        // Overrides the category that Pickups.Mana gave. The lookup must find a PropController, or
        // this throws.
        spot.FindInTree<PropController>()!.scoreCategory = Rewards;
    }

    public static void Booster(SceneObject spot)
    {
        // The star senses and reacts from 1 above the ground, while the arrows and the shadow
        // belong to the spot itself.
        var star = spot.AddChild(spot.Name, Vector3.Up).Sensing(0.6f).WithShadow(spot, 0.6f);
        star.AddModel(PickupModels.SkinPowerUp).Spinning(Vector3.Up * 120, 0.08f);
        spot.AddModel(PickupModels.BoostArrows);
        var prop = star.Add(new PropController
        {
            propType = PropType.Switch,
            scoreCategory = Unscored,
            PowerUp = Rush,
            reactionObjectPrefab = Effects.PowerUpBurst,
            timeReactionDestruction = EffectSeconds,
        });
        Pickups.SwitchesSkin(spot, prop);
        star.AddLabel("BOOST", Palette.Orange, height: 1);
    }

    /// <summary>Dances in the way, and is bowled over at a touch.</summary>
    public static void Ghoul(SceneObject spot)
    {
        // The sensing box is 1.6 tall and centred at 0.8, so it stands exactly on the ground.
        var ghoul = spot.AddChild(spot.Name).Sensing(new Vector3(0.9f, 1.6f, 0.6f), Vector3.Up * 0.8f);
        // The spot's z, cut to a whole number, is passed on: 12.7 gives 12.
        ghoul.AddGhoul((int)spot.Transform.LocalPosition.Z).Root.Turned(yaw: 180);
        ghoul.Add(new PropController
        {
            propType = PropType.Push,
            scoreCategory = Enemies,
            reactionObjectPrefab = Effects.Punch,
            reactionObjectPosition = Vector3.Up * 0.8f,
            timeReactionDestruction = EffectSeconds,
        });
    }

    /// <summary>An outfit to find, which stops the game to show itself before the runner gets there.</summary>
    public static void HintedOutfit(SceneObject spot, string id, Color cloth)
    {
        Pickups.Outfit(spot, id, cloth);
        var prop = spot.FindInTree<PropController>()!;
        // A thin sensor 11 behind the outfit, three roads wide and 6 high, so that a runner passes
        // through it first in whatever lane or jump.
        var approach = prop.SceneObject.AddChild("Approach", Vector3.Back * 11)
            .Sensing(new Vector3(3 * Across, 6, 0.5f));
        HintCard.AddTo(approach, target: prop.SceneObject);
        // The item info is read when the spot is created, not while this method runs.
        spot.WhenCreated(() => prop.SetGameObjectInfoItem(prop.itemInfo));
    }

    /// <summary>Harm right across the road, between two heights.</summary>
    private static SceneObject AddHarm(SceneObject spot, float from, float to)
    {
        // The box spans from one height to the other, so from must be the smaller. Bar's 1.25 and
        // 3 give a height of 1.75 centred at 2.125.
        var harm = spot.AddChild(spot.Name).Harming();
        var box = harm.Get<BoxCollider>();
        (box.Size, box.Center) = (new Vector3(Across, to - from, 0.15f), Vector3.Up * (from + to) / 2);
        return harm;
    }
}
