using static Ombrasel.Content.PieceMap;

namespace Ombrasel.Content;

/// <summary>The track pieces that the level list may name. <see cref="PieceMap"/> tells how to read them.</summary>
public static class Pieces
{
    public static List<Template> All => [.. Runtime.Shared<Library>().Pieces];

    private sealed class Library
    {
        public Template[] Pieces { get; } =
        [
            Piece("Opening", """
                .........................
                ..............o.o.o.o....
                .........................
                """),
            Piece("Wave", """
                ...o.o.o.................
                ..........o.o............
                ...............o.o.o.p...
                """),
            Piece("FirstWall", """
                .........................
                .*.*.*.*.*............#..
                .........................
                """),
            Piece("Avenue", """
                .............^...........
                .........o.o.o.o.o.......
                ......................^..
                """),
        ];
    }
}
