namespace Ombrasel.Game;

/// <summary>A player's look, won in a level or bought in the store. <c>new Outfit()</c> is the empty one.</summary>
public record struct Outfit()
{
    /// <summary>The outfit of this name is everyone's: it is never stored and gets no card.</summary>
    public const string DefaultName = "default";

    public string name = "";
    public string id = "";

    /// <summary>Put on the body when the outfit is worn.</summary>
    public Material? materialOutfit;

    /// <summary>Put on the tagged renderer the moment the outfit is found.</summary>
    public Material? materialItem;

    public Sprite? iconTexture;
    public Sprite? illustration;
    public Sprite? illustration2;

    /// <summary>The picture in the store and the collection; as a tattoo, its base texture.</summary>
    public Texture? texture1;

    /// <summary>As a tattoo, its emission texture.</summary>
    public Texture? texture2;

    public string descriptionItem = "";
    public string descriptionItem2 = "";

    /// <summary>Its slot in the collection menu.</summary>
    public int rank;

    public int cost;
    public bool ownedByPlayer;
    public OutfitType type;
    public AcquisitionType acquisitionType;

    public enum OutfitType { Outfit_Type1, Outfit_Type2, Outfit_Type3 }

    public enum AcquisitionType { buy, reward }
}
