namespace Ombrasel.Game;

/// <summary>One object of a record file: the name of its template, and its pose.</summary>
public sealed class ObjectData
{
    public string name = "";
    public SerializableVector3 position = new();
    public SerializableQuaternion rotation = new(0, 0, 0, 1);
    public SerializableVector3 scale = new(1, 1, 1);
}
