/*
 * Turns the JSON level list into entries the game can use, and back again. Loading resolves each
 * piece name to a template from ReferencePuzzlePrefabs and refills the list owned by the
 * LevelManager; saving reduces the templates to their names. LevelManager runs the load while it
 * is being created, before it builds its lookups by name.
 */
using System.Text.Json.Serialization;

namespace Ombrasel.Game;

/// <summary>Reads the level list into the <see cref="LevelManager"/> on its object.</summary>
public sealed class LevelDataManager : Component
{
    public List<Template> ReferencePuzzlePrefabs = [];

    /// <summary>The resource that holds the list.</summary>
    public string levelListName = "levelData";

    private List<LevelManager.LevelPuzzlePieceData> LevelList => Get<LevelManager>().levelPuzzlePiecesList;

    public void LoadLevelDataFromJson()
    {
        if (Resources.Text(levelListName) is not { } text)
        {
            Log.Error("Cannot find level data JSON file in Resources");
            return;
        }
        // An unreadable list returns here, before the Clear below, so the entries already held
        // survive a failed load.
        if (Json.Read<List<LevelPuzzlePieceDataJSON>>(text, levelListName + ".json") is not { } records)
            return;

        LevelList.Clear();
        LevelList.AddRange(records.Select(record => new LevelManager.LevelPuzzlePieceData
        {
            LevelName = record.LevelName,
            ColorTheme = record.ColorTheme,
            MapFile = record.MapFile,
            PuzzlePieces = [.. record.PuzzlePieceNames.Select(FindPiece)],
        }));
        Log.Info("Loaded level data from JSON");
    }

    /// <summary>For authors: writes the level manager's list into the persistent-data folder.</summary>
    /// <returns>Whether the file was written.</returns>
    public bool SaveLevelDataToJson()
    {
        // OfType drops the empty slots, so a name that was not found on loading is missing from
        // the saved entry.
        var records = LevelList.ConvertAll(level => new LevelPuzzlePieceDataJSON
        {
            LevelName = level.LevelName,
            ColorTheme = level.ColorTheme,
            MapFile = level.MapFile,
            PuzzlePieceNames = [.. level.PuzzlePieces.OfType<Template>().Select(piece => piece.Name)],
        });
        var written = Files.Write(Folders.Persistent + "/levelData.json", Json.Write(records, indented: true));
        if (written)
            Log.Info("Saved level data to JSON");
        return written;
    }

    /// <summary>
    /// The first template with the name wins. A miss is logged and returned as null, which keeps
    /// the slot, so the pieces still line up with PuzzlePieceNames.
    /// </summary>
    private Template? FindPiece(string name)
    {
        var piece = ReferencePuzzlePrefabs.Find(template => template.Name == name);
        if (piece is null)
            Log.Error("Prefab not found in reference list: " + name);
        return piece;
    }

    public sealed class LevelPuzzlePieceDataJSON
    {
        /// <summary>
        /// A record lacking LevelName or PuzzlePieceNames fails to deserialize; ColorTheme and
        /// MapFile may be left out and then keep the defaults given here.
        /// </summary>
        [JsonRequired] public string LevelName = "";
        public string ColorTheme = "1";
        public string MapFile = "level-000-000";
        [JsonRequired] public string[] PuzzlePieceNames = [];
    }

    public sealed class LevelPuzzlePieceDataListJSON
    {
        public List<LevelPuzzlePieceDataJSON> levelPuzzlePiecesList = [];
    }

    public sealed class LevelPuzzlePieceDataJSONList
    {
        public List<LevelPuzzlePieceDataJSON> levelPuzzlePiecesList = [];
    }
}
