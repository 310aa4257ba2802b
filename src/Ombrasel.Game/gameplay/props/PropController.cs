/*
 * Holds the settings of a prop and the calls that fill them in; the touch handling reads them
 * later. OnCreate hands the prop to GameInstanceManager.InstantiateProps. A caller that passes an
 * item record should set gatherType first, because SetGameObjectInfoItem uses it to choose what to
 * display. PropType picks the effect of a touch, while the shape and skin conditions apply only
 * where their comply flags are set.
 */
namespace Ombrasel.Game;

/// <summary>A collectible or a hazard: it waits until the player runs into it.</summary>
public sealed partial class PropController : Component
{
    public enum PropType
    {
        Grow, Shrink, TakeLife, GiveEnergy, GiveMana, GiveMana2, Coin, Accelerate, Decelerate, Switch, Gather, Push,
        GameItem, HeavyHit,
    }

    /// <summary>
    /// Cast to a number and compared with the current shape, so the order must follow that enum.
    /// </summary>
    public enum PropCondition
    {
        PlayerBeingShape0, PlayerBeingShape1, PlayerBeingShape2, PlayerBeingShape3,
        PlayerBeingShape4, PlayerBeingShape5,
    }

    /// <summary>
    /// Compared by number with currentGlobalOutfitIndex: Skin2 matches outfit 2, and Skin is 5.
    /// </summary>
    public enum SkinCondition { Skin0, Skin1, Skin2, Skin3, Skin4, Skin }

    /// <summary>
    /// The member's name is passed on as text when scoring, so renaming one changes what is
    /// reported.
    /// </summary>
    public enum ScoreCategory
    {
        ScoreCategory0, ScoreCategory1, ScoreCategory2, ScoreCategory3, ScoreCategory4, ScoreCategory5,
    }

    public enum GatherType { TextureReplace, MaterialReplace, MaterialReplaceImmediatly, AddToInventory, EventTrigger }

    public enum TriggerableEvents { StartMetamorphosis, PlayerDies, StopMetamorphosis, None }

    public PropType propType;
    public PropCondition propCondition;
    public bool complyToCondition;
    public SkinCondition skinCondition;
    /// <summary>
    /// While false, no outfit protects from the prop. While true, a missing OutfitManager still
    /// counts as unprotected.
    /// </summary>
    public bool complyToSkinCondition;

    public int lifePoints = 10;
    public int energyPoints = 20;
    /// <summary>
    /// Can be negative, and the floating number then shows the loss itself. A TakeLife prop gives
    /// it too when the shape condition fails.
    /// </summary>
    public int manaPoints = 20;
    public int manaType2Points = 1;
    public int coinValue = 1;

    public PlayerSkinSwitch? PlayerSkinSwitch;
    public int skinIndex;

    /// <summary>A template that carries a <see cref="Game.PowerUp"/>.</summary>
    public Template? PowerUp;

    /// <summary>
    /// Turns ShowReaction on or off as a whole; the outfit condition is checked separately.
    /// </summary>
    public bool enableReactionIfConditonFalse = true;
    public Template? reactionObjectPrefab;
    public Vector3 reactionObjectPosition;
    public Vector3 reactionObjectScale = Vector3.One;
    public float timeReactionDestruction = 5;
    public bool explodeWhenTouchedIfConditionShapeFalse;
    public Template? reactionObjectPrefab2;
    public Vector3 reactionObjectPosition2;
    public Vector3 reactionObjectScale2 = Vector3.One;
    public float timeReactionDestruction2 = 5;
    public float probToGetReaction2 = 0.3f;

    public ScoreCategory scoreCategory;
    public GameObjectInfo itemInfo = new();
    public string rewardID = "";
    public bool touchDestruction = true;
    public SceneObject? touchDestructionTarget;
    public Template? numberPrefab;
    public GatherType gatherType;
    /// <summary>
    /// None has to be given here, since the enum's zero value is StartMetamorphosis.
    /// </summary>
    public TriggerableEvents triggerEvent = TriggerableEvents.None;
    public Action? eventWhenGathered;

    public void SetPropType(PropType type) => propType = type;

    /// <summary>
    /// Matching is exact and case-sensitive; an unknown word keeps the present type.
    /// </summary>
    public void SetPropType(string actionType) => propType = actionType switch
    {
        "grow" => PropType.Grow,
        "shrink" => PropType.Shrink,
        "damage" => PropType.TakeLife,
        "energy" => PropType.GiveEnergy,
        "reward-1" => PropType.GiveMana,
        "reward-2" => PropType.GiveMana2,
        "reward-0" => PropType.Coin,
        "accelerate" => PropType.Accelerate,
        "decelerate" => PropType.Decelerate,
        "switch" => PropType.Switch,
        "gather" => PropType.Gather,
        "push" => PropType.Push,
        "game-item" => PropType.GameItem,
        "heavy-hit" => PropType.HeavyHit,
        _ => propType,
    };

    public void SetRewardItemID(string id) => rewardID = id;

    /// <summary>Takes the record of the item that the prop hands over, and shows that item.</summary>
    public void SetGameObjectInfoItem(GameObjectInfo? info)
    {
        // A null record leaves the earlier itemInfo in place, so a touch still has one to read.
        if (info is null)
        {
            CoreMGR.Log($"  {Name} SetGameObjectInfoItem NULL ");
            return;
        }
        CoreMGR.Log($"  {Name} SetGameObjectInfoItem {info.name} ");
        // Keeps the caller's object and not a copy, so later changes to it show here.
        itemInfo = info;

        if (gatherType == GatherType.AddToInventory)
        {
            GuitarTattooManager.Required.AssignItem(SceneObject, info.game_id);
        }
        else if (gatherType is GatherType.MaterialReplace or GatherType.MaterialReplaceImmediatly
            && SceneObject.FindInTree<HintUI>() is { } hint)
        {
            // Reached only when the tree holds a HintUI to receive the text and picture.
            var (description, illustration, _) = OutfitManager.Required.RetrieveOutfitInfo(info.game_id);
            SceneObject.Name += $"POPOPOP:{description}";
            hint.SetPopHintData(description, illustration);
        }
    }

    /// <summary>Called once <see cref="skinIndex"/> is set; a switch prop has nothing to prepare.</summary>
    public void InitSkinSwitch() { }

    /// <summary>False only when the player wears the outfit that protects from this prop.</summary>
    public bool GetConditionSkin() =>
        !complyToSkinCondition || OutfitManager.Instance?.currentGlobalOutfitIndex != (int)skinCondition;

    protected override void OnCreate() => GameInstanceManager.Required.InstantiateProps(this);
}
