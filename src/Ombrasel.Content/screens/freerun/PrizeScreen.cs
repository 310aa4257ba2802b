/*
 * Builds the savings prize that comes between a free run's rewards and the next level. The
 * rewards' next button is pointed at a FreeRunPrize, and both ways off this page, "Not now" and
 * "KEEP SAVING", call the sequencer's own OnClickNext instead. AddTo creates the hidden screen and
 * passes one RewardScreenManager through the helper methods, each of which hands it the pictures,
 * texts and buttons it is to drive. The screen and its closing button are also registered with the
 * UIManager.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The prize after the first free run: an outfit whose picture fills up with the player's savings.</summary>
public static class PrizeScreen
{
    /// <summary>
    /// Looked up anew at each use. First throws if no outfit has this id, so removing or renaming
    /// the outfit breaks the building of this screen.
    /// </summary>
    private static OutfitDesign Design => Outfits.All.First(outfit => outfit.Id == "phantom");

    public static void AddTo(Scene scene, UIManager display, RewardSequencer rewards)
    {
        var prize = scene.Add("Prize")
            .Add(new FreeRunPrize { rewards = rewards, outfitId = Design.Id, savingsGoal = 100 });
        // This replaces the handler that RewardScreen put on the button, so rewards must have its
        // nextButton before AddTo is called. The sequencer's OnClickNext stays reachable through
        // the buttons below.
        rewards.nextButton.Get<Button>().Clicked = prize.OnClickNext;

        var screen = scene.AddScreen("Prize screen", ScreenOrder.Coins).Hidden();
        var reward = screen.SceneObject.Add(new RewardScreenManager { durationScroll = 1.5f });
        (display.rewardUI, display.showRewardUIType1) = (screen.SceneObject, true);
        screen.AddSky();
        var page = screen.AddPage();
        AddSavings(page, reward, prize.savingsGoal);
        page.AddRibbon("PrizeTitle", "SAVER'S PRIZE", Top(0, 62));
        AddOutfit(page, reward);
        AddOffer(page, reward, rewards.OnClickNext);
        display.levelFinishedUI = page
            .AddButton("KeepSaving", "KEEP SAVING", Bottom(0, 120, 380, 84), Palette.Green,
                rewards.OnClickNext, Icons.Play)
            .With(new Entrance()).Hidden().SceneObject;
    }

    private static void AddSavings(UiRect page, RewardScreenManager reward, int goal)
    {
        page.AddRays(Top(0, 256, 560), Palette.Gold.WithAlpha(0.6f));
        var picture = page.AddGroup("Picture", Top(0, 256, 290, 290)).With(new Entrance { Sound = Sounds.ItemFound });
        var shadow = picture.AddUi("Shadow", new Image { Color = Palette.Plum.Lighter(0.1f) }, Fill());
        reward.imageCompletion = picture.AddUi("Filled", new Image { FillShape = FillShape.Radial }, Fill());
        // Both layers are handed over together, since they are to show the same outfit. Only the
        // second has a radial fill, so the plum shadow stays visible where the savings have not
        // reached.
        reward.imagesItem = [shadow, reward.imageCompletion];
        reward.sliderCompletion = page.AddMeter("Savings", Top(10, 420, 400, 46), Palette.Gold, Icons.Coin);
        reward.scoreText = reward.sliderCompletion.AddHeading("SavedShare", "", Fill(), TypeScale.Label);

        // Built from the goal so that the two cannot disagree: a goal of 100 reads "SAVE UP 100
        // COINS", in the same digits whatever the device's culture.
        var aim = FormattableString.Invariant($"SAVE UP {goal} COINS");
        reward.textScore1 = page.AddHeading("Goal", aim, Top(0, 478, 480, 44), color: Palette.Gold);
        // The 90% is plain text and does not follow from the goal passed in. For a goal of 100 it
        // means 90 coins.
        reward.textScore2 = page.AddText("Terms", "At 90% the prize can be claimed. You keep the coins.",
            Top(0, 518, 500, 30), TypeScale.Small);
    }

    private static void AddOutfit(UiRect page, RewardScreenManager reward)
    {
        var card = page.AddPanel("Outfit", Top(0, 616, 440, 136)).With(new Entrance { Sound = Sounds.Star });
        reward.rootOutfitUI = card.Transform;
        // The picture and the description start blank. Only the name is filled in here, from the
        // design.
        reward.imageIllustration = card.AddWell("Niche", Left(72, 0, 112, 108)).AddIcon("Illustration", null, Fill(2));
        card.AddHeading("Name", Design.DisplayName, TopRight(156, 44, 270, 44), color: Palette.Gold);
        reward.description = card.AddText("Description", "", TopRight(156, 92, 280, 44), color: Palette.Snow);
    }

    private static void AddOffer(UiRect page, RewardScreenManager reward, Action moveOn)
    {
        reward.buttonRewardAd = page
            .AddButton("ClaimPrize", "GET IT", Bottom(0, 146, 340, 84), Palette.Orange,
                reward.SeeRewardAd, Icons.Advert)
            .With(new Entrance()).SceneObject;
        reward.buttonLoseIt = page.AddTextButton("LeavePrize", "Not now", Bottom(0, 62), moveOn).SceneObject;

        // Showing this one hidden group is enough to play the entrance, its sound and the
        // confetti, which starts whenever it is enabled.
        var done = page.AddGroup("Claimed", Bottom(0, 130))
            .With(new Entrance { From = 2, Sound = Sounds.Win }).Hidden();
        done.AddConfetti("Confetti", Center()).PlaysOnEnable = true;
        done.AddHeading("Text", "UNLOCKED!", Center(0, 0, 400, 70), TypeScale.Title, Palette.Green);
        reward.acquisitionDoneReaction = done.SceneObject;
    }
}
