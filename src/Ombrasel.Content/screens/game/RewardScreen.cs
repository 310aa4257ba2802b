/*
 * Builds the reward sequence's page and hands each part to a RewardSequencer, which decides when
 * it appears. Nearly everything is created hidden, and some parts watch others: the verdict
 * follows the win and lose groups, the pills follow their figures, and the teaser follows
 * IsOfferComing. The sharesScreen flag chooses between two layouts, one that leaves the bottom of
 * the screen to LevelEndScreen and one that stands alone with large buttons. The returned
 * sequencer has its next button set, which PrizeScreen relies on.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The reward sequence: the verdict, three figures and their stars, and the found outfit's offer.</summary>
public static class RewardScreen
{
    /// <summary>
    /// Distances from the top of the page. The figures stand 66 below the stars, and moving StarsY
    /// also moves the verdict in the shared layout.
    /// </summary>
    private const float StarsY = 190, FiguresY = 256;

    /// <param name="sharesScreen">Whether the level-end screen is up too, and has the large buttons.</param>
    public static RewardSequencer AddTo(Scene scene, bool sharesScreen)
    {
        var screen = scene.AddScreen("Rewards", ScreenOrder.Rewards);
        var rewards = screen.SceneObject.Add<RewardSequencer>();
        var page = screen.AddPage();
        AddScoreBar(page, rewards);
        // In the shared layout this is 204, and the title, 14 higher, lands at 190, the same
        // height as the stars. Standing alone, the verdict moves up to 90 and leaves the stars a
        // row of their own.
        AddVerdict(page, rewards, y: sharesScreen ? StarsY + 14 : 90);
        AddStars(page, rewards);
        rewards.scoreCoinsText = AddFigure(page, "CoinsFigure", Icons.Coin, -1);
        rewards.scoreRewardsText = AddFigure(page, "RewardsFigure", sharesScreen ? Icons.RareFinds : Icons.Mana, 0);
        rewards.scoreEnemiesText = AddFigure(page, "EnemiesFigure", Icons.Skull, 1);
        AddTeaser(page, rewards);
        AddOffer(page, rewards);

        // In the shared layout two small buttons stand at 178 to either side, clear of the refusal
        // button in the middle. Alone, the same two actions become wide buttons, one above the
        // other. Either way both start hidden.
        var (restart, next) = sharesScreen
            ? (page.AddIconButton("Replay", Icons.Restart, Bottom(-178, 42), rewards.OnClickRestart),
                page.AddIconButton("Next", Icons.Forward, Bottom(178, 42), rewards.OnClickNext, Palette.Green))
            : (page.AddButton(
                    "Replay", "RESTART", Bottom(0, 60, 260, 64), Kit.Quiet, rewards.OnClickRestart, Icons.Restart),
                page.AddButton(
                    "Next", "NEXT", Bottom(0, 150, 340, 84), Palette.Green, rewards.OnClickNext, Icons.Play));
        (rewards.restartButton, rewards.nextButton) = (restart.Hidden().SceneObject, next.Hidden().SceneObject);
        return rewards;
    }

    private static void AddScoreBar(UiRect page, RewardSequencer rewards)
    {
        // The bar and its large percentage are separate objects, each hidden by itself, so showing
        // one does not bring up the other.
        rewards.scoreSlider = page.AddMeter("ScoreBar", Bottom(10, 130, 400, 46), Palette.Gold, Icons.Guitar).Hidden();
        rewards.scoreSliderText = page.AddHeading("ScorePercent", "", Bottom(0, 206, 300, 96), TypeScale.Hero).Hidden();
    }

    private static void AddVerdict(UiRect page, RewardSequencer rewards, float y)
    {
        (rewards.RootWin, rewards.WinScoreText) = AddOutcome("Win", Palette.Gold);
        (rewards.RootLose, rewards.LoseScoreText) = AddOutcome("Lose", Palette.Red);
        // One title serves both outcomes. It watches the two groups instead of being shown by the
        // sequencer, so it appears with whichever is up and goes away with it.
        rewards.endText = page.AddHeading("Verdict", "", Top(0, y - 14, 400, 70), TypeScale.Title)
            .With(new Entrance()).OnlyWhile(() => rewards.RootWin.IsActive || rewards.RootLose.IsActive);

        (SceneObject, Label) AddOutcome(string name, Color color)
        {
            // Win and lose stand in the same place and differ only in colour and name, so only one
            // of them should be active at a time. Both start hidden.
            var root = page.AddGroup(name, Top(0, y)).With(new Entrance()).Hidden();
            root.AddRays(Center(0, 14, 330, 330), color.WithAlpha(0.6f));
            return (root.SceneObject, root.AddHeading("Score", "", Center(0, -34), TypeScale.Label, color));
        }
    }

    private static void AddStars(UiRect page, RewardSequencer rewards)
    {
        // The panel and each star are hidden separately. Showing the panel reveals the empty
        // sockets, and an earned star then has to be shown by itself.
        var panel = page.AddGroup("Stars", Top(0, StarsY)).With(new Entrance()).Hidden();
        rewards.statPanel = panel.SceneObject;
        (rewards.star0, rewards.star1, rewards.star2) = (AddStar(0), AddStar(1), AddStar(2));

        SceneObject AddStar(int index)
        {
            // The middle star is larger and upright. The others mirror each other: index 0 sits at
            // -82, turned by 12, and index 2 at 82, turned by -12.
            var place = index == 1 ? Center(0, 2, 86) : Center(82 * (index - 1), -2, 70);
            var socket = panel.AddIcon("Socket", Icons.StarEmpty, place);
            socket.Rolled(12 * (1 - index));
            // The stars land one after another on rising notes: delays of 0.25, 0.5 and 0.75
            // seconds, with pitches of 1, 1.125 and 1.25. The full star is a child of its socket
            // and so takes over its tilt.
            return socket.AddIcon("Star", Icons.Star, Fill()).With(new Entrance
            {
                From = 2.5f,
                Delay = 0.25f * (index + 1),
                Sound = Sounds.Star,
                Pitch = 1 + 0.125f * index,
            }).Hidden().SceneObject;
        }
    }

    /// <summary>
    /// Returns only the number's label, which is what the sequencer writes to and shows. The slot
    /// around it stays private to this method.
    /// </summary>
    private static Label AddFigure(UiRect page, string name, Sprite icon, int column)
    {
        // Columns -1, 0 and 1 give -154, 6 and 166. The extra 6 moves the whole row slightly to
        // the right.
        var slot = page.AddGroup(name + "Slot", Top(160 * column + 6, FiguresY));
        var figure = slot.AddCounter(name, icon, Center(0, 0, 128, 38)).Hidden();

        // The sequence shows only the number; the pill around it follows.
        page.With(new ShownWhile { target = slot.SceneObject, condition = () => figure.SceneObject.IsActive });
        // Hidden at first, so that the entrance and its sound play when the number appears and not
        // when the page is built. The pitch climbs with the column: 0.88, 1 and 1.12.
        slot.With(new Entrance { Sound = Sounds.Coin, Pitch = 1 + 0.12f * column }).Hide();
        return figure;
    }

    /// <summary>The way on can open before the offer does; this says that there is something to wait for.</summary>
    private static void AddTeaser(UiRect page, RewardSequencer rewards) => page
        .AddGroup("Teaser", Top(0, 552)).With(new IdleMotion { Pulse = 0.04f }).OnlyWhile(() => rewards.IsOfferComing)
        .AddCounter("Text", Icons.Shirt, Center(0, 0, 330, 46), "PRIZE COMING UP!");

    /// <summary>
    /// Builds the card with its texts and pictures blank, for the sequencer to fill in. The card,
    /// its two buttons and the unlocked notice are all hidden separately, so showing the card does
    /// not yet offer anything to press.
    /// </summary>
    private static void AddOffer(UiRect page, RewardSequencer rewards)
    {
        var card = page.AddPanel("RewardCard", Top(0, 436, 480, 276))
            .With(new Entrance { Sound = Sounds.ItemFound }).Hidden();
        var picture = card.AddWell("Picture", Left(108, 0, 184, 244));
        // The rays are 330 across and the illustration 240, both wider than the 184 of the well.
        // Without clipping they would spill over the texts beside it.
        picture.UiRect.Clips = true;
        picture.AddRays(Center(0, 0, 330), Palette.Gold.WithAlpha(0.7f));
        rewards.rewardCard = card.SceneObject;
        rewards.rewardCardIllustration = picture.AddIcon("Illustration", null, Center(0, 0, 240));
        rewards.rewardIcon = picture.AddIcon("Icon", null, BottomLeft(30, 30, 52));
        rewards.rewardCardDesc2 = card.AddText("Kind", "", TopRight(140, 28, 250, 24), TypeScale.Small, Palette.Cyan);
        rewards.rewardCardTitle = card.AddHeading("RewardName", "", TopRight(140, 60, 250, 42), color: Palette.Gold);
        rewards.rewardCardDesc = card.AddText("Description", "", TopRight(140, 110, 250, 52), TypeScale.Small);
        var offerAt = BottomRight(140, 98, 244, 68);
        rewards.buttonRewardAd = card
            .AddButton("GetOutfit", "GET IT", offerAt, Palette.Orange, rewards.SeeRewardAd, Icons.Advert)
            .Hidden().SceneObject;
        rewards.buttonLoseIt = card.AddTextButton(
            "LoseIt", "Lose it", BottomRight(140, 36, 200, 48), rewards.RefuseItem)
            .Hidden().SceneObject;

        // Takes the place of the two buttons once the outfit has been obtained, so those should be
        // hidden before it shows. Enabling the group also sets off the confetti.
        var done =
            card.AddGroup("Unlocked", BottomRight(140, 78))
                .With(new Entrance { From = 2, Sound = Sounds.Win }).Hidden();
        done.AddConfetti("Confetti", Center()).PlaysOnEnable = true;
        done.AddHeading("Text", "UNLOCKED!", Center(0, 0, 250, 50), color: Palette.Green);
        rewards.acquisitionDoneReaction = done.SceneObject;
    }
}
