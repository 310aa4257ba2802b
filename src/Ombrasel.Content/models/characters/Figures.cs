/*
 * Assembles animated figures under a parent object from the meshes, materials and animation graphs
 * defined elsewhere. The AddX methods go through Add, which makes a root with the shadow and
 * animator, a scaled rig below it, a skeleton and a first skin bound to its bones. They then add
 * what is particular to a figure, such as the rocker's clothes and IK limbs, the boss's crown or
 * the ghoul's dance offset. Player figures finish in AsPlayer, which adds the guitar anchor and
 * the leaning component.
 */
namespace Ombrasel.Content;

/// <summary>A figure's parts. <paramref name="Root"/> carries the animator; it is at the feet, facing +z.</summary>
public record Figure(SceneObject Root, Animator Animator, Skeleton Skeleton, SkinnedMeshRenderer Body)
{
    public Transform LeftFoot => Skeleton[Joint.LeftFoot];
    public Transform RightFoot => Skeleton[Joint.RightFoot];
}

/// <summary>A shape of the player. Give its <paramref name="Lean"/> the steered transform to make it bank.</summary>
public record PlayerFigure(Figure Parts, Transform GuitarOnBack, Lean Lean) : Figure(Parts);

/// <summary>The rocker. <see cref="Figure.Body"/> is his skin; <paramref name="Clothes"/> takes the outfits.</summary>
public sealed record RockerFigure(PlayerFigure Shape, SkinnedMeshRenderer Clothes,
    Transform GuitarInHands) : PlayerFigure(Shape)
{
    /// <summary>
    /// A joint of the skeleton itself, so it moves with the pose; the hand that should reach it is
    /// registered as an IK limb in AddRocker.
    /// </summary>
    public Transform LeftHandTarget => Skeleton[Joint.LeftHandTarget];
    public Transform RightHandTarget => Skeleton[Joint.RightHandTarget];
}

/// <summary>
/// Figure(Parts) calls the record's copy constructor, so this holds the same root, animator,
/// skeleton and skin as the figure it was given, and builds no second one.
/// </summary>
public sealed record BossFigure(Figure Parts, SceneObject Crown) : Figure(Parts);

/// <summary>Adds animated figures to a scene or a template.</summary>
public static class Figures
{
    /// <summary>The guitar hangs across the back with its neck over the right shoulder and its front outward.</summary>
    private static readonly Quaternion Slung = Quaternion.FromEuler(0, 0, -36);

    public static RockerFigure AddRocker(this SceneObject parent)
    {
        var figure =
            Add(parent, "Rocker", RockerBody.Build, RockerBody.Mesh, Tattoos.BodyMaterial, FigureGraphs.Rocker);
        // A second skin on the same skeleton, so one animator moves body and clothes together.
        var clothes = AddSkin("Clothes", figure.Skeleton, RockerClothes.Mesh, Outfits.Default.Material);
        // Marks the renderer with the tag that OutfitManager declares for its target.
        clothes.SceneObject.Tag = OutfitManager.TargetTag;
        figure.Animator.IK.SetLimb(IKGoal.LeftHand, figure.Skeleton[Joint.LeftHand]);
        figure.Animator.IK.SetLimb(IKGoal.RightHand, figure.Skeleton[Joint.RightHand]);
        figure.Animator.IK.SetLimb(IKGoal.LeftFoot, figure.LeftFoot);
        figure.Animator.IK.SetLimb(IKGoal.RightFoot, figure.RightFoot);
        // A child of the Guitar joint, so what is put here follows that joint's animation; the
        // anchor on the back is a separate one under the chest.
        var inHands = figure.Skeleton[Joint.Guitar].SceneObject.AddChild("GuitarInHands").Transform;
        return new RockerFigure(AsPlayer(figure, new Vector3(-0.04f, 1.03f, -0.19f), 1), clothes, inHands);
    }

    public static PlayerFigure AddDemon(this SceneObject parent) =>
        AsPlayer(Add(parent, "Demon", Demon.Build, Demon.Mesh, Materials.Lit, FigureGraphs.Demon),
            new Vector3(-0.03f, 1.12f, -0.28f), 0.85f);

    public static Figure AddBouncer(this SceneObject parent) =>
        Add(parent, "Bouncer", Heavies.BouncerBuild, Heavies.Bouncer, Materials.Lit, FigureGraphs.Bouncer);

    public static BossFigure AddBoss(this SceneObject parent)
    {
        var figure = Add(parent, "Boss", Heavies.BossBuild, Heavies.Boss, Materials.Lit, FigureGraphs.Boss);
        var crown = figure.Skeleton.Attach("Crown", Joint.Head, Heavies.CrownSeat);
        crown.LocalEuler = new Vector3(-4, 0, 8);
        crown.SceneObject.Add(new MeshRenderer { Mesh = Heavies.Crown, Material = Materials.Lit });
        return new BossFigure(figure, crown.SceneObject);
    }

    /// <param name="skin">Which of <see cref="Ghoul.Skins"/> it wears, counted round; it also shifts its dance.</param>
    public static Figure AddGhoul(this SceneObject parent, int skin = 0)
    {
        // The remainder picks the material, so with four skins number 5 wears the second. It keeps
        // the sign of its operand, so skin must be zero or more.
        var figure =
            Add(parent, "Ghoul", Ghoul.Build, Ghoul.Mesh, Ghoul.Skins[skin % Ghoul.Skins.Count], FigureGraphs.Ghoul);
        // Multiplication comes first: skin 3 gives 1.11 and then a phase of 0.11, so neighbouring
        // numbers don't dance in step.
        figure.Animator.StartPhase = skin * 0.37f % 1;
        return figure;
    }

    private static Figure Add(SceneObject parent, string name, Physique build, Mesh mesh, Material material,
        AnimatorGraph graph)
    {
        var root = parent.AddChild(name);
        // The root is unscaled, so the radius includes the scale itself: the bouncer's is 2 * 0.36
        // * 1.25 = 0.9.
        root.Add(new BlobShadow { Radius = 2 * build.ShoulderX * build.Scale });
        // The scale goes on a child, which leaves the root at its own scale for the components and
        // objects added to it.
        var rig = root.AddChild("Rig");
        rig.Transform.LocalScale = new Vector3(build.Scale);
        var skeleton = new Skeleton(rig, build);
        return new Figure(
            root, root.Add(new Animator { Graph = graph }), skeleton, AddSkin("Body", skeleton, mesh, material));
    }

    private static SkinnedMeshRenderer AddSkin(string name, Skeleton skeleton, Mesh mesh, Material material)
    {
        var renderer = skeleton.Root.AddChild(name).Add(new SkinnedMeshRenderer { Mesh = mesh, Material = material });
        // The mesh's joint numbers refer to this list, so a mesh must be weighted for the same
        // joints in the same order.
        renderer.Bind(skeleton.Bones);
        return renderer;
    }

    private static PlayerFigure AsPlayer(Figure figure, Vector3 guitarAt, float guitarScale)
    {
        // The position is in the unscaled model, with negative z behind the chest.
        var anchor = figure.Skeleton.Attach("GuitarOnBack", Joint.Chest, guitarAt);
        (anchor.LocalRotation, anchor.LocalScale) = (Slung, new Vector3(guitarScale));
        return new PlayerFigure(figure, anchor, figure.Skeleton.Root.Add<Lean>());
    }
}
