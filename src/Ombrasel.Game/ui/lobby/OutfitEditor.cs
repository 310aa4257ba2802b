/*
 * Lets the player page through shirts and trousers and puts the chosen texture on one outfit
 * material. The first frame wires the buttons, dresses the material in the first item of each
 * catalogue and looks for the player's stats. UpdateOutfitCollections needs those stats to turn
 * the catalogues into the lists on offer, and has to run again when the player's items change. A
 * click goes through Browse, which moves that list's index and hands the item to Dress.
 * FindTexture and ModifyMaterial search the full catalogues instead, so they also serve items that
 * the player does not own.
 */
namespace Ombrasel.Game;

/// <summary>Pages through the shirt and trouser textures of an outfit's material.</summary>
public class OutfitEditor : Component
{
    public const string ShirtTexture = "_ShirtTexture", ShirtScale = "_UVShirtScale";
    public const string PantsTexture = "_PantsTexture", PantsScale = "_UVPantsScale";

    public Button? ShirtLeftButton, ShirtRightButton, PantsLeftButton, PantsRightButton;
    public Button? ShirtLeftButton2, ShirtRightButton2, PantsLeftButton2, PantsRightButton2;
    public SceneObject? ShirtLeftRoot, ShirtRightRoot, PantsLeftRoot, PantsRightRoot;
    public Material? currentOutfit;
    public Label shirtText = null!, pantsText = null!;

    /// <summary>The choices on offer.</summary>
    public List<OutfitItem> shirts = [], pants = [];

    /// <summary>
    /// The full catalogues. Their order matters: the first entry of each is on offer without being
    /// owned, and is what the first frame puts on.
    /// </summary>
    public List<OutfitItem> allShirts = [], allPants = [];
    public PlayerStats? playerStats;

    private int shirtIndex, pantsIndex;

    public static OutfitEditor? instance { get => field.IfAlive(); private set; }

    public virtual void OnClickLeftShirt() => Browse(shirts, ref shirtIndex, -1, shirtText, ShirtTexture, ShirtScale);

    public virtual void OnClickRightShirt() => Browse(shirts, ref shirtIndex, 1, shirtText, ShirtTexture, ShirtScale);

    public virtual void OnClickLeftPants() => Browse(pants, ref pantsIndex, -1, pantsText, PantsTexture, PantsScale);

    public virtual void OnClickRightPants() => Browse(pants, ref pantsIndex, 1, pantsText, PantsTexture, PantsScale);

    /// <summary>Offers the first of each catalogue, and whatever the player's items unlock.</summary>
    public void UpdateOutfitCollections()
    {
        // Without stats or an item list the previous choices stay, so a call made before the stats
        // are found changes nothing.
        if (playerStats?.owned_items is not { } items)
            return;
        (shirts, pants) = (Unlocked(allShirts), Unlocked(allPants));

        // With a catalogue of A, B and C and one item whose id matches C, the result is A, C. An
        // id that matches nothing gives null, which OfType drops; repeats are kept.
        List<OutfitItem> Unlocked(List<OutfitItem> catalogue) =>
            [.. catalogue.Take(1), .. items.Select(item => WithId(catalogue, item.game_id)).OfType<OutfitItem>()];
    }

    /// <summary>
    /// Shirts are searched first, so an id found in both catalogues counts as a shirt. An unknown
    /// id gives (null, false), the same as trousers without a texture.
    /// </summary>
    public (Texture? texture, bool isShirt) FindTexture(string _game_id) =>
        WithId(allShirts, _game_id) is { } shirt ? (shirt.texture, true) : (WithId(allPants, _game_id)?.texture, false);

    public void ModifyMaterial(Material _mat, string _game_id)
    {
        // The pattern needs a texture that is not null, so an unknown id and an item without a
        // texture both end in the warning and leave the material alone.
        if (FindTexture(_game_id) is ({ } texture, var isShirt))
            _mat.Set(isShirt ? ShirtTexture : PantsTexture, texture);
        else
            Log.Warn("No texture found for game id: " + _game_id);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Bind(OnClickLeftShirt, ShirtLeftButton, ShirtLeftButton2);
        Bind(OnClickRightShirt, ShirtRightButton, ShirtRightButton2);
        Bind(OnClickLeftPants, PantsLeftButton, PantsLeftButton2);
        Bind(OnClickRightPants, PantsRightButton, PantsRightButton2);
        if (allShirts is [var shirt, ..])
            Dress(shirt, shirtText, ShirtTexture);
        if (allPants is [var trousers, ..])
            Dress(trousers, pantsText, PantsTexture);
        playerStats = World.Find<PlayerStats>();
    }

    protected override void OnFrame()
    {
        // Arrows are of use only with two or more choices. Checking on each frame means that
        // replacing a list needs no call to refresh them.
        ShowAll(shirts.Count > 1, ShirtLeftButton?.SceneObject, ShirtRightButton?.SceneObject, ShirtLeftRoot,
            ShirtRightRoot);
        ShowAll(pants.Count > 1, PantsLeftButton?.SceneObject, PantsRightButton?.SceneObject, PantsLeftRoot,
            PantsRightRoot);
    }

    private void Browse(
        List<OutfitItem> choices, ref int index, int step, Label label, string textureProperty, string scaleProperty)
    {
        // An empty list, as before UpdateOutfitCollections has filled it, has no item to step to.
        if (choices.Count == 0)
            return;
        index = index.Stepped(step, choices.Count);
        Dress(choices[index], label, textureProperty);
        currentOutfit?.Set(scaleProperty, choices[index].uvScale);
    }

    private void Dress(OutfitItem item, Label label, string textureProperty)
    {
        // The label changes even when there is no material to dress.
        currentOutfit?.Set(textureProperty, item.texture);
        label.Text = item.description;
    }

    private static OutfitItem? WithId(List<OutfitItem> catalogue, string? gameId) =>
        catalogue.Find(item => item.gameId == gameId);

    private static void Bind(Action click, Button? first, Button? second)
    {
        first?.Clicked += click;
        second?.Clicked += click;
    }

    private static void ShowAll(bool shown, params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
            part?.SetActive(shown);
    }

    /// <summary>A shirt or a pair of trousers.</summary>
    public sealed class OutfitItem
    {
        public Texture? texture;
        public string description = "";
        public string title = "";
        public float uvScale;

        /// <summary>The id of the level object that unlocks it.</summary>
        public string gameId = "";

        public Material? FullMaterial;
        public Sprite? UIImageCover;
    }
}

/// <summary>An outfit editor that also knows the mesh that it dresses.</summary>
public sealed class SkinEditor : OutfitEditor
{
    public Renderer? meshRenderer;
}
