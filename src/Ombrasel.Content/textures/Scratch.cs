using System.Buffers;

namespace Ombrasel.Content;

/// <summary>
/// The working arrays of the picture makers, lent again from picture to picture, so that making dozens in a row leaves
/// no trail of large garbage behind; let go of together once the pictures are made.
/// </summary>
internal static class Scratch
{
    private static readonly List<Action> Pools = [];

    /// <summary>At least that long, and not cleared.</summary>
    public static T[] Rent<T>(int length) => Pool<T>.Current.Rent(length);

    public static void Return<T>(T[] array) => Pool<T>.Current.Return(array);

    /// <summary>Leaves what was lent to the collector. Later rentals begin anew.</summary>
    public static void LetGo()
    {
        lock (Pools)
            Pools.ForEach(letGo => letGo());
    }

    private static class Pool<T>
    {
        private static ArrayPool<T> current = Register();

        public static ArrayPool<T> Current => Volatile.Read(ref current);

        // One of each size: the makers work one picture at a time on each thread, and rarely on two threads at once.
        private static ArrayPool<T> Made() => ArrayPool<T>.Create(maxArrayLength: 1 << 24, maxArraysPerBucket: 2);

        private static ArrayPool<T> Register()
        {
            lock (Pools)
                Pools.Add(() => Volatile.Write(ref current, Made()));
            return Made();
        }
    }
}
