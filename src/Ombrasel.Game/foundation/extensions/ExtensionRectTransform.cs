/*
 * Writes one component of OffsetMin or OffsetMax and keeps the other; right and top are negated,
 * because inward is the negative direction there, so SetRight(10) stores an X of -10.
 */
namespace Ombrasel.Game.Extensions.RectTransform;

/// <summary>Sets a rectangle's edges by their inward distance from its anchors.</summary>
public static class ExtensionRectTransform
{
    public static void SetLeft(this UiRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this UiRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };
}
