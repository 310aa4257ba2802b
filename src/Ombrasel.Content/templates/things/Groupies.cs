using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>The ghouls who love the rocker a little too much.</summary>
public static class Groupies
{
    private const float ChaseSeconds = 2.6f;

    private static Template Bottle => Cached(bottle => AddLitter(bottle, PropModels.Bottle));

    private static Template Can => Cached(can => AddLitter(can, PropModels.Can));

    /// <summary>Dances on the road. Whoever runs into it has it at his heels, and loses a mana.</summary>
    public static void Leech(SceneObject spot)
    {
        spot.AddWarning();
        var leech = AddChaser(spot, new Vector3(0.8f, 2, 0.8f));
        (leech.distance, leech.offsetPosition) = (0.1f, Vector3.Left * spot.Side * 0.6f);
        (leech.distanceDamage, leech.effectDamage, leech.offsetDamage) = (1.5f, Artillery.Wound, Vector3.Up);

        // Once only: a second bite would end a run that began with two mana.
        (leech.damageInterval, leech.lastDamageTime) = (60, -60);
    }

    /// <summary>Dances on the verge, and runs along with the rocker for a while.</summary>
    public static void Fan(SceneObject spot)
    {
        spot.AddModel(TrackModels.Ledge, at: Vector3.Down * 0.13f);
        var fan = AddChaser(spot, new Vector3(12, 4, 1));
        (fan.distance, fan.offsetPosition, fan.distanceDamage) = (-0.6f, Vector3.Right * spot.Side * 0.95f, 0);
        (fan.bRandomizeSpeed, fan.speedRange) = (true, new Vector2(4, 6));
    }

    /// <summary>A van with a party on its roof. It flies ahead of the runner and pelts him with empties.</summary>
    public static void PartyVan(SceneObject spot)
    {
        var van = spot.AddChild("Van", Vector3.Up * 3.4f);
        var deck = van.AddModel(PropModels.HoverVan).Scaled(1.15f).Spinning(Vector3.Zero, 0.12f);
        for (var guest = 0; guest < 3; guest++)
        {
            var ghoul = deck.AddGhoul(guest).Root.Turned(yaw: 180).Scaled(0.8f);
            ghoul.Transform.LocalPosition = new Vector3(0.35f * (guest - 1), 0.6f, guest == 1 ? -0.9f : -0.1f);
        }
        var crowd = van.Add(new CrowdManager
        {
            Enabled = false,
            prefabList = [Bottle, Can],
            radius = 0.7f,
            minHeight = 1,
            maxHeight = 1.6f,
            throwForce = 6,
            delayBetweenThrows = 0.3f,
        });
        spot.WhenNear(13, () =>
        {
            crowd.target = PlayerManager.Required.playerStats.Transform;
            (crowd.offset, crowd.Enabled) = (van.Transform.Position - crowd.target.Position, true);
            Tween.To(crowd, () => crowd.offset.Y, height => crowd.offset.Y = height, 24, 1.5f)
                .WithDelay(3.5f).OnComplete(() => van.SetActive(false));
        });
    }

    private static Follower AddChaser(SceneObject spot, Vector3 notices)
    {
        var skin = (int)spot.Transform.LocalPosition.Z / 2;
        var ghoul = spot.AddGhoul(skin);
        var follower = ghoul.Root.Turned(yaw: 180).Add(new Follower
        {
            height = 0,
            groundLayer = LayerMask.Of(Layers.Ground),
            followersMaterials = Ghoul.Skins,
            idxMaterial = skin,
        });
        var trigger = spot.AddChild(spot.Name, Vector3.Up).Sensing(notices);
        trigger.With(new FollowTrigger { follower = follower }).WhenEntered(player =>
        {
            follower.player = player;
            follower.StartFollowing();
            ghoul.Animator.SetFloat("Speed", 1);

            // With no ground under it, it sinks back to where it came from.
            follower.CallAfter(ChaseSeconds, () => follower.groundLayer = default);
        });
        return follower;
    }

    private static void AddLitter(SceneObject litter, Mesh model)
    {
        litter.AddModel(model).Scaled(1.4f);
        litter.AddLooseBody(new Vector3(0.24f, 0.5f, 0.24f)).AngularVelocity = new Vector3(-9, 0, 6);
    }
}
