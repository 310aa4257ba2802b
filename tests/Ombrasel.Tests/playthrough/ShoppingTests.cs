/*
 * Buys, finds, wears and keeps outfits, guitars and tattoos by tapping through the shop, the store
 * and the reward screens. A test usually launches with chosen coins or a chosen level, acts, and
 * then calls Relaunch, so that its last checks read what was saved and not what was still in
 * memory. Things hidden in levels are reached with HuntUntil, which lets a TestPlayer go for
 * treasure, and paid for with WatchAdvert. The waits between taps give pages, cameras and cards
 * time to come to rest.
 */
namespace Ombrasel.Tests;

public sealed class ShoppingTests
{
    /// <summary>
    /// Looked up at each use instead of stored, so checks made after Relaunch do not hold on to
    /// objects from before it.
    /// </summary>
    private static PlayerCustomization Dress => PlayerManager.Required.customization!;
    private static Mesh? GuitarOnBack => Dress.equippedHumanGuitar?.Get<MeshRenderer>().Mesh;
    private static Material? Clothes => OutfitManager.Instance!.skinnedMeshRenderer!.Material;

    [Fact]
    public void A_guitar_takes_its_whole_price_and_stays_on_the_rocker()
    {
        var (first, second) = (Guitars.ForSale[0], Guitars.ForSale[1]);
        using var game = Playthrough.Launch(coins: 150);
        OpenShop(game);
        Assert.Same(CameraManager.Required._shopTattooCamera, CameraManager.Required.ActiveCamera);
        // The shop opens on the tattoos. This swipe runs from 0.8 to 0.2 of the width and brings
        // the guitars and their camera.
        game.Drag(Screen.Size * new Vector2(0.8f, 0.3f), by: new Vector2(-0.6f * Screen.Width, 0));
        game.Run(1);
        Assert.Same(CameraManager.Required._shopCamera, CameraManager.Required.ActiveCamera);

        TapCard(game, second.Title);
        // All 150 coins are gone, and the first guitar's card offers to equip it although it was
        // never paid for here, so going back to it is free.
        Assert.Equal(("0", second.Mesh, "EQUIP"),
            (game.VisibleText("ShopCoins"), GuitarOnBack, Card(first.Title).itemStateTMP.Text));
        TapCard(game, first.Title);
        Assert.Same(first.Mesh, GuitarOnBack);
        // Tapping a guitar that is owned only puts it on; the 0 coins after the relaunch show that
        // nothing more was charged.
        TapCard(game, second.Title);
        game.Tap("CloseShop");
        game.StartRun();

        game.Relaunch();
        Assert.Equal((0, second.Mesh), (game.Stats.currentCoins, GuitarOnBack));
    }

    [Fact]
    public void A_tattoo_one_coin_out_of_reach_is_bought_with_the_adverts_coins()
    {
        var tattoo = Tattoos.ForSale[0];
        // The tattoo costs 60 and the advert pays 100, so the test ends with 59 + 100 - 60 = 99
        // coins.
        using var game = Playthrough.Launch(coins: 59);
        OpenShop(game);
        TapCard(game, tattoo.Title);
        Assert.Equal((59, false), (game.Stats.currentCoins, ShopManager.Required.IsPurchased(tattoo.Title)));
        var card = Card(tattoo.Title);
        // Short enough to catch the card while it still shakes and the sound still plays; a second
        // later it must hang straight again.
        game.Run(0.1f);
        Assert.Equal("Haptics: Failure", game.Lines.Last(line => line.StartsWith("Haptics", StringComparison.Ordinal)));
        Assert.True(Audio.IsPlaying(Sounds.Refused) && card.Transform.LocalRotation != Quaternion.Identity);
        game.Run(1);
        Assert.Equal(Quaternion.Identity, card.Transform.LocalRotation);
        // A card that cannot be paid for is locked and its button dead, until the coins suffice.
        Assert.True(card.lockedOverlayImage.UiRect.IsShown && !card.myButton.Interactable);

        game.Tap("FreeCoins");
        WatchAdvert(game);
        game.Tap("GuitarsTab");
        game.Run(1);
        // With 159 coins the guitar at 150 is within reach, so its button must have come alive
        // without the shop being reopened.
        Assert.True(game.IsShown("GuitarsPage") && Card(Guitars.ForSale[1].Title).myButton.Interactable);
        game.Tap("TattoosTab");
        game.Run(1);
        TapCard(game, tattoo.Title);

        game.Relaunch();
        Assert.Equal(99, game.Stats.currentCoins);
        Assert.Same(tattoo.Texture, Dress._humanMeshRenderer.Material!.GetTexture(PlayerCustomization.TattooProperty));
    }

    /// <summary>
    /// The price is 200: exactly that much buys the outfit, and one coin less does not.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void The_store_sells_an_outfit_once_and_the_game_has_it(int coins, bool sold)
    {
        var glam = Outfits.All.Single(outfit => outfit.Id == "glam");
        using var game = Playthrough.Launch(level: 3, coins);
        game.Open(SceneNames.Store);
        game.Step();
        game.Tap("Buy");
        Assert.Equal("pay 200", game.VisibleText("Pay"));
        game.Tap("Pay");
        // After a refusal the clothes stay as they were and the button to pay remains.
        Assert.Equal((sold, !sold), (Clothes == glam.Material, game.IsShown("Pay")));

        game.Relaunch();
        Assert.Equal((3, sold ? 0 : coins), (LevelManager.Required._globalLevel, game.Stats.currentCoins));
        // The arrow to the next outfit appears only when there is another one to change to.
        Assert.Equal(sold, game.IsShown("NextOutfit"));
        if (!sold)
            return;
        game.Run(1.1f);
        game.Tap("NextOutfit");
        // The tap on the arrow must change the clothes without also starting the run.
        Assert.Equal((glam.Material, GameState.IntroLevel), (Clothes, game.State));

        game.Open(SceneNames.Store);
        game.Step();
        Assert.Same(glam.Material, Clothes);
        game.Tap("Buy");
        // The store now offers another outfit, at 350, so the one that is owned cannot be bought
        // twice.
        Assert.Equal("pay 350", game.VisibleText("Pay"));
    }

    [Fact]
    public void What_is_found_in_levels_is_offered_without_an_advert_icon()
    {
        using var game = Playthrough.Launch();
        game.Open(SceneNames.Store);
        game.Step();
        foreach (var tab in new[] { "OutfitsTab", "TattoosTab", "GuitarsTab" })
        {
            game.Tap(tab);
            var offers = World.FindAll<UiRect>().Where(rect => rect.Name == "FindIt" && rect.IsShown).ToList();
            // Of the images in the offer, those with a sprite must come to exactly one, the rare
            // find icon; images without a sprite are left out.
            Assert.All(offers, offer => Assert.Equal([Icons.RareFinds],
                offer.SceneObject.FindAllInTree<Image>().Where(image => image.Sprite is not null)
                    .Select(image => image.Sprite)));
            // Assert.All passes on an empty list, so one tab must be known to hold such offers.
            if (tab == "TattoosTab")
                Assert.NotEmpty(offers);
        }
    }

    [Fact]
    public void The_fitting_room_gives_the_worn_outfit_back_and_the_arrows_pass_over_tattoos()
    {
        using var game = Playthrough.Boot();
        // Written before the store opens, so that it loads with an outfit and a tattoo already
        // owned.
        Preferences.Set("OwnedOutfits", """{"ownedOutfitNames":["punk","Tattoo_Wings"]}""");
        game.Open(SceneNames.Store);
        game.Step();
        game.Tap("PreviousOutfit");
        // One step back must land on the outfit, not on the tattoo that is stored in the same list
        // of owned names.
        Assert.Same(Outfits.All[1].Material, Clothes);

        game.Tap("FittingTab");
        game.Tap("NextShirt");
        Assert.Same(Fabrics.Shirts[1].Texture, Clothes!.GetTexture(OutfitEditor.ShirtTexture));
        // Leaving the fitting room must undo the shirt that was only tried on.
        game.Tap("OutfitsTab");
        Assert.Same(Outfits.All[1].Material, Clothes);
    }

    [Fact]
    public void Everything_that_is_not_sold_lies_in_some_level()
    {
        var hidden = new HashSet<string?>();
        for (var level = 0; level < Themes.All.Count; level++)
        {
            // Declared inside the loop so that each game is disposed before the next one launches.
            using var game = Playthrough.Launch(level);
            game.Step();
            hidden.UnionWith(
                World.FindAll<PropController>(includeInactive: true).Select(prop => prop.itemInfo?.game_id));
        }

        using var catalogues = Playthrough.Boot();
        // The first outfit is left out, as are those that are not rewards. Whatever remains after
        // removing the ids seen in the levels lies nowhere, so nothing may remain.
        var rewards =
            Wardrobe.AllOutfits().Skip(1).Where(outfit => outfit.acquisitionType == Outfit.AcquisitionType.reward);
        Assert.Empty(rewards.Select(outfit =>
            outfit.id).Concat(Wardrobe.AllGuitars().Select(guitar => guitar.id)).Except(hidden));
    }

    /// <summary>
    /// An outfit is put on when claimed, while a tattoo is kept without changing the clothes; so
    /// the arrow appears only in the first case.
    /// </summary>
    [Theory]
    [InlineData(1, "punk", "punk")]
    [InlineData(2, "Tattoo_Wings", "default")]
    public void What_is_found_in_a_level_is_claimed_with_an_advert_and_kept(int level, string found, string worn)
    {
        using var game = Playthrough.Launch(level);
        HuntUntil(game, () => game.IsShown("GetOutfit"));
        game.Run(0.6f);
        game.Tap("GetOutfit");
        WatchAdvert(game);
        game.RunUntil(GameState.IntroLevel);
        Assert.Same(Outfits.All.Single(outfit => outfit.Id == worn).Material, Clothes);
        Assert.Equal(found == worn, game.IsShown("NextOutfit"));

        game.Relaunch();
        Assert.NotNull(OutfitManager.Instance!.GetOwnedOutfit(found));
        // Claiming also completes the level, and the relaunch shows that the next level was saved.
        Assert.Equal(level + 1, LevelManager.Required._globalLevel);
        Assert.Equal(found.StartsWith("Tattoo_", StringComparison.Ordinal) ? [found] : [], StoredTattoos());
    }

    [Fact]
    public void A_new_save_owns_no_tattoo_after_a_level_that_has_none_to_find()
    {
        using var game = Playthrough.Launch();
        game.StartRun();
        game.RunUntil(GameState.EndLevel);
        new OrdinaryPlayer(game).GetIntoNewRun();

        // Shows that the finished level was saved, so the empty lists below come from a save that
        // has been written.
        Assert.Equal(1, Preferences.GetInt("CurrentLevel"));
        Assert.Empty(StoredTattoos());
        Assert.DoesNotContain(PlayerPrefsManager.StoredOutfitIds(), id => id.StartsWith("Tattoo_", StringComparison.Ordinal));
    }

    private static List<string> StoredTattoos() => PlayerPrefsManager.Instance.LoadTattoosFromPrefs()!.ownedTattooNames;

    [Fact]
    public void A_guitar_found_in_a_level_stands_on_the_stage_from_then_on()
    {
        using var game = Playthrough.Launch(level: 3);
        HuntUntil(game, () => GuitarTattooManager.instance!.ownedGuitars.Count > 0);

        game.Relaunch();
        // One stand with one child: the guitar is there once, and no empty stand beside it.
        var stand = Assert.Single(GuitarTattooManager.instance!.guitarAnchors);
        Assert.Same(Guitars.FoundInLevels[0].Mesh, Assert.Single(stand.Children).SceneObject.Get<MeshRenderer>().Mesh);
    }

    /// <summary>
    /// Goes on after the run has ended, unlike PlayUntil, because some finds show only on the
    /// screens that follow. Play merely lifts the finger then.
    /// </summary>
    private static void HuntUntil(Playthrough game, Func<bool> done)
    {
        var player = new TestPlayer().HuntingTreasure();
        game.StartRun();
        game.RunUntil(() =>
        {
            player.Play(game.FrameTime);
            return done();
        });
    }

    /// <summary>
    /// The reward is not there at once when the advert closes, so time is left for it to arrive.
    /// </summary>
    private static void WatchAdvert(Playthrough game)
    {
        game.CloseAdvert();
        game.Run(2.5f);
    }

    private static void OpenShop(Playthrough game)
    {
        game.Run(0.5f);
        game.Tap("ShopButton");
        game.Run(1.2f);
    }

    /// <summary>
    /// Only the title is filled in, so the view is found by title alone; a title the shop does not
    /// show gives null.
    /// </summary>
    private static ShopItemView Card(string title) =>
        ShopManager.Required.GetItemView(new ShopItemData { itemTitle = title })!;

    /// <summary>
    /// Clicks where the card is on screen at this moment, so its page must have stopped moving
    /// first.
    /// </summary>
    private static void TapCard(Playthrough game, string title) => game.Click(Card(title).UiRect.ScreenBounds.Center);
}
