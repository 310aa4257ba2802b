using static Ombrasel.Content.TemplateCache;

namespace Ombrasel.Content;

/// <summary>The ghouls who love the rocker a little too much.</summary>
public static class Groupies
{
    private const float ChaseSeconds = 2.6f;
    private const float VanHeight = 3.4f, VanLead = 13, PartySeconds = 3.5f;

    private static Template Bite => Cached(bite => Hazards.Injure(bite, Effects.LostManaNumber));

    private static Template Bottle => Cached(bottle => AddLitter(bottle, PropModels.Bottle));

    private static Template Can => Cached(can => AddLitter(can, PropModels.Can));

    /// <summary>Dances on the road. Whoever runs into it has it at his heels, and loses a mana.</summary>
    public static void Leech(SceneObject spot)
    {
        spot.AddWarning();
        var leech = AddChaser(spot, new Vector3(0.8f, 2, 0.8f));
        (leech.distance, leech.offsetPosition) = (0.1f, Vector3.Left * spot.Side * 0.6f);
        (leech.distanceDamage, leech.effectDamage, leech.offsetDamage) = (1.5f, Bite, Vector3.Up);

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
        var van = spot.AddChild("Van", Vector3.Up * VanHeight);
        var shadow = van.Add(new BlobShadow { Radius = 1.1f, Strength = 3, Drop = VanHeight });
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
        spot.WhenNear(VanLead, () =>
        {
            (crowd.target, crowd.Enabled) = (PlayerManager.Required.Transform, true);
            Fly(0);
            Tween.To(crowd, () => 0, Fly, PartySeconds + 1.5f, PartySeconds + 1.5f)
                .WithEase(Ease.Linear).OnComplete(() => van.SetActive(false));
        });

        // It keeps over the road through bends and hills, and in the end climbs away.
        void Fly(float seconds)
        {
            var runner = GameInstanceManager.Required.SplineFollower;
            var road = runner.Spline!.At(runner.Distance + VanLead);
            var leaving = Math.Max(0, seconds - PartySeconds);
            shadow.Drop = VanHeight + 9 * leaving * leaving;
            van.Transform.Rotation = road.Rotation;
            crowd.offset = road.Position + road.Rotation * Vector3.Up * shadow.Drop - crowd.target!.Position;
        }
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
        litter.WithRoadShadow(0.3f).AddModel(model).Scaled(1.4f);
        litter.AddLooseBody(new Vector3(0.24f, 0.5f, 0.24f)).AngularVelocity = new Vector3(-9, 0, 6);
    }
}
