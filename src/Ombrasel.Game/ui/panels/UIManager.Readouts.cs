/*
 * Writes the game's values into the display's labels, sliders and icons, and leaves the showing of
 * whole panels to the Show methods. Single widgets that a scene leaves out are skipped. Hearts and
 * potions are drawn from pairs of lists, in which the alive and the dead icon at the same index
 * are switched against each other.
 */
using System.Globalization;

namespace Ombrasel.Game;

// The display's texts, bars, hearts and potions.
public sealed partial class UIManager
{
    public Label? timerText, lifePointsText, levelName, levelCompletion, officialLevelDisplayText, scoreUIText;
    public Label? itemUIText0, itemUIText1, itemUIText2, manaType1Text, manaType2Text, challengeText, rewardText1,
        rewardText2;
    public Label[] transitionLevelTexts = [];
    public Slider? heartSlider, heartSlider2;
    public Image? imageFill;
    public List<SceneObject> heartsUIAlive = [], heartsUIDead = [];
    public List<SceneObject> potionsUIAlive = [], potionsUIDead = [];
    /// <summary>
    /// Only Hearts lets UpdateLifePoints touch the icons. It is the default, being the enum's zero
    /// value.
    /// </summary>
    public LifeDisplay lifeDisplay;

    public enum LifeDisplay { Hearts, Bar, Counter }

    public void SetOfficialLevelDisplay(string text) => officialLevelDisplayText?.Text = text;
    public void ChangeLevelName(string text) => levelName?.Text = text;
    public void SetScoreUI(string text) => scoreUIText?.Text = text;
    public void ChangeManaType1(string text) => manaType1Text?.Text = text;
    public void ChangeManaType2(string text) => manaType2Text?.Text = text;
    public void SetChallengeText(string text) => challengeText?.Text = text;
    public void ChamgeItemsText0(string text) => itemUIText0?.Text = text;
    public void ChamgeItemsText1(string text) => itemUIText1?.Text = text;
    public void ChamgeItemsText2(string text) => itemUIText2?.Text = text;

    public void SetLevelCompletionUI(string text)
    {
        levelCompletion?.Text = text;
        // The completion also goes to the manaType1 label, replacing whatever ChangeManaType1 last
        // put there.
        ChangeManaType1(text);
    }

    public void SetLevelHeart(float value)
    {
        heartSlider?.Value = value;
        heartSlider2?.Value = value;
        imageFill?.FillAmount = value;
    }

    public void SetTransitionLevelTexts(string[] texts)
    {
        // Zip stops at the shorter of the two, so surplus labels keep their old text.
        foreach (var (label, text) in transitionLevelTexts.Zip(texts))
            label.Text = text;
    }

    public void UpdateLifePoints(int lifePoints)
    {
        lifePointsText?.Text = FormattableString.Invariant($"Life: {lifePoints}");
        // Only full pairs count. With 3 pairs, 2 points show alive icons 0 and 1 and dead icon 2,
        // while 4 points leave the icons as they were, although the text has changed.
        var hearts = Math.Min(heartsUIAlive.Count, heartsUIDead.Count);
        if (lifeDisplay != LifeDisplay.Hearts || lifePoints > hearts)
            return;
        for (var i = 0; i < hearts; i++)
        {
            heartsUIAlive[i].SetActive(i < lifePoints);
            heartsUIDead[i].SetActive(i >= lifePoints);
        }
    }

    public void UpdatePotionDisplayWithBitFlags(int potions)
    {
        for (var i = 0; i < potionsUIAlive.Count; i++)
        {
            // The number is a set of bits and not a count: 5 shows alive icons 0 and 2 and dead
            // icon 1. The dead list may be the shorter one.
            potionsUIAlive[i].SetActive(HasBit(potions, i));
            potionsUIDead.ElementAtOrDefault(i)?.SetActive(!HasBit(potions, i));
        }
    }

    public void UpdateTimer(float time)
    {
        // Whole hundredths, with the rest cut off. 75.5 gives 7550, which splits into 1, 15 and 50
        // and reads "01:15.50"; 1.5 reads "1.50". Minutes do not roll over into hours, so 3600
        // reads "60:00.00".
        var total = (int)(time * 100);
        var (minutes, seconds, hundredths) = (total / 6000, total / 100 % 60, total % 100);
        var culture = CultureInfo.InvariantCulture;
        // A colon before the hundredths would read as minutes and seconds: "1:60" for a second and six tenths.
        timerText?.Text = minutes != 0
            ? string.Create(culture, $"{minutes:00}:{seconds:00}.{hundredths:00}")
            : string.Create(culture, $"{seconds}.{hundredths:00}");
    }
}
