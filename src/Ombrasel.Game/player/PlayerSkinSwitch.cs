namespace Ombrasel.Game;

/// <summary>Swaps the material of one of the player's renderers. The last of the list is the everyday skin.</summary>
public sealed class PlayerSkinSwitch : Component
{
    public List<Material> materials = [];
    public SkinnedMeshRenderer meshRenderer = null!;

    public void SwitchTo(int k) => meshRenderer.Material = materials[k];

    public void SwitchToLast() => meshRenderer.Material = materials[^1];
}
