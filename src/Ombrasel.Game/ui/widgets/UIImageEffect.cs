/*
 * Writes four material properties in one chained call, which does nothing for a null material. The
 * button component calls it with fixed values: saturation 0 as the pointer enters, 1 as it leaves.
 * Earlier values are not stored, so leaving does not bring back a material's own settings.
 */
namespace Ombrasel.Game;

/// <summary>Adjusts the saturation, hue, lightness and colour of an image's material.</summary>
public sealed class UIImageEffect : Component
{
    public const string SaturationPropertyName = Image.Saturation;
    public const string HuePropertyName = Image.Hue;
    public const string LightnessPropertyName = Image.Lightness;
    /// <summary>
    /// A colour whose squared length is below 1e-10, such as the omitted default, is written as
    /// white, so `UpdateMaterial` cannot set transparent black.
    /// </summary>
    public const string ColorPropertyName = Material.Tint;

    /// <param name="color">None counts as white.</param>
    public static void UpdateMaterial(
        Material? material, float saturation, float hue, float lightness, Color color = default) => material?
        .Set(SaturationPropertyName, saturation)
        .Set(HuePropertyName, hue)
        .Set(LightnessPropertyName, lightness)
        .Set(ColorPropertyName, color.ToVector().LengthSquared() < 1e-10f ? Color.White : color);
}

/// <summary>Greys a button's material while the pointer is over it.</summary>
public sealed class UIButtonImageEffect : Component, IPointerHandler
{
    public Material? Material;

    private UIImageEffect? materialManager;

    public void OnPointerEnter(Pointer pointer) =>
        UIImageEffect.UpdateMaterial(Material, saturation: 0, hue: 1, lightness: 1);

    public void OnPointerExit(Pointer pointer) =>
        UIImageEffect.UpdateMaterial(Material, saturation: 1, hue: 1, lightness: 1);

    protected override void OnFirstFrame()
    {
        materialManager = Find<UIImageEffect>();
        if (materialManager is null)
            Log.Error("UIImageMaterialManager component not found on the GameObject");
    }
}
