namespace Ombrasel.Game;

/// <summary>A card of the shop, which shows whether its item is equipped, owned, affordable or too dear.</summary>
public sealed class ShopItemView : Component, IPointerHandler
{
    public Button myButton = null!;
    public RoundedImage btnBackgroundImage = null!;
    public Image itemBackgroundImage = null!;
    public Image itemImage = null!;
    public Image priceCoinImage = null!;
    public Image lockedOverlayImage = null!;
    public Image notificationImage = null!;
    public Visual shadow = null!;
    public Label itemPriceTMP = null!;
    public Label itemStateTMP = null!;

    /// <summary>All under one parent, which is switched on while they play.</summary>
    public List<UiParticles> _confettiParticle = [];

    public ShopItemData itemData = null!;
    public ShopConfig? _config;

    /// <summary>Bound in the scene: what a refused tap sounds like.</summary>
    public Action? onRefused;

    private Look look;

    private enum Look { Equipped, Purchased, Purchasable, Locked }

    private ShopConfig Config => _config ??= ShopManager.Required.config;

    public void OnClick() => ShopManager.Required.OnShopItemClicked(itemData, this);

    /// <summary>A card out of reach takes no clicks as a button, yet a tap on it still deserves its answer.</summary>
    public void OnPointerClick(Pointer pointer)
    {
        if (look == Look.Locked)
            OnClick();
    }

    /// <summary>Shakes its head, with a sound, at a tap that the coins cannot pay for.</summary>
    public void Refuse()
    {
        Tween.StopAll(Transform);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.ShakeRoll(0.45f, 9, 22, 40);
        onRefused?.Invoke();
    }

    public void SetItemView(ShopItemData itemData, bool isEquipped, bool isPurchased, bool isEnoughCoins)
    {
        this.itemData = itemData;
        itemImage.Sprite = itemData.itemSprite;
        itemPriceTMP.ShowNumber(itemData.itemPrice);
        if (isEquipped)
            SetEquipped();
        else if (isPurchased)
            SetPurchased();
        else if (isEnoughCoins)
            SetPurchasable();
        else
            SetLocked();
    }

    public void SetEquipped()
    {
        Wear(Look.Equipped, Config.equippedColor, "EQUIPPED");
        btnBackgroundImage.OutlineColor = Config.equippedOutlineColor;
    }

    public void SetPurchased() => Wear(Look.Purchased, Config.purchasedColor, "EQUIP");

    public void SetPurchasable() => Wear(Look.Purchasable, Config.purchasableColor);

    public void SetLocked() => Wear(Look.Locked, Config.lockedColor);

    public void ActivateConfetti()
    {
        var confetti = _confettiParticle[0].Transform.Parent!.SceneObject;
        confetti.SetActive(true);
        foreach (var particles in _confettiParticle)
            particles.Play();
        Tween.After(this, 2.5f, () => confetti.SetActive(false));
    }

    /// <param name="state">Shown in place of the price.</param>
    private void Wear(Look look, Color color, string? state = null)
    {
        this.look = look;
        var darker = color.ToVector() - new Vector4(1, 1, 1, 0) * Config.iconBackgroundDifference / 255;
        btnBackgroundImage.FadeTo(color, Config.stateColorTransitionTime);
        itemBackgroundImage.FadeTo(Color.FromVector(darker), Config.stateColorTransitionTime);

        btnBackgroundImage.OutlineWidth = look == Look.Equipped ? Config.equippedOutlineThickness : 0;
        itemStateTMP.Text = state ?? itemStateTMP.Text;
        itemStateTMP.Show(state is not null);
        itemPriceTMP.Show(state is null);
        priceCoinImage.Show(state is null);
        shadow.Enabled = look != Look.Equipped;
        lockedOverlayImage.Show(look == Look.Locked);
        notificationImage.Show(look == Look.Purchasable);
        myButton.Interactable = look is Look.Purchased or Look.Purchasable;
    }
}
