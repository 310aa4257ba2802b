namespace Ombrasel.Content;

/// <summary>The track pieces that the level list may name. <see cref="PieceMap"/> tells how to read them.</summary>
public static class Pieces
{
    public static List<Template> All => [.. Runtime.Shared<Library>().Pieces];

    private sealed class Library
    {
        public Template[] Pieces { get; } =
            [
                .. EasyPieces.Build(), .. BrawlPieces.Build(), .. HazardPieces.Build(), .. TreasurePieces.Build(),
                .. TwistPieces.Build(),
            ];
    }
}
