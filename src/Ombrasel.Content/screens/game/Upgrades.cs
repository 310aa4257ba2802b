/*
 * Sets up the sale of the coin and demon upgrades in the menu. AddTo puts a CollectibleManager on
 * the menu controller's object, gives it hidden reactions and dialogues, then builds two tiles
 * that call back into it. A press goes to the manager's purchase method, and the tile's
 * UpgradeView calls the matching dialogue method through onUpgraded. The manager therefore has to
 * exist before the tiles, and its two view properties are filled in last.
 */
using static Ombrasel.Content.Place;
using UpgradeType = Ombrasel.Game.CollectibleManager.UpgradeType;

namespace Ombrasel.Content;

/// <summary>The menu's two upgrade buttons, and the manager that sells them.</summary>
public static class Upgrades
{
    public const int ManaForDemon = 5;

    public static CollectibleManager AddTo(MenuScreen menu, DemonManaMeterController mana, PlayerRig player)
    {
        var panel = menu.Controller._upgradesPanel;
        var seller = menu.Controller.SceneObject.Add(new CollectibleManager
        {
            _demonManaMeterController = mana,
            manaToStartMetamorphosis = ManaForDemon,
            rootMenuUI = menu.BeforeRun.SceneObject,
            reactionAcquireUpgradeCoin = AddReaction(player, Effects.PowerUpBurst),
            reactionAcquireUpgradeDemon = AddReaction(player, Effects.ManaBurst),
            dialogUpgradedCoin = AddDialog(menu, "CoinUpgraded", "COINS UPGRADED!", Palette.Orange),
            dialogUpgradedDemon = AddDialog(menu, "DemonUpgraded", "DEMON UPGRADED!", Palette.Violet),
        });
        // This is added before the two views below are assigned, so its constructor cannot count
        // on them.
        seller.SceneObject.Add(new KeptUpgrades(seller));

        // The tile covers the first 246 units from the left and its twin the last 246 from the
        // right, so they overlap in a panel narrower than 492.
        var coins = panel.AddTile("CoinUpgrade", Left(123, 0, 246, 156), Palette.Orange, seller.PurchaseCoinUpgrade);
        seller.UpgradeViewCoin =
            AddFace(coins, UpgradeType.Coin, "COIN BONUS", Icons.Coin, seller.ShowUpgradeCoinDialog);
        var demon = panel.AddTile("DemonUpgrade", Right(123, 0, 246, 156), Palette.Violet, seller.PurchaseDemonUpgrade);
        seller.UpgradeViewDemonDuration =
            AddFace(demon, UpgradeType.Demon, "DEMON TIME", Icons.Demon, seller.ShowUpgradeDemonDialog);
        seller.vfxCollectCoin = menu.BeforeRun.AddCoinBurst("SpentCoins", MenuScreen.Balance, target: panel);
        return seller;
    }

    private static UpgradeView AddFace(Button tile, UpgradeType type, string title, Sprite icon, Action upgraded)
    {
        tile.AddIcon("Icon", icon, TopLeft(50, 48, 72));
        tile.AddHeading("Title", title, TopRight(86, 32, 146, 30), TypeScale.Body);
        var level = tile.AddHeading(tile.Name + "Level", "", TopRight(86, 64, 146, 34), TypeScale.Label, Palette.Gold);
        var tag = tile.AddWell("Price", Bottom(0, 42, 218, 46));
        var advert = tag.AddIcon("AdvertIcon", Icons.Advert, Left(52, 0, 42));
        // Both icons sit on the same spot. The coin follows the advert icon's Enabled flag, so
        // switching that one flag swaps the two.
        tag.AddIcon("CoinIcon", Icons.Coin, Left(52, 0, 38)).OnlyWhile(() => !advert.Enabled);
        return tile.SceneObject.Add(new UpgradeView
        {
            _upgradeType = type,
            _levelText = level,
            _priceText = tag.AddHeading(tile.Name + "Price", "", Inside(76, 2, 36), TypeScale.Label),
            _adIcon = advert,
            _floatingTextSettings = tile.SceneObject.Add(
                new FloatingTextSettings { texts = ["FANS +", "HYPE +", "FAME +"], randomColor = true }),
            _floatingText = new Template("Cheer", cheer =>
            {
                cheer.Add(new FloatingNumber
                {
                    OutlineColor = Palette.Ink,
                    FontSize = TypeScale.Label,
                    Lifetime = 1.1f,
                    Offset = new Vector2(-60, 170),
                });
                // The sound belongs to the spawned cheer, not to the button, so a press that
                // spawns no cheer does not play it.
                cheer.Add(new SoundCue { Clip = Sounds.Purchase });
            }),
            onUpgraded = upgraded,
        });
    }

    private static SceneObject AddReaction(PlayerRig player, Template effect)
    {
        // The effect is spawned once, as a child of the player's body, and kept inactive, so
        // showing it later only means switching it on and it moves with the player.
        var reaction = effect.Spawn(player.Body.Transform);
        reaction.Transform.LocalPosition = Vector3.Up;
        // An effect without a SoundCue passes through here unchanged.
        reaction.Find<SoundCue>()?.Enabled = false;
        reaction.SetActive(false);
        return reaction;
    }

    private static SceneObject AddDialog(MenuScreen menu, string name, string text, Color color)
    {
        var dialog = menu.BeforeRun.AddGroup(name, Top(0, 222, 340, 56)).With(new Entrance { Stay = 1.4f }).Hidden();
        // Fill keeps the ribbon at the group's 340 by 56; a place with no size would get the
        // ribbon's usual 380 by 70 and stick out.
        dialog.AddRibbon("Text", text, Fill(), color);
        return dialog.SceneObject;
    }
}
