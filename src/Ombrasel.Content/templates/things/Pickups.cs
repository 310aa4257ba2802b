using static Ombrasel.Content.Fittings;
using static Ombrasel.Content.TemplateCache;
using static Ombrasel.Game.PropController;

namespace Ombrasel.Content;

/// <summary>What the runner wants to run into.</summary>
public static class Pickups
{
    private const float Height = 0.85f;
    private const float Reach = 0.5f;
    private const float ShineSeconds = 5;

    /// <summary>Goes with the player while the power-up's skin lasts, and then takes the skin back.</summary>
    private static Template Shine => Cached(shine =>
    {
        Effects.PowerUpBurst.Spawn(shine.AddChild("Burst", Vector3.Up).Transform);
        Effects.PowerUpAura.Spawn(shine.Transform);
        shine.WhenCreated(() => shine.Get<Bindings>().CallAfter(ShineSeconds, () =>
        {
            World.Find<PlayerSkinSwitch>()?.SwitchToLast();
            shine.Destroy();
        }));
    });

    public static void Coin(SceneObject spot) => AddCoin(spot, Coins);

    /// <summary>The loader places these before a level's maxima are cleared, so they stay out of the figures.</summary>
    public static void OpeningCoin(SceneObject spot) => AddCoin(spot, Unscored);

    public static void Mana(SceneObject spot)
    {
        var prop = AddProp(spot, PropType.GiveMana, PickupModels.ManaCrystal, Effects.ManaBurst);
        (prop.manaPoints, prop.numberPrefab) = (1, Effects.ManaNumber);
    }

    public static void Potion(SceneObject spot) =>
        AddProp(spot, PropType.GiveMana2, PickupModels.ManaPotion, Effects.ManaBurst, scale: 1.2f)
            .numberPrefab = Effects.ManaNumber;

    // An energy prop shows its reaction by itself; the general one would double it.
    public static void Energy(SceneObject spot) =>
        AddProp(spot, PropType.GiveEnergy, PickupModels.EnergyBolt, Effects.EnergyBurst, scale: 1.2f)
            .enableReactionIfConditonFalse = false;

    public static void PowerUp(SceneObject spot)
    {
        var prop = AddProp(spot, PropType.Switch, PickupModels.SkinPowerUp, reaction: null);
        prop.SceneObject.WhenEntered(player => Shine.Spawn(player));

        SwitchesSkin(spot, prop);
    }

    /// <summary>Hands a switch prop the player's skins. The one to go back to is whatever outfit is being worn.</summary>
    internal static void SwitchesSkin(SceneObject spot, PropController prop) => spot.WhenNear(4, () =>
    {
        prop.PlayerSkinSwitch = World.Find<PlayerSkinSwitch>();
        if (prop.PlayerSkinSwitch is { meshRenderer.Material: { } worn } skins && worn != skins.materials[prop.skinIndex])
            skins.materials[^1] = worn;
    });

    /// <summary>An outfit to find. It is not there for a player who owns it.</summary>
    public static void Outfit(SceneObject spot, string id, Color cloth) =>
        AddWearable(spot, id).AddModel(PickupModels.Jacket(cloth)).Scaled(1.2f).Spinning(Vector3.Up * 110, 0.08f);

    /// <summary>A forearm tattoo to find, which is claimed as an outfit is.</summary>
    public static void Tattoo(SceneObject spot, TattooDesign design) => AddWearable(spot, design.Title).AddChild("Flash")
        .Spinning(Vector3.Zero, 0.08f).Add(new SpriteRenderer { Sprite = design.Icon, Size = new Vector2(1.2f) });

    /// <summary>A guitar to find. It is not there for a player who owns it.</summary>
    public static void Guitar(SceneObject spot, string id)
    {
        var prop = AddTreasure(spot, GatherType.AddToInventory, id);
        prop.SceneObject.AddChild("NodeItem", Vector3.Down * 0.3f)
            .Turned(roll: -22).Scaled(1.9f).Spinning(Vector3.Zero, 0.1f);
        spot.WhenCreated(() =>
        {
            if (GuitarTattooManager.instance?.ownedGuitarItems.Exists(owned => owned.id == id) == false)
                prop.SetGameObjectInfoItem(prop.itemInfo);
            else
                prop.SceneObject.SetActive(false);
        });
    }

    private static void AddCoin(SceneObject spot, ScoreCategory category)
    {
        var prop = AddProp(spot, PropType.Coin, PickupModels.Coin, Effects.CoinSparkle);
        (prop.scoreCategory, prop.numberPrefab) = (category, Effects.CoinNumber);
    }

    private static SceneObject AddWearable(SceneObject spot, string id)
    {
        var prop = AddTreasure(spot, GatherType.MaterialReplace, id).SceneObject;
        spot.WhenCreated(() => prop.SetActive(OutfitManager.Instance is { } outfits && outfits.GetOwnedOutfit(id) is null));
        return prop;
    }

    private static PropController AddTreasure(SceneObject spot, GatherType type, string id)
    {
        var prop = AddProp(spot, PropType.Gather, model: null, Effects.ItemFound, height: 1.15f);
        prop.SceneObject.AddModel(PickupModels.Plinth, at: Vector3.Down * 1.15f);
        prop.SceneObject.AddModel(PickupModels.Halo(Palette.Gold), Materials.Light, Vector3.Down * 0.95f);
        Effects.PowerUpAura.Spawn(prop.SceneObject.AddChild("Glitter", Vector3.Down * 0.9f).Transform);
        (prop.gatherType, prop.scoreCategory, prop.itemInfo) =
            (type, Unscored, new GameObjectInfo { name = id, game_id = id });
        return prop;
    }

    private static PropController AddProp(
        SceneObject spot, PropType type, Mesh? model, Template? reaction, float scale = 1, float height = Height)
    {
        var prop = spot.AddChild(spot.Name, Vector3.Up * height).Sensing(Reach).WithShadow(spot, 0.36f * scale);
        if (model is not null)
            prop.AddModel(model).Scaled(scale).Spinning(Vector3.Up * 190, 0.06f);
        return prop.Add(new PropController
        {
            propType = type,
            scoreCategory = Rewards,
            reactionObjectPrefab = reaction,
            timeReactionDestruction = EffectSeconds,
        });
    }
}
