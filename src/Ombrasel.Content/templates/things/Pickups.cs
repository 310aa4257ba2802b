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

    public static void Coin(SceneObject spot)
    {
        var prop = AddProp(spot, PropType.Coin, PickupModels.Coin, Effects.CoinSparkle);
        (prop.scoreCategory, prop.numberPrefab) = (Coins, Effects.CoinNumber);

        // In step, a whole row would turn edge-on at once and all but vanish.
        var coin = prop.Transform.Children[0];
        spot.WhenCreated(() => coin.SceneObject.Turned(yaw: coin.Position.Z * 22));
    }

    public static void Mana(SceneObject spot)
    {
        var prop = AddProp(spot, PropType.GiveMana, PickupModels.ManaCrystal, Effects.ManaBurst);
        (prop.manaPoints, prop.numberPrefab) = (1, Effects.ManaNumber);
    }

    public static void Potion(SceneObject spot) =>
        AddRareFind(spot, PropType.GiveMana2, PickupModels.ManaPotion).numberPrefab = Effects.PotionNumber;

    public static void Energy(SceneObject spot)
    {
        var prop = AddRareFind(spot, PropType.GiveEnergy, PickupModels.EnergyBolt);

        // An energy prop shows its reaction by itself, which the general one would double, and it shows no number.
        prop.enableReactionIfConditonFalse = false;
        prop.SceneObject.WhenEntered(
            _ => FloatingNumber.Spawn(Effects.EnergyNumber, prop.Transform.Position, prop.energyPoints));
    }

    /// <summary>A rare find that joins the player's items.</summary>
    public static void BackstagePass(SceneObject spot)
    {
        var prop = AddRareFind(spot, PropType.GameItem, PickupModels.BackstagePass);
        (prop.reactionObjectPrefab, prop.itemInfo) =
            (Effects.ItemFound, new GameObjectInfo { name = "Backstage pass", game_id = "backstage-pass" });
    }

    public static void PowerUp(SceneObject spot)
    {
        var prop = AddProp(spot, PropType.Switch, PickupModels.SkinPowerUp, reaction: null);
        prop.SceneObject.WhenEntered(player => Shine.Spawn(player));

        SwitchesSkin(spot, prop);
    }

    /// <summary>Hands a switch prop the player's skins. The one to restore is the outfit that is being worn.</summary>
    internal static void SwitchesSkin(SceneObject spot, PropController prop) => spot.WhenNear(4, () =>
    {
        prop.PlayerSkinSwitch = World.Find<PlayerSkinSwitch>();
        if (prop.PlayerSkinSwitch is { meshRenderer.Material: { } worn } skins
            && worn != skins.materials[prop.skinIndex])
            skins.materials[^1] = worn;
    });

    /// <summary>An outfit to find. It is not there for a player who owns it.</summary>
    public static void Outfit(SceneObject spot, string id, Color cloth) =>
        AddWearable(spot, id).AddModel(PickupModels.Jacket(cloth)).Scaled(1.2f).Spinning(Vector3.Up * 110, 0.08f);

    /// <summary>A forearm tattoo to find, which is claimed as an outfit is.</summary>
    public static void Tattoo(SceneObject spot, TattooDesign design) =>
        AddWearable(spot, design.Title).AddChild("Flash")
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

    /// <summary>A level holds a few of these, and gives a star for them all.</summary>
    private static PropController AddRareFind(SceneObject spot, PropType type, Mesh model)
    {
        var prop = AddProp(spot, type, model, Effects.EnergyBurst, scale: 1.2f);
        prop.scoreCategory = Rewards;
        spot.Announced(Sight.RareFind, before: 20);
        return prop;
    }

    private static SceneObject AddWearable(SceneObject spot, string id)
    {
        var prop = AddTreasure(spot, GatherType.MaterialReplace, id).SceneObject;
        spot.WhenCreated(() =>
            prop.SetActive(OutfitManager.Instance is { } outfits && outfits.GetOwnedOutfit(id) is null));
        return prop;
    }

    private static PropController AddTreasure(SceneObject spot, GatherType type, string id)
    {
        var prop = AddProp(spot, PropType.Gather, model: null, Effects.ItemFound, height: 1.15f);
        prop.SceneObject.AddModel(PickupModels.Plinth, at: Vector3.Down * 1.15f);
        prop.SceneObject.AddModel(PickupModels.Halo(Palette.Gold), Materials.Light, Vector3.Down * 0.95f);
        Effects.PowerUpAura.Spawn(prop.SceneObject.AddChild("Glitter", Vector3.Down * 0.9f).Transform);
        (prop.gatherType, prop.itemInfo) = (type, new GameObjectInfo { name = id, game_id = id });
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
            scoreCategory = Unscored,
            reactionObjectPrefab = reaction,
            timeReactionDestruction = EffectSeconds,
        });
    }
}
