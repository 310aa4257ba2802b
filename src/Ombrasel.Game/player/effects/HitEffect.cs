/*
 * Tints the materials of the models beneath its object after a hit, then gives them back the tints
 * they had. PlayerHit gathers the materials anew and starts the Flash routine, which writes tints
 * through the two SetColors overloads until its time is up. ListMaterials fills materials and
 * originalColors together, so both hold the same materials.
 */
namespace Ombrasel.Game;

/// <summary>Flashes the models under its object in the hit colour.</summary>
public sealed class HitEffect : Component
{
    public List<Material> materials = [];
    public Dictionary<Material, Color> originalColors = [];
    public bool shouldBlink = true;
    public float blinkInterval = 0.5f;
    public Color hitColor = new(1, 0, 0);
    public float duration = 1;

    public void PlayerHit()
    {
        // Outfits, skins and guitars bring materials of their own after creation.
        ListMaterials();
        StartRoutine(Flash(duration, hitColor, shouldBlink));
    }

    public void SetColors(Color color)
    {
        foreach (var material in materials)
            material.Set(Material.Tint, color);
    }

    public void SetColors(Dictionary<Material, Color> colors)
    {
        foreach (var (material, color) in colors)
            material.Set(Material.Tint, color);
    }

    protected override void OnCreate() => ListMaterials();

    private void ListMaterials()
    {
        // Tints go back first, or a flash under way would have its hit colour read below as an
        // original.
        SetColors(originalColors);
        materials.Clear();
        originalColors.Clear();
        foreach (var renderer in SceneObject.FindModelRenderers(includeInactive: true))
        {
            // TryAdd lets a material shared by two renderers in only once.
            if (renderer.OwnMaterial is { } material
                && originalColors.TryAdd(material, material.GetColor(Material.Tint)))
                materials.Add(material);
        }
    }

    private IEnumerator<Wait> Flash(float seconds, Color color, bool blinks)
    {
        // Blinking opens unlit: with an interval of 0.5 the hit colour first shows after half a
        // second.
        var lit = false;
        var sinceBlink = 0f;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            if (sinceBlink >= blinkInterval)
                (lit, sinceBlink) = (!lit, 0);
            if (lit || !blinks)
                SetColors(color);
            else
                SetColors(originalColors);
            sinceBlink += Time.Delta;
            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
        }
        SetColors(originalColors);
    }
}
