/*
 * Checks the shared base code: singleton lookup, the state machine, switched logging, temporary
 * value changes and the helpers for text, numbers, angles, shuffling and searching. Two empty
 * private managers at the end give each singleton base class a type of its own to look up.
 * Warnings and log lines are compared as whole lists in several tests, so an extra line from the
 * tested code fails them too.
 */
using Ombrasel.Game.Extensions;
using Ombrasel.Game.Extensions.List;

namespace Ombrasel.Tests;

public sealed class FoundationTests : Sandbox
{
    [Fact]
    public void A_scene_manager_is_found_once_and_never_handed_out_destroyed()
    {
        // With no manager in the world the lookup gives null; unlike CoreSingleton, it creates
        // none.
        Assert.Null(SceneManager.Instance);
        var (first, second) = (Add(new SceneManager()), Add(new SceneManager()));

        // Two reads leave a single warning, because the first instance found is kept and the
        // search is not repeated.
        Assert.Equal([first, first], [SceneManager.Instance, SceneManager.Instance]);
        Assert.Equal(["There is more than one manager of this type in this scene : SceneManager"], Warnings);

        first.SceneObject.DestroyNow();
        // The kept instance counts only while it is alive; after its destruction the lookup moves
        // on to the survivor.
        Assert.Same(second, SceneManager.Instance);
    }

    [Fact]
    public void A_core_manager_is_created_on_demand_and_outlives_a_later_scenes_copy()
    {
        var first = CoreManager.Instance;

        // The loaded scene brings its own CoreManager. The first one survives the load and the
        // copy's object is removed, which leaves a single root.
        Load(scene => scene.Add("Copy").Add<CoreManager>());

        Assert.Same(first, CoreManager.Instance);
        Assert.Equal([first.SceneObject], World.Roots);
    }

    [Fact]
    public void A_state_change_exits_stores_and_enters_and_the_innermost_change_stands()
    {
        Add(new CoreMGR());
        List<string> calls = [];
        // Assigned in two steps because the enter action calls back into the machine.
        FSMManager<GameState> machine = null!;
        machine = new(new Dictionary<GameState, FSMManager<GameState>.StateAction>
        {
            [GameState.LoadingLevel] = new(
                enter: () => { calls.Add("enter"); machine.SetGameState(GameState.IntroLevel); },
                exit: () => calls.Add("exit")),
        }, GameState.LoadingLevel);

        // Setting the state it already has still runs exit and enter. The change nested in enter
        // runs exit again, hence exit, enter, exit. The new state must be stored before enter
        // runs; stored afterwards, LoadingLevel would overwrite IntroLevel.
        machine.SetGameState(GameState.LoadingLevel);
        // IntroLevel has no entry in the table, so this must pass without effect.
        machine.ExecuteUpdateAction();

        Assert.Equal(["exit", "enter", "exit"], calls);
        Assert.Equal(GameState.IntroLevel, machine.GetCurrentState());
        Assert.Equal(
            "[CoreMGR] [GameLogic]-------------- LoadingLevel===> IntroLevel ------------------------", Lines[^1]);
    }

    [Fact]
    public void Switched_categories_need_the_logger_and_their_switch()
    {
        // A category line is dropped while no CoreMGR is in the world, whereas LogError gets
        // through. With the logger added, GameIO is on by default and Props is off.
        CoreMGR.LogGameIO("without a logger");
        CoreMGR.LogError("always");
        Add(new CoreMGR());
        CoreMGR.LogGameIO("on");
        CoreMGR.LogProps("off");

        Assert.Equal(["[CoreMGR][Error] always", "[CoreMGR] [GameIO]on"], Lines);
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData(8f, 8)]
    public void A_temporary_change_ends_on_the_value_to_restore_when_there_is_one(float? restoreTo, float expected)
    {
        var speed = 0f;
        // The routine runs up to its first wait inside StartRoutine, so the value is already set
        // before a frame has passed. Without a value to restore it stays at 2; otherwise it ends
        // on 8.
        Add(new SceneManager()).StartRoutine(CoreMGR.TempChange(value => speed = value, 2, 1, restoreTo));
        Assert.InRange(speed, 2, 2.2f);

        Run(1.1f);

        Assert.Equal(expected, speed);
    }

    [Fact]
    public void The_toolkit_groups_digits_snaps_to_even_and_moves_every_element_in_a_shuffle()
    {
        Assert.Equal("-1\u00A0234\u00A0567", Utilities.FormatWithSpaces(-1234567));
        // Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2.
        Assert.Equal([2, 4, -2], new[] { 2.5f, 3.5f, -2.5f }.Select(x => Utilities.SnapX(new Vector3(x), 1).X));
        // Each number starts at the index equal to itself, so finding one there after the shuffle
        // means it did not move.
        Assert.All(
            Enumerable.Range(0, 9).ToList().Shuffle().Index(), place => Assert.NotEqual(place.Index, place.Item));
        // Angles survive the trip to a point and back; 400 returns as 400 and not as 40, so the
        // result is not limited to 360.
        Assert.All([100f, 200, 300, 400], degrees => Assert.Equal(degrees, degrees.GetPoint().GetDegree(), 0.01));
    }

    /// <summary>
    /// -0.000001 rounds to zero and must lose its sign, while -0.01 keeps it.
    /// </summary>
    [Fact]
    public void A_position_is_written_with_two_decimals_and_no_negative_zero() =>
        Assert.Equal("(0.00, -0.01, 42.25)", Utilities.FormatPosition(new Vector3(-1e-6f, -0.01f, 42.25f)));

    [Fact]
    public void A_deep_search_finishes_a_childs_subtree_before_the_next_child()
    {
        var root = new SceneObject("mesh");
        var deep = root.AddChild("arm").AddChild("mesh");
        root.AddChild("mesh");

        // The root bears the name too but is not returned, and the mesh below arm, the first
        // child, wins over the nearer second child.
        Assert.Same(deep.Transform, root.Transform.FindDeepChild("mesh"));
    }

    private sealed class SceneManager : Singleton<SceneManager>;

    private sealed class CoreManager : CoreSingleton<CoreManager>;
}
