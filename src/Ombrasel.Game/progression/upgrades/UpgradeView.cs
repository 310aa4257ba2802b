/*
 * Shows one upgrade's state and celebrates its rise. CollectibleManager pushes the price, advert
 * icon and level in through the setters, while the shared upgrade event for this button's type
 * calls OnPlayerUpgrade, which spawns the floating number. That subscription lasts only while the
 * component is enabled.
 */
namespace Ombrasel.Game;

/// <summary>The face of an upgrade button: its price or advert icon, its level, and a cheer when that rises.</summary>
public sealed class UpgradeView : Component
{
    public CollectibleManager.UpgradeType _upgradeType;
    public Label _priceText = null!;
    public Label _levelText = null!;
    public FloatingTextSettings _floatingTextSettings = null!;
    public Template _floatingText = null!;
    public Image _adIcon = null!;
    public Action? onUpgraded;

    public void SetState(string price, bool isAdAvailable)
    {
        SetPrice(price);
        _adIcon.Enabled = isAdAvailable;
    }

    public void SetPrice(string price) => _priceText.Text = price;

    public void SetLevel(int level) => _levelText.Text = FormattableString.Invariant($"LVL {level}");

    public void OnPlayerUpgrade(int level)
    {
        SetLevel(level);
        // If the random value lies between 0 and 1, the power favours small numbers: with a range
        // of 100, 0.5 gives about 21.8 + 1 = 22.8, shown as 22 when the number has no decimals.
        var value = MathF.Pow(Rng.Value, 2.2f) * _floatingTextSettings.numberRange + 1;
        var number = FloatingNumber.Spawn(_floatingText, Vector3.Zero, value);
        if (!number.ShowsDecimals)
            number.Value = MathF.Floor(value);
        // After an advert the pointer is far away, on the button that closed it.
        var rect = _levelText.UiRect;
        number.PlaceIn(rect, Vector2.Clamp(rect.ScreenToLocal(Input.PointerPosition), rect.Rect.Min, rect.Rect.Max));
        _floatingTextSettings.Apply(number);
        onUpgraded?.Invoke();
    }

    protected override void OnEnable()
    {
        if (_upgradeType == CollectibleManager.UpgradeType.Coin)
            CollectibleManager.UpgradeCoinMultiplierEvent += OnPlayerUpgrade;
        else if (_upgradeType == CollectibleManager.UpgradeType.Demon)
            CollectibleManager.UpgradeDemonDurationEvent += OnPlayerUpgrade;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so the type needs no check here.
    /// </summary>
    protected override void OnDisable()
    {
        CollectibleManager.UpgradeCoinMultiplierEvent -= OnPlayerUpgrade;
        CollectibleManager.UpgradeDemonDurationEvent -= OnPlayerUpgrade;
    }
}
