/*
 * Copies its settings into the loader and the database client as soon as it is created, searching
 * the world for whichever is not assigned.
 */
namespace Ombrasel.Game;

/// <summary>Hands the scene's content settings to the level loader and the database client.</summary>
public sealed class SetupGameProperties : Component
{
    public PlayerManager? Player;
    public LevelLoader? LevelLoader;
    public NotionDatabase? NotionDatabase;
    public string subDirectory = "";
    public string jsonModelDictionary = "";
    public string levelTableID = "";

    public void SetupGame()
    {
        LevelLoader ??= World.Find<LevelLoader>();
        NotionDatabase ??= World.Find<NotionDatabase>();
        // A client or loader that was not found is skipped, and the others still get their
        // settings.
        NotionDatabase?.levelDatabaseId = levelTableID;
        LevelLoader?.jsonModelDictionary = jsonModelDictionary;
        LevelLoader?.subDirectory = subDirectory;
    }

    protected override void OnCreate() => SetupGame();
}
