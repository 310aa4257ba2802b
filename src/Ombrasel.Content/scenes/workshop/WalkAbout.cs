/*
 * Gives a workshop bench a walking mode that is built once and then switched on and off. AddTo
 * lays invisible colliders round the bench and prepares a hidden walker, a disabled follow camera
 * and a hidden bar. Its local Walk then swaps these with the tools panel and the orbiting camera,
 * so one set is on while the other is off.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>Lets the author walk the rocker through a bench's props with the keys, to see what can be reached.</summary>
public static class WalkAbout
{
    private const float Standing = 1.5f, BenchSide = 9.8f;

    public static void AddTo(Workshop workshop, SceneObject bench)
    {
        AddFloorAndFence(bench);
        // Centred at half its height, 0.75 of 1.5, the capsule has its lower end at the host's
        // origin.
        var host = bench.AddChild("Walker").Hidden().With(new PlayerEvents())
            .With(new CharacterController { Radius = 0.22f, Height = Standing, Center = Vector3.Up * Standing / 2 });
        var walker = host.Add(new PlayerController
        {
            moveSpeed = 3,
            jumpForce = 6.4f,
            gravity = -17,
            standingHeight = Standing,
            crouchHeight = 0.7f,
        });
        var follow = workshop.Orbit.SceneObject
            .Add(new CameraController { player = host.Transform, offset = new Vector3(0, 6.6f, -8), Enabled = false });

        var bar = workshop.Screen.AddPanel("Walking", Bottom(0, 78, 504, 128))
            .With(new Entrance { From = 0.8f }).Hidden();
        bar.AddText("Keys", "Arrows walk, Space jumps, C crouches", Top(0, 32, 470, 30), color: Palette.Snow);
        var tally = bar.AddCounter("Found", Icons.Coin, Bottom(-116, 46, 200, 46));
        host.Add(new Walker(walker, host.AddRocker().Animator, tally)
        {
            start = new Vector3(0, 0.1f, -4.55f),
            gatherEffect = Effects.ManaBurst,
            gatherSound = Sounds.Coin,
        });
        bar.AddButton("StopWalking", "DONE", Bottom(120, 46, 210, 58), Palette.Orange, () => Walk(false), Icons.Check);
        workshop.Tools.AddButton("Walk", "WALK IT", TopRight(80, -34, 150, 52), Palette.Orange, () => Walk(true));

        void Walk(bool walking)
        {
            host.SetActive(walking);
            bar.Show(walking);
            workshop.Tools.Show(!walking);
            (follow.Enabled, workshop.Orbit.Enabled) = (walking, !walking);
            if (walking)
                follow.SceneObject.Turned(pitch: 37);
            else
                workshop.Visit(bench);
        }
    }

    private static void AddFloorAndFence(SceneObject bench)
    {
        // The boxes are 11.8 wide. The floor's centre lies 5.9 down, so its top is level with the
        // bench's origin.
        const float Side = BenchSide + 2;
        bench.AddChild("Floor", Vector3.Down * Side / 2).Add(new BoxCollider { Size = new Vector3(Side) });
        // Each centre is (9.8 + 11.8) / 2 = 10.8 out, which puts the inner face at 10.8 - 5.9 =
        // 4.9, half of BenchSide.
        foreach (var way in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            bench.AddChild("Fence", way * (BenchSide + Side) / 2).Add(new BoxCollider { Size = new Vector3(Side) });
    }
}
