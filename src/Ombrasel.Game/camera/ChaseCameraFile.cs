/*
 * Saves and restores camera settings by reflection, so a new public field joins the file without a
 * change here. Write and ReadOver share the Fields query, which keeps both to the same members,
 * and Parse turns each stored element into its field's type.
 */
using System.Reflection;
using System.Text.Json;

namespace Ombrasel.Game;

/// <summary>A chase camera's public fields as a JSON file, without those that point into the scene.</summary>
internal static class ChaseCameraFile
{
    /// <summary>
    /// Reflection promises no order, so sorting by token keeps the file's order steady.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields => typeof(DynamicCameraController3D)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(member => member.FieldType != typeof(Transform) && member.FieldType != typeof(List<Transform>))
        .OrderBy(member => member.MetadataToken);

    public static bool Write(DynamicCameraController3D camera, string path) => Files.Write(
        path, Json.Write(
            Fields.ToDictionary(member => member.Name, member => member.GetValue(camera)), indented: true));

    /// <summary>Replaces the fields that the file names: all of them or, when one cannot be read, none.</summary>
    public static bool ReadOver(DynamicCameraController3D camera, string path)
    {
        if (Json.ReadFile<Dictionary<string, JsonElement>>(path) is not { } stored)
            return false;
        try
        {
            // ToDictionary parses everything at once, before the first SetValue; a lazy query here
            // could fail with the camera half changed. Names that match no field are ignored.
            var values = Fields.Where(member => stored.ContainsKey(member.Name))
                .ToDictionary(member => member, member => Parse(stored[member.Name], member));
            foreach (var (member, value) in values)
                member.SetValue(camera, value);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error($"Cannot read {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The cast fits only sequences of reference types, so single values and lists of numbers skip
    /// the search for nulls. The exception is the kind ReadOver catches.
    /// </summary>
    private static object Parse(JsonElement element, FieldInfo member) =>
        element.Deserialize(member.FieldType, Json.Options) is { } value
        && (value as IEnumerable<object?>)?.Contains(null) != true
            ? value
            : throw new JsonException($"\"{member.Name}\" is or holds null.");
}
