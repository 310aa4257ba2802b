namespace Ombrasel.Game;

/// <summary>The mana meter: a bar and a number from 0 to 10.</summary>
public sealed class DemonManaMeterController : Component
{
    public Slider manaSlider = null!;
    public Label tmpText = null!;

    /// <param name="mana">As a share of the most that the player can hold.</param>
    public void SetMana(float mana)
    {
        Tween.StopAll(manaSlider);
        manaSlider.TweenValue(mana, 0.2f);
        tmpText.ShowNumber((int)(mana * 10));
    }
}
