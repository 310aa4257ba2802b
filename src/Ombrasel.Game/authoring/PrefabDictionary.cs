namespace Ombrasel.Game;

/// <summary>A template under the name by which records ask for it.</summary>
public sealed class PrefabEntry
{
    public string key = "";
    public Template? value;
}

/// <summary>Templates by name, as a scene lists them.</summary>
public sealed class EditableDictionary
{
    public PrefabEntry[] entries = [];

    public Template? GetValue(string key) => Array.Find(entries, entry => entry.key == key)?.value;
}

/// <summary>Builds the objects of a record file whenever <see cref="Load"/> is switched on.</summary>
public sealed class PrefabDictionary : Component
{
    public EditableDictionary prefabs = new();
    public bool Load;
    public string pathFile = "";

    /// <summary>A relative path starts in the data folder, where the importer writes. Unknown names are skipped.</summary>
    public void LoadObjects(string path)
    {
        if (Json.ReadFile<List<ObjectData>>(Path.GetFullPath(path, Folders.Persistent)) is not { } records)
            return;
        foreach (var record in records)
        {
            var placed = prefabs.GetValue(record.name)?.Spawn(
                record.position.ToVector3(), record.rotation.ToQuaternion());
            placed?.Transform.LocalScale = record.scale.ToVector3();
        }
    }

    protected override void OnFrame()
    {
        if (!Load)
            return;
        Load = false;
        LoadObjects(pathFile);
    }
}
