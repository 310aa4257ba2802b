/*
 * Reads a JSON file below the game's read-only folder and returns its "data" dictionary, or null
 * when the file, which is then logged, or its content is missing.
 */
namespace Ombrasel.Game;

public sealed class DataContainer_DSS
{
    public Dictionary<string, string>? data;
}

/// <summary>Reads text dictionaries that ship with the game.</summary>
public sealed class JSONDataLoader : Component
{
    public static Dictionary<string, string>? LoadDictionarySS(string jsonFilePath)
    {
        var path = Path.Combine(Folders.ReadOnly, jsonFilePath);
        if (File.Exists(path))
            return Json.ReadFile<DataContainer_DSS>(path)?.data;
        Log.Error("File not found: " + path);
        return null;
    }
}
