namespace Ombrasel.Game.Extensions.List;

/// <summary>Random picks from lists.</summary>
public static class ExtensionList
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Takes a random element out of the list.</summary>
    public static T Pop<T>(this List<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    public static bool IsEmpty<T>(this List<T>? list) => list is null or [];

    /// <summary>Shuffles in place so that every element leaves its place.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }
}
