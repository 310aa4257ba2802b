namespace Ombrasel.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool UntilEndOfFrame { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Frame => default;

    /// <summary>After the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { UntilEndOfFrame = true };

    /// <summary>Scaled time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs another routine in this one's place, and goes on as soon as that ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Inner = routine };
}
