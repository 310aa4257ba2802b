namespace Ombrasel.Content;

/// <summary>
/// Builds a track piece from a map. The runner goes from left to right, one character to a unit; the lines are the
/// left, middle and right lane, and in a map of five lines the outer two are the verges.
/// </summary>
public static class PieceMap
{
    public const float FloorDepth = 1;

    /// <summary>A piece is switched on from the time that it comes out of the fog until it is well behind.</summary>
    private const float Sight = 85, Wake = 32;

    private const float Middle = Dimensions.PieceLength / 2;
    private const float SlabLength = 5;
    private const float Verge = Dimensions.RoadWidth / 2 + 1;

    private static readonly Dictionary<char, Action<SceneObject>> Legend = new()
    {
        ['o'] = Pickups.Coin,
        ['*'] = Pickups.Mana,
        ['p'] = Pickups.Potion,
        ['e'] = Pickups.Energy,
        ['u'] = Pickups.PowerUp,
        ['i'] = Pickups.BackstagePass,

        ['^'] = Hazards.Spikes,
        ['H'] = Hazards.Barrier,
        ['x'] = Hazards.Mine,
        ['?'] = Hazards.GhostMine,
        ['!'] = Hazards.Sprout,
        ['V'] = Hazards.Trap,
        ['s'] = Hazards.Saw,
        ['S'] = Hazards.LongSaw,
        ['@'] = Hazards.Sweeper,
        ['O'] = Hazards.Boulder,
        ['_'] = Hazards.SinkingBarrier,

        ['#'] = Punchables.Wall,
        ['B'] = Punchables.Bouncer,
        ['P'] = Punchables.PacingBouncer,
        ['C'] = Punchables.CirclingBouncer,

        ['T'] = Artillery.Turret,
        ['R'] = Artillery.RailTurret,
        ['M'] = Artillery.Mortar,
        ['W'] = Artillery.MeteorShower,

        ['g'] = Groupies.Leech,
        ['f'] = Groupies.Fan,
        ['Y'] = Groupies.PartyVan,
        ['G'] = Stunts.Ghoul,

        ['c'] = Furniture.Cones,
        ['k'] = Furniture.Keg,
        ['d'] = Furniture.Leftovers,
        ['F'] = Furniture.WindMachine,
        ['b'] = Furniture.BalloonRelease,
        ['v'] = Furniture.Traffic,
        ['='] = SideRoad.Flyover,
        ['D'] = Furniture.Drum,

        ['>'] = Twists.BoostPad,
        ['~'] = Twists.Gum,
        ['m'] = Twists.Giant,
        ['n'] = Twists.Tiny,
    };

    /// <param name="treasure">What stands where the map has a "$".</param>
    /// <param name="symbols">Symbols of the map's own, which go before the usual ones.</param>
    public static Template Piece(
        string name,
        string map,
        Action<SceneObject>? treasure = null,
        Dictionary<char, Action<SceneObject>>? symbols = null) => new(name, piece =>
    {
        piece.Add<SplinePrefabPlacer>();
        var items = piece.AddChild("items");
        var contents = AddFloor(items);
        var lines = map.Split('\n', StringSplitOptions.TrimEntries);
        foreach (var (row, line) in lines.Index())
        {
            var lane = row - lines.Length / 2;
            var x = Math.Abs(lane) > 1 ? Math.Sign(lane) * Verge : lane * Dimensions.Lane;
            foreach (var (z, symbol) in line.Index().Where(cell => cell.Item is not ('.' or '-')))
            {
                var build = symbol == '$' ? treasure! : symbols?.GetValueOrDefault(symbol) ?? Legend[symbol];
                var spot = items.AddChild(symbol == '$' ? "Treasure" : build.Method.Name, new Vector3(x, 0, z));
                build(spot);
                contents.Add(spot);
            }
        }

        contents.ForEach(item => item.SetActive(false));
        items.AddChild("Lookout", Vector3.Forward * Middle)
            .WhileNear(Sight + Middle, Wake + Middle, near => contents.SetActiveForAll(near));
    });

    /// <summary>Ground for bricks to land on and followers to run on.</summary>
    public static List<SceneObject> AddFloor(SceneObject items)
    {
        List<SceneObject> slabs = [];
        for (var z = SlabLength / 2; z < Dimensions.PieceLength; z += SlabLength)
        {
            var slab = items.AddChild("Floor", new Vector3(0, -FloorDepth / 2, z));
            slab.Layer = Layers.Ground;
            var size = new Vector3(Dimensions.RoadWidth + 0.6f, FloorDepth, SlabLength + 0.3f);
            slabs.Add(slab.With(new BoxCollider { Size = size }));
        }
        return slabs;
    }
}
