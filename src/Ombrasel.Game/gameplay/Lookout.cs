namespace Ombrasel.Game;

/// <summary>What on the road is worth a word to the player.</summary>
public enum Sight { RareFind, Enemy, Wall, Boss }

/// <summary>What there is to tell the player.</summary>
public enum Advice { None, RareFind, Enemy, Wall, LowMana, Boss, BeatenByBoss, OutOfMana }

/// <summary>Knows what the runner is coming up to, and chooses the one piece of advice that matters most.</summary>
public sealed class Lookout
{
    /// <summary>The levels in which the player is taken to be new to the game.</summary>
    private const int LevelsOfLessons = 3;

    /// <summary>The last thing of each kind to have come into view.</summary>
    private readonly SceneObject?[] ahead = new SceneObject?[Enum.GetValues<Sight>().Length];

    public static Lookout Current => Runtime.Shared<Lookout>();

    private static int Level => LevelManager.Required._globalLevel;

    public void Note(Sight sight, SceneObject thing, bool inView)
    {
        if (inView || ahead[(int)sight] == thing)
            ahead[(int)sight] = inView ? thing : null;
    }

    /// <param name="bossReach">A run that ends this near to a boss was ended by him.</param>
    public Advice Advise(PlayerStats stats, float bossReach)
    {
        if (GameInstanceManager.Required.GetCurrentState() == GameState.GameOver)
        {
            var atBoss = Ahead(Sight.Boss) is { } boss
                && Vector3.Distance(boss.Transform.Position, stats.Transform.Position) < bossReach;
            return atBoss ? Advice.BeatenByBoss : stats.currentMana == 0 ? Advice.OutOfMana : Advice.None;
        }
        return Metamorphosis.IsDemon ? Advice.None
            : IsAhead(Sight.Boss) ? Advice.Boss
            : stats.currentMana <= 1 ? Advice.LowMana
            : Level < LevelsOfLessons && IsAhead(Sight.Wall) ? Advice.Wall
            : Level < LevelsOfLessons && IsAhead(Sight.Enemy) ? Advice.Enemy
            : Level == 0 && stats.currentManaType2 == 0 && IsAhead(Sight.RareFind) ? Advice.RareFind
            : Advice.None;
    }

    private SceneObject? Ahead(Sight sight) => ahead[(int)sight].IfAlive();

    private bool IsAhead(Sight sight) => Ahead(sight) is not null;
}
