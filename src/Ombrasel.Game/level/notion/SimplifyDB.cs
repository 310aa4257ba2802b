/*
 * Flattens the pages of a level-object answer into plain strings and whole numbers, and keeps them
 * as JSON in the persistent folder. ConvertToSimplifiedResult makes the flat form through
 * Simplify; saving and loading then work on that form alone. Inactive rows are exported too,
 * unlike in NotionToLevelsConverter.
 */
namespace Ombrasel.Game;

public sealed class SimplifiedNotionResult
{
    public SimplifiedPage[] results = [];
}

public sealed class SimplifiedPage
{
    public string? name;
    public string? category;
    public string? type;
    public string? model;
    public string? modelStyle;
    public string? modelType;
    public int positionOnPathY;
    public int positionX;
    public string? actionType;
    public string? actionArg;
    public string? target;
}

/// <summary>For authors: a flat export of a database of level objects.</summary>
public sealed class SimplifyDB : Component
{
    /// <summary>
    /// Gives null when the answer or its results are null. A page without properties is not dropped
    /// but simplified from a new, empty row, so entries keep the index of their page.
    /// </summary>
    public SimplifiedNotionResult? ConvertToSimplifiedResult(NotionResult<Page<GameObjectProperties>>? answer) =>
        answer?.results is { } pages
            ? new() { results = [.. pages.Select(page => Simplify(page.properties ?? new()))] }
            : null;

    /// <returns>Whether the file was written.</returns>
    public bool SaveSimplifiedJson(SimplifiedNotionResult result, string fileName)
    {
        var path = Path.Combine(Folders.Persistent, fileName);
        var written = Files.Write(path, Json.Write(result));
        if (written)
            Log.Info("Simplified JSON saved to: " + path);
        return written;
    }

    public SimplifiedNotionResult? LoadSimplifiedJson(string fileName)
    {
        var path = Path.Combine(Folders.Persistent, fileName);
        // Checked first, so that a missing file gets a message of its own.
        if (!File.Exists(path))
        {
            Log.Error("Simplified JSON file not found at: " + path);
            return null;
        }
        var result = Json.ReadFile<SimplifiedNotionResult>(path);
        if (result is not null)
            Log.Info("Simplified JSON loaded from: " + path);
        return result;
    }

    /// <summary>
    /// GetValue reads rich text, title and select columns alike, so the kind of a column does not
    /// matter here. The casts cut toward zero, 1.9 to 1 and -1.9 to -1, and a missing number
    /// becomes 0.
    /// </summary>
    private static SimplifiedPage Simplify(GameObjectProperties row) => new()
    {
        name = row.Name?.GetValue(),
        category = row.category?.GetValue(),
        type = row.type?.GetValue(),
        model = row.model?.GetValue(),
        modelStyle = row.model_style?.GetValue(),
        modelType = row.model_type?.GetValue(),
        positionOnPathY = (int)(row.position_on_path_y?.GetNumberValue() ?? 0),
        positionX = (int)(row.position_x?.GetNumberValue() ?? 0),
        actionType = row.action_type?.GetValue(),
        actionArg = row.action_arg?.GetValue(),
        target = row.target?.GetValue(),
    };
}
