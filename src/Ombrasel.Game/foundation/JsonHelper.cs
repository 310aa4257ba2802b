namespace Ombrasel.Game;

/// <summary>Arrays as JSON objects with the single member "Items".</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string text) => Json.Parse<Wrapper<T>>(text).Items;

    public static string ToJson<T>(T[] array) => Json.Write(new Wrapper<T> { Items = array });

    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
