/*
 * Compares the runner's health with the number last shown and redraws the hearts only when they
 * differ.
 */
namespace Ombrasel.Game;

/// <summary>A row of hearts, of which as many are full as the runner has health.</summary>
public sealed class HealthDisplay : Component
{
    public List<Image> hearts = [];
    public Sprite? full;
    public Sprite? empty;

    private PlayerStats stats = null!;
    /// <summary>
    /// At -1 the first frame draws the row even at zero health, and no heart counts as just lost.
    /// </summary>
    private int shown = -1;

    protected override void OnFirstFrame() => stats = PlayerManager.Required.playerStats;

    protected override void OnFrame()
    {
        if (shown == stats.currentHealth)
            return;
        for (var i = 0; i < hearts.Count; i++)
        {
            hearts[i].Sprite = i < stats.currentHealth ? full : empty;
            // Only hearts lost since the last drawing pop: from 3 to 2, just the one at index 2.
            if (i >= stats.currentHealth && i < shown)
            {
                hearts[i].Transform.LocalScale = new Vector3(1.8f);
                hearts[i].Transform.TweenScale(1, 0.4f).WithEase(Ease.OutBack);
            }
        }
        shown = stats.currentHealth;
    }
}
