/*
 * Draws one option from a weighted list.
 */
using Ombrasel.Game.Extensions;

namespace Ombrasel.Game.Helper;

/// <summary>A weighted pick among the powers of two.</summary>
public static class Helpers
{
    public enum Option
    {
        Two, Four, Eight, Sixteen, ThirtyTwo, SixtyFour, OneHundredTwentyEight, TwoHundredFiftySix,
        FiveHundredTwelve, OneThousandTwentyFour, TwoThousandFortyEight,
    }

    /// <summary>
    /// TryPick makes the draw from each entry's Weight; when it reports no pick, the result falls
    /// back to Two.
    /// </summary>
    public static Option GetValue(this List<OptionData> options) =>
        options.TryPick(option => option.Weight, out var picked) ? picked.MyOption : Option.Two;

    public sealed record OptionData(Option MyOption, float Weight);
}
