using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>What on the road is worth a word to the player.</summary>
public enum Sight { RareFind, Enemy, Wall, Boss }

/// <summary>One line over the road that explains what the runner is coming up to, or why the run has ended.</summary>
public static class RoadSigns
{
    /// <summary>The levels in which the player is taken to be new to the game.</summary>
    private const int LevelsOfLessons = 3;

    private enum Sign { None, RareFind, Enemy, Wall, LowMana, Boss, BeatenByBoss, OutOfMana }

    private static int Level => LevelManager.Required._globalLevel;

    /// <summary>Has the spot explained from that far before it until the runner has passed it.</summary>
    public static void Announced(this SceneObject spot, Sight sight, float before) => spot.WhileNear(before, 0, near =>
    {
        ref var ahead = ref Runtime.Shared<Lookout>().Ahead[(int)sight];
        if (near || ahead == spot)
            ahead = near ? spot : null;
    });

    public static void AddTo(UiRect page, PlayerStats stats)
    {
        Add(Sign.RareFind, "FIND THEM ALL FOR A STAR", Palette.Cyan, Icons.RareFinds, Icons.Star);
        Add(Sign.Enemy, "ONLY THE DEMON FIGHTS", Palette.Snow, Icons.Mana, Icons.Demon);
        Add(Sign.Wall, "ONLY THE DEMON BREAKS WALLS", Palette.Snow, Icons.Mana, Icons.Demon);
        Add(Sign.LowMana, "LOW MANA! GRAB CRYSTALS", Palette.Gold, Icons.Skull, Icons.Mana);
        Add(Sign.Boss, "BOSS! TURN DEMON OR DIE", Palette.Gold, Icons.Mana, Icons.Demon, Sounds.Alarm);
        Add(Sign.BeatenByBoss, "ONLY THE DEMON BEATS A BOSS", Palette.Gold, Icons.Mana, Icons.Demon);
        Add(Sign.OutOfMana, "OUT OF MANA", Palette.Gold, Icons.Mana, Icons.Mana);

        void Add(Sign sign, string text, Color color, Sprite left, Sprite right, AudioClip? sound = null)
        {
            var plate = page.AddWell($"{sign}Sign", Top(0, 216, 150 + 12.5f * text.Length, 54))
                .With(new Entrance { Sound = sound }).OnlyWhile(() => Choose(stats) == sign);
            plate.Color = Palette.Ink.WithAlpha(0.8f);
            plate.AddIcon("From", left, Left(26, 2, 56));
            plate.AddHeading("Text", text, Inside(56, 2, 56), TypeScale.Body, color);
            plate.AddIcon("To", right, Right(26, 2, 56));
        }
    }

    private static Sign Choose(PlayerStats stats)
    {
        if (GameInstanceManager.Required.GetCurrentState() == GameState.GameOver)
            return IsAtBoss(stats) ? Sign.BeatenByBoss : stats.currentMana == 0 ? Sign.OutOfMana : Sign.None;
        if (Metamorphosis.IsDemon)
            return Sign.None;
        return IsAhead(Sight.Boss) ? Sign.Boss
            : stats.currentMana <= 1 ? Sign.LowMana
            : Level < LevelsOfLessons && IsAhead(Sight.Wall) ? Sign.Wall
            : Level < LevelsOfLessons && IsAhead(Sight.Enemy) ? Sign.Enemy
            : Level == 0 && IsAhead(Sight.RareFind) ? Sign.RareFind
            : Sign.None;
    }

    private static SceneObject? Ahead(Sight sight) => Runtime.Shared<Lookout>().Ahead[(int)sight].IfAlive();

    private static bool IsAhead(Sight sight) => Ahead(sight) is not null;

    private static bool IsAtBoss(PlayerStats stats) => Ahead(Sight.Boss) is { } boss
        && Vector3.Distance(boss.Transform.Position, stats.Transform.Position) < Punchables.WindUp;

    private sealed class Lookout
    {
        /// <summary>The last thing of each kind to have come into view.</summary>
        public SceneObject?[] Ahead { get; } = new SceneObject?[Enum.GetValues<Sight>().Length];
    }
}
