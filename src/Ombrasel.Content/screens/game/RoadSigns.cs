/*
 * Prepares one sign for each piece of advice, all in the same spot above the road, and lets the
 * current Lookout choose between them. Each sign asks Advise for itself and shows only while the
 * answer is its own advice. As Advise returns a single value, two signs do not compete for the
 * place.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>One line over the road that explains what the runner is coming up to, or why the run has ended.</summary>
public static class RoadSigns
{
    public static void AddTo(UiRect page, PlayerStats stats)
    {
        Add(Advice.RareFind, "FIND THEM ALL FOR A STAR", Palette.Cyan, Icons.RareFinds, Icons.Star);
        Add(Advice.Enemy, "ONLY THE DEMON FIGHTS", Palette.Snow, Icons.Mana, Icons.Demon);
        Add(Advice.Wall, "ONLY THE DEMON BREAKS WALLS", Palette.Snow, Icons.Mana, Icons.Demon);
        Add(Advice.LowMana, "LOW MANA! GRAB CRYSTALS", Palette.Gold, Icons.Skull, Icons.Mana);
        Add(Advice.Boss, "BOSS! TURN DEMON OR DIE", Palette.Gold, Icons.Mana, Icons.Demon, Sounds.Alarm);
        Add(Advice.BeatenByBoss, "ONLY THE DEMON BEATS A BOSS", Palette.Gold, Icons.Mana, Icons.Demon);
        Add(Advice.OutOfMana, "OUT OF MANA", Palette.Gold, Icons.Mana, Icons.Mana);

        void Add(Advice advice, string text, Color color, Sprite left, Sprite right, AudioClip? sound = null)
        {
            // The plate grows with its text by 12.5 for each character, on top of 150 for the
            // icons and margins. "OUT OF MANA" has 11 characters and gets 287.5, while the 27 of
            // "ONLY THE DEMON BEATS A BOSS" need 487.5. A much longer line would outgrow the page.
            var plate = page.AddWell($"{advice}Sign", Top(0, 216, 150 + 12.5f * text.Length, 54))
                .With(new Entrance { Sound = sound })
                .OnlyWhile(() => Lookout.Current.Advise(stats, bossReach: Punchables.WindUp) == advice);
            plate.Color = Palette.Ink.WithAlpha(0.8f);
            plate.AddIcon("From", left, Left(26, 2, 56));
            plate.AddHeading("Text", text, Inside(56, 2, 56), TypeScale.Body, color);
            plate.AddIcon("To", right, Right(26, 2, 56));
        }
    }
}
