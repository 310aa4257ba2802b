/*
 * Checks the life of scene objects: the order of their callbacks, loading and unloading,
 * parenting, copying from templates, and a clean restart. Probe components write each callback
 * into the shared calls list under their object's name, so one list shows the order across
 * objects. Tests clear it between phases to compare just what the next step causes. Wiring holds
 * the kinds of reference a copy has to redirect.
 */
namespace Ombrasel.Tests;

public sealed class SceneTests : Sandbox
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_its_first_frame_and_replaced_by_the_next()
    {
        Load(scene =>
        {
            scene.Add("a").Add(new Probe(calls));
            scene.Add("kept").Add(new Probe(calls));
        });
        // Callbacks run phase by phase and not object by object: both are created before either is
        // enabled, so a component can find the whole scene when it wakes.
        Assert.Equal(
            ["a create", "kept create", "a enable", "kept enable", "a first", "kept first", "a frame",
                "kept frame", "a late", "kept late"],
            calls);

        var (gone, kept) = (World.Roots[0], World.Roots[1]);
        kept.KeepAcrossScenes();
        calls.Clear();
        Load(_ => { });

        // The kept object just gets its next frame; it is neither enabled nor started a second
        // time.
        Assert.Equal(["a disable", "a destroy", "kept frame", "kept late"], calls);
        Assert.Null(gone.IfAlive());
        Assert.Equal([kept], World.Roots);
    }

    [Fact]
    public void Switching_a_parent_off_and_on_within_a_frame_steps_its_child_once()
    {
        var parent = World.Add("parent");
        parent.AddChild("child").Add(new Probe(calls));
        Step();
        calls.Clear();

        parent.SetActive(false);
        parent.SetActive(true);
        Step();

        // No second "first" appears, and a single "frame" shows that switching back on did not
        // enter the child twice.
        Assert.Equal(["child disable", "child enable", "child frame", "child late"], calls);
    }

    /// <summary>
    /// The first child destroys itself inside its own disable callback, which changes the parent's
    /// children while they are being switched off. The sibling after it must still be reached.
    /// </summary>
    [Fact]
    public void A_child_that_leaves_while_its_parent_is_switched_off_hides_no_sibling()
    {
        var parent = World.Add("parent");
        var leaver = parent.AddChild("leaver");
        leaver.Add(new Probe(calls) { Disabled = leaver.DestroyNow });
        var sibling = parent.AddChild("sibling").Add(new Probe(calls));

        parent.SetActive(false);

        Assert.False(sibling.IsRunning);
    }

    /// <summary>
    /// During unloading, a search must not return the component that is on its way out, not even to
    /// itself, and an object added from that callback must be gone once the next scene is loaded.
    /// </summary>
    [Fact]
    public void A_farewell_finds_nothing_destroyed_and_leaves_nothing_to_the_next_scene()
    {
        List<Probe?> found = [];
        Load(scene => scene.Add("old").Add(new Probe(calls)
        {
            Disabled = () =>
            {
                found.Add(World.Find<Probe>());
                World.Add("debris");
            },
        }));

        Load(_ => { });

        Assert.Equal([null], found);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void The_hierarchy_stays_a_tree_that_the_shutdown_reaches_whole()
    {
        var (parent, gone) = (World.Add("parent"), World.Add("gone"));
        var child = parent.AddChild("child").Add(new Probe(calls));
        gone.DestroyNow();

        // A parent below its own child would make a loop, and an object already in the world
        // cannot be added again; both are refused.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
        Assert.Throws<InvalidOperationException>(() => World.Add(parent));
        // Joining a destroyed parent destroys the child too, so it cannot live on outside the
        // tree.
        child.Transform.SetParent(gone.Transform);

        Assert.Equal("child destroy", calls[^1]);
        Assert.Equal([parent], World.Objects());
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // The action throws before the probe notes its frame, so the list gets "next frame" but
        // none for this probe.
        Add(new Probe(calls) { EachFrame = () => throw new InvalidOperationException("broken string") });
        World.Add("next").Add(new Probe(calls));

        Step();

        Assert.Contains("broken string", Assert.Single(TakeErrors()));
        Assert.Contains("next frame", calls);
    }

    /// <summary>
    /// References to parts of the template must lead to the same parts of the copy, in a list, as a
    /// dictionary key, inside a tuple and in the variable captured by a lambda. The material and
    /// the outsider are not part of the template and stay the same objects.
    /// </summary>
    [Fact]
    public void A_copy_points_into_itself_and_shares_assets_and_outsiders()
    {
        var outsider = World.Add("outsider");
        var material = new Material("shared");
        var template = new Template("Lamp", root =>
        {
            var bulb = root.AddChild("Bulb");
            root.Add(new Wiring
            {
                Parts = [bulb.Transform, outsider.Transform],
                ByPart = { [bulb] = (material, bulb.Transform) },
                Switch = () => bulb.SetActive(false),
            });
        });

        var copy = template.Spawn(new Vector3(1, 2, 3));
        var (wiring, bulb) = (copy.Get<Wiring>(), copy.Transform.Children[0]);
        wiring.Switch!();

        Assert.Equal([bulb, outsider.Transform], wiring.Parts);
        Assert.Equal((material, bulb), wiring.ByPart[bulb.SceneObject]);
        Assert.False(bulb.SceneObject.IsActive);
        // The lambda switched off the copy's bulb, so the template's own must still be on.
        Assert.True(template.Root.Transform.Children[0].SceneObject.IsActive);
        Assert.False(template.Root.IsInWorld);
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_keeps_the_world_pose()
    {
        var parent = new SceneObject
        {
            Transform = { Position = new Vector3(10, 0, 0), Euler = Vector3.Up * 90, LocalScale = new Vector3(2) },
        };
        var child = parent.AddChild("child", Vector3.Forward).Transform;
        // One unit forward, doubled by the scale and turned 90 degrees from +Z to +X, gives 10 + 2
        // = 12.
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);

        child.LocalEuler = new Vector3(20, 200, 330);
        child.SetParent(null);

        Near.Equal(new Vector3(12, 0, 0), child.Position);
        // World yaw is the parent's 90 plus the local 200; once detached, the child carries
        // position, rotation and scale itself.
        Near.Equal(new Vector3(20, 290, 330), child.Euler, 0.01f);
        Near.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void Two_boots_share_no_state()
    {
        // The first draw after a boot, to be met again after the reboot if the generator starts
        // over.
        var firstDraw = Rng.Value;
        var probe = Add(new Probe(calls));
        // Even an object kept across scenes must not survive a reboot.
        probe.SceneObject.KeepAcrossScenes();
        Tween.After(probe, 5, () => calls.Add("late call"));
        Resources.Register("thing", () => new Material("thing"));
        Input.Queue.Press(Vector2.One);
        Time.Scale = 0.5f;
        Run(1);

        Reboot();
        Step();

        Assert.True(probe.IsDestroyed);
        Assert.Empty(World.Roots);
        Assert.Equal(
            (1, 1f, 0, 0, firstDraw), (Time.Frame, Time.Scale, Tween.RunningCount, Input.Touches.Length, Rng.Value));
        Assert.Null(Resources.Load<Material>("thing"));
    }

    private sealed class Wiring : Component
    {
        public List<Transform> Parts = [];
        public Dictionary<SceneObject, (Material, Transform)> ByPart = [];
        public Action? Switch;
    }

    /// <summary>
    /// Disabled runs after the note and EachFrame before it, so a throwing EachFrame leaves no
    /// "frame" entry.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        public Action? EachFrame, Disabled;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            EachFrame?.Invoke();
            Note("frame");
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable()
        {
            Note("disable");
            Disabled?.Invoke();
        }

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Name} {call}");
    }
}
