/*
 * Turns text maps into the free run's track templates. Reading All goes to the shared Library,
 * which as it is constructed sends each map through Piece to PieceMap.Piece, together with Legend.
 * Symbols are looked up in Legend first and then in PieceMap's own table, so a map can mix both
 * sets.
 */
namespace Ombrasel.Content;

/// <summary>The free run's track pieces: maps as <see cref="PieceMap"/> reads them, with some more symbols.</summary>
public static class FreeRunPieces
{
    /// <summary>
    /// Five of these override PieceMap's meaning: 'b', '*', '~', '&gt;' and 'g'. Others, such as
    /// 'o' or '^', fall through to its table, and a symbol in neither throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<char, Action<SceneObject>> Legend = new()
    {
        ['h'] = Stunts.Hurdles,
        ['b'] = Stunts.Bar,
        ['~'] = Stunts.Gap,
        ['\''] = Stunts.HighCoin,
        ['*'] = Stunts.Crystal,
        ['>'] = Stunts.Booster,
        ['g'] = Stunts.Ghoul,
        ['j'] = NeonJacket,
    };

    /// <summary>
    /// Copies the array into a new list, so a caller may reorder its list without disturbing
    /// Library.
    /// </summary>
    public static List<Template> All => [.. Runtime.Shared<Library>().Pieces];

    /// <summary>
    /// A named method rather than a lambda, because PieceMap names the spot after the delegate's
    /// method.
    /// </summary>
    private static void NeonJacket(SceneObject spot) => Stunts.HintedOutfit(spot, "neon", Palette.Violet);

    /// <summary>
    /// Passes no treasure builder, so these maps can't use '$'.
    /// </summary>
    private static Template Piece(string name, string map) => PieceMap.Piece(name, map, symbols: Legend);

    private sealed class Library
    {
        /// <summary>
        /// The column gives the distance along the piece: the 'h' in Lessons, at row 1 and column
        /// 8, stands at x 0, z 8. Pad with dots, since leading spaces are trimmed and would shift
        /// the columns.
        /// </summary>
        public Template[] Pieces { get; } =
        [
            // The lessons stop the runner in front of this hurdle and this bar.
            Piece("Lessons", """
                .........................
                ........h'..........b.o.o
                o.o.o....................
                """),
            Piece("Crystals", """
                ....*.*.*................
                ............g............
                ................*.*.*.o.o
                """),
            Piece("Leap", """
                ..g......................
                ........o.o~.'....o.o....
                .......................g.
                """),
            Piece("Sprint", """
                ..............o.o.o......
                ....>...o.o.....^.......g
                ............^.......^....
                """),
            Piece("HomeStraight", """
                .........................
                .....o.o.h'...o.o.o.o....
                .........................
                """),
            Piece("Slalom", """
                ...^......*.*.*.....^....
                ...^.......x........H....
                ..o.o.o....^......*.*.*..
                """),
            Piece("Boutique", """
                ......................j..
                ..o.o.o..................
                .........................
                """),
            Piece("UnderAndOver", """
                ...........g.............
                ...b.o...........h'....*.
                .........................
                """),
            Piece("TwinGaps", """
                .........................
                ...o.o~.'......o.o~.'....
                .........................
                """),
            Piece("MoshPit", """
                ....g......x.......g.....
                .......x...g..........*..
                ....x..........g...x.....
                """),
        ];
    }
}
