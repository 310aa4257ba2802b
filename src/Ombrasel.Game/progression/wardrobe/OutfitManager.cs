/*
 * Keeps the outfit catalogue beside the player's own list and puts materials from both on
 * renderers. An outfit found in a level goes from SetOutfitFound to AcquireTempOutfit, while a
 * purchase goes straight to Acquire; both then add it to the owned list, wear it and store the
 * list. Outfit is a struct, so the two lists hold separate copies: currentGlobalOutfitIndex counts
 * in the catalogue and currentOutfitIndex in the owned list, and they must not be mixed.
 * OnFirstFrame finds the renderers and adds the stored outfits behind the scene's own. Changes of
 * clothing go through Wear, which steps over tattoos.
 */
using System.Runtime.CompilerServices;

namespace Ombrasel.Game;

/// <summary>The outfit catalogue, the outfits the player owns and wears, and the one last found in a level.</summary>
public sealed class OutfitManager : Component
{
    public const string TargetTag = "TargetChangeMaterial";

    /// <summary>
    /// Positions in this list serve as handles, so its order must stay fixed while
    /// currentGlobalOutfitIndex is in use.
    /// </summary>
    public List<Outfit> allOutfits = [];
    public List<Outfit> ownedOutfits = [];

    /// <summary>Where in the catalogue the outfit stands whose item material was last applied.</summary>
    public int currentGlobalOutfitIndex = -1;

    public SceneObject? meshTarget;
    public Button? nextOutfitButton, prevOutfitButton;
    public MeshRenderer? meshRenderer;
    public SkinnedMeshRenderer? skinnedMeshRenderer;

    /// <summary>The worn one among the owned outfits.</summary>
    public int currentOutfitIndex;

    /// <summary>Kept from level to level, so an offer that was passed over comes again.</summary>
    public Outfit outfitFound = new();

    /// <summary>
    /// Clearing this flag leaves outfitFound filled in, and HasOutfitHasBeenFound goes by either of
    /// the two.
    /// </summary>
    public bool OutfitGathered;
    public bool showOutfitSelection;
    public string jsonPrefsOutfits = "";
    public bool DEBUGAddOutfits;
    public Renderer? MeshRendererToReplaceImmadiatly;

    public static OutfitManager? Instance { get => field.IfAlive(); private set; }
    public static OutfitManager Required => Instance.OrThrow();

    /// <summary>
    /// Without a player the sequence is empty. It is worked out anew at each reading, so renderers
    /// that the player gains later are seen too.
    /// </summary>
    private static IEnumerable<SkinnedMeshRenderer> PlayerSkins => Tagged(PlayerManager.Instance?.skinnedMeshRenderers);
    private static IEnumerable<MeshRenderer> PlayerMeshes => Tagged(PlayerManager.Instance?.meshRenderers);

    /// <summary>
    /// An id that is already owned or not in the catalogue is only logged, and the earlier find
    /// stays in place.
    /// </summary>
    public void SetOutfitFound(string? id)
    {
        if (ReportIfOwned(id) || FindOrReport(id) is not { } index)
            return;
        (outfitFound, OutfitGathered) = (allOutfits[index], true);
        Log.Info("outfitFound: " + id);
    }

    /// <summary>Whether there is an outfit to offer: one that was found and is not owned yet.</summary>
    public bool HasOutfitHasBeenFound() =>
        (OutfitGathered || outfitFound.id != "") && GetOwnedOutfit(outfitFound.id) is null;

    public void OnReset() => ClearOutfitFound();

    /// <summary>
    /// Only the flag falls. An outfit with an id that was passed over is therefore still on offer,
    /// but ReplacePlayerMaterialImmediatly does nothing until the next find.
    /// </summary>
    public void ClearOutfitFound() => OutfitGathered = false;

    public void AcquireTempOutfit()
    {
        Acquire(outfitFound.id);
        Log.Info("New outfit added: " + outfitFound);
    }

    /// <summary>Owns the outfit, wears it and stores the owned list.</summary>
    public void Acquire(string outfitId)
    {
        // The order counts: ApplyLastOutfit looks at the end of the list, where the new outfit has
        // just been put, and StoreOwned writes the list as it then stands.
        AddOwnedOutfit(outfitId);
        ApplyLastOutfit();
        StoreOwned();
    }

    public void AddOwnedOutfit(string outfitId)
    {
        if (ReportIfOwned(outfitId))
            return;
        // The saved ids are checked as well as the list, because the list lacks them until
        // OnFirstFrame has loaded them. An id found only there is logged and not added.
        if (GetOwnedOutfitIdsFromPlayerPrefs().Contains(outfitId))
        {
            Log.Info("Player already owns the outfit in saved data: " + outfitId);
        }
        else if (FindOrReport(outfitId) is { } index)
        {
            ownedOutfits.Add(MarkOwned(index));
            Log.Info("New outfit added: " + outfitId);
        }
    }

    public List<string> GetOwnedOutfitIdsFromPlayerPrefs() => PlayerPrefsManager.StoredOutfitIds();

    /// <summary>The owned outfit with that id, or null.</summary>
    public Outfit? GetOwnedOutfit(string? outfitName) =>
        ownedOutfits.FindIndex(outfit => outfit.id == outfitName) is >= 0 and var index ? ownedOutfits[index] : null;

    /// <summary>
    /// Searches by name, where most lookups here go by id. A miss gives new Outfit() and not the
    /// struct's default, whose strings would be null, so callers can test for an empty id.
    /// </summary>
    public Outfit RetrieveOutfit(string outfitName) =>
        allOutfits.FirstOrDefault(outfit => outfit.name == outfitName, new Outfit());

    /// <summary>
    /// An unknown id gives an empty description and no pictures, without a log line, so callers
    /// need no check beforehand.
    /// </summary>
    public (string description, Sprite? illustration, Sprite? illustration2) RetrieveOutfitInfo(string? id)
    {
        if (IndexOf(id) is not { } index)
            return ("", null, null);
        Log.Info("outfitFound: " + id);
        var outfit = allOutfits[index];
        return (outfit.descriptionItem, outfit.illustration, outfit.illustration2);
    }

    public int GetCurrentGlobalOutfitIndex() => currentGlobalOutfitIndex;

    public void NextOutfit() => Wear(currentOutfitIndex, step: 1);

    public void PrevOutfit() => Wear(currentOutfitIndex, step: -1);

    public void ApplyLastOutfit()
    {
        // An empty list does not match the pattern. When the newest outfit is a tattoo, the
        // clothing stays as it is. Otherwise one step back from 0 has to reach the end of the
        // list, which counts on Stepped wrapping round: with three owned, 0 becomes 2.
        if (ownedOutfits is [.., var last] && IsClothing(last))
            Wear(0, step: -1);
    }

    public void ApplyMaterial(Material? newMaterial)
    {
        // Looked up again here because the player's skins may not have been there when
        // FindRenderers ran.
        skinnedMeshRenderer ??= PlayerSkins.LastOrDefault();
        // A null material, which is what a tattoo has, leaves the body as it is.
        if (skinnedMeshRenderer is null || newMaterial is null)
            return;
        meshRenderer?.Material = newMaterial;
        meshRenderer ??= meshTarget?.Find<MeshRenderer>();
        skinnedMeshRenderer.Material = newMaterial;
    }

    public bool ReplacePlayerMaterialImmediatly()
    {
        if (!OutfitGathered)
            return false;
        // Skins come before meshes in the sequence, so a tagged mesh is used only when no skin has
        // the tag.
        if (PlayerSkins.Concat<Renderer>(PlayerMeshes).FirstOrDefault() is not { } target)
        {
            Log.Warn($"No child with '{TargetTag}' tag found in player.");
            return false;
        }
        AssignItemMaterial(target.SceneObject, outfitFound.id);
        return true;
    }

    /// <summary>
    /// Dresses both kinds of renderer if the object's tree has both. The catalogue position is
    /// recorded first, so it changes even when neither is found.
    /// </summary>
    public void AssignItemMaterial(SceneObject obj, string id)
    {
        if (FindOrReport(id) is not { } index)
            return;
        currentGlobalOutfitIndex = index;
        // The material is assigned inside the log message, by GiveItemMaterial. Taking out the log
        // call would also take out the change.
        if (obj.FindInTree<MeshRenderer>() is { } mesh)
            CoreMGR.Log("Assign Item Material MeshRenderer " + GiveItemMaterial(obj, mesh, index));
        if (obj.FindInTree<SkinnedMeshRenderer>() is { } skin)
            CoreMGR.Log("Assign Item Material SkinnedMeshRenderer " + GiveItemMaterial(obj, skin, index));
    }

    /// <summary>Gives the item material to the first direct child that has a mesh.</summary>
    public void AssignItemMaterial0(SceneObject obj, string id)
    {
        // The empty id is refused before the search, since a catalogue entry whose id was left
        // blank would match it.
        if (id == "" || IndexOf(id) is not { } index)
        {
            ReportUnknown(id);
            return;
        }
        currentGlobalOutfitIndex = index;
        // OfType also drops the nulls of children without a mesh. The sequence is lazy, so the
        // search ends at the first child that has one.
        var meshes = obj.Transform.Children.Select(child => child.SceneObject.Find<MeshRenderer>()).OfType<Renderer>();
        Log.Info(meshes.FirstOrDefault() is { } mesh
            ? " */*/* Assign Item MAterial childMeshRenderer " + GiveItemMaterial(obj, mesh, index)
            : "No MeshRenderer found in the children of the input GameObject.");
    }

    /// <summary>
    /// Looks at direct children only, and gives null when none has the tag.
    /// </summary>
    public SceneObject? FindChildWithTag(SceneObject parent, string tag) =>
        parent.Transform.Children.Select(child => child.SceneObject).FirstOrDefault(child => child.Tag == tag);

    protected override void OnCreate()
    {
        // A manager already in place keeps its role and the newcomer's whole object goes. Once the
        // old one is no longer alive, Instance reads as null and the next manager can take over.
        MeshRendererToReplaceImmadiatly = null;
        if (Instance is null)
            Instance = this;
        else
            SceneObject.DestroyNow();
    }

    protected override void OnFirstFrame()
    {
        // The event is static and would keep this manager reachable after its scene, so OnDestroy
        // has to take the handler off again.
        GameInstanceManager.OnGoToNextLevelEvent += StoreOwned;
        FindRenderers();
        nextOutfitButton?.Clicked += NextOutfit;
        prevOutfitButton?.Clicked += PrevOutfit;
        // With step 0 the current outfit is put on again without a search for clothing. The stored
        // outfits are added behind the existing ones afterwards, so currentOutfitIndex still
        // points at the same entry.
        Wear(currentOutfitIndex, step: 0);

        // A scene without the game flow must load them too, or its next purchase would store a list without them.
        var stored = GameInstanceManager.Instance is null
            ? PlayerPrefsManager.StoredOutfits(allOutfits)
            : PlayerPrefsManager.Instance.LoadOutfitList(allOutfits);
        foreach (var outfit in stored)
        {
            // Each stored outfit must have its id in the catalogue, or Value throws. The mark is
            // set before the check for duplicates, so that the catalogue also shows as owned what
            // the scene had already listed.
            var owned = MarkOwned(IndexOf(outfit.id)!.Value);
            // The scene's own outfits are stored as well, and would multiply with every load.
            if (GetOwnedOutfit(outfit.id) is null)
                ownedOutfits.Add(owned);
        }
        if (DEBUGAddOutfits)
            ownedOutfits.AddRange(allOutfits);
    }

    protected override void OnFrame()
    {
        // The first and last clothing differ only when there are at least two. With none both are
        // -1, with one both are its position, and with clothing at 0 and 2 the buttons show.
        var hasChoice = showOutfitSelection
            && ownedOutfits.FindIndex(IsClothing) != ownedOutfits.FindLastIndex(IsClothing);
        nextOutfitButton?.Show(hasChoice);
        prevOutfitButton?.Show(hasChoice);
    }

    /// <summary>
    /// A duplicate destroyed before its first frame never subscribed; removing its handler then
    /// does nothing and leaves the other manager's in place.
    /// </summary>
    protected override void OnDestroy() => GameInstanceManager.OnGoToNextLevelEvent -= StoreOwned;

    private void FindRenderers()
    {
        // A target overrides both renderers set beforehand, even with null where it lacks one.
        // What is null after that is sought by tag, the skin below this object and the mesh on the
        // player.
        if (meshTarget is not null)
            (meshRenderer, skinnedMeshRenderer) =
                (meshTarget.Find<MeshRenderer>(), meshTarget.Find<SkinnedMeshRenderer>());
        skinnedMeshRenderer ??= Tagged(SceneObject.FindAllInTree<SkinnedMeshRenderer>()).LastOrDefault();
        meshRenderer ??= PlayerMeshes.LastOrDefault();
    }

    private void Wear(int from, int step)
    {
        // This check also lets the loop below end, as it would circle for good in a list of
        // tattoos alone.
        if (!ownedOutfits.Exists(IsClothing))
            return;
        // With a shirt, a tattoo and a coat owned, a step of 1 from 0 lands on the tattoo at 1,
        // and the loop moves on to the coat at 2. The loop needs Stepped to wrap at both ends.
        currentOutfitIndex = from.Stepped(step, ownedOutfits.Count);
        while (step != 0 && !IsClothing(ownedOutfits[currentOutfitIndex]))
            currentOutfitIndex = currentOutfitIndex.Stepped(step, ownedOutfits.Count);
        ApplyMaterial(ownedOutfits[currentOutfitIndex].materialOutfit);
    }

    private void StoreOwned() => PlayerPrefsManager.Instance.StoreOwnedOutfits(ownedOutfits);

    /// <summary>
    /// The entry is a struct in a list, so a changed copy must be written back. That same copy is
    /// returned for the owned list.
    /// </summary>
    private Outfit MarkOwned(int index) => allOutfits[index] = allOutfits[index] with { ownedByPlayer = true };

    /// <summary>
    /// Turns the -1 of a failed search into null, so that a miss cannot be used as a position by
    /// accident. With duplicate ids the first one counts.
    /// </summary>
    private int? IndexOf(string? id) =>
        allOutfits.FindIndex(outfit => outfit.id == id) is >= 0 and var index ? index : null;

    private int? FindOrReport(string? id)
    {
        var index = IndexOf(id);
        if (index is null)
            ReportUnknown(id);
        return index;
    }

    private bool ReportIfOwned(string? id)
    {
        var owned = GetOwnedOutfit(id) is not null;
        if (owned)
            Log.Info("Player already owns the outfit: " + id);
        return owned;
    }

    /// <returns>What was done, for the log.</returns>
    private string GiveItemMaterial(SceneObject obj, Renderer renderer, int index)
    {
        // A null item material is assigned too, unlike in ApplyMaterial, which ignores null.
        var material = renderer.Material = allOutfits[index].materialItem;
        return $"{RuntimeHelpers.GetHashCode(obj)} outfitToApply.Value.materialItem = {material} "
            + $"child{renderer.GetType().Name}.material = {material}";
    }

    /// <summary>A tattoo is an outfit without a material: it is owned, but never changed into.</summary>
    private static bool IsClothing(Outfit outfit) => outfit.materialOutfit is not null;

    private static void ReportUnknown(string? id) => Log.Info("No outfit found with the id: " + id);

    private static IEnumerable<T> Tagged<T>(IEnumerable<T>? renderers) where T : Renderer =>
        renderers?.Where(renderer => renderer.SceneObject.Tag == TargetTag) ?? [];

    /// <summary>The stored form of the owned outfits, by id.</summary>
    public sealed class OutfitListWrapper
    {
        public List<string> ownedOutfitNames = [];
    }
}
