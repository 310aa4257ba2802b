/*
 * Slides the shop's panel in and out, and keeps the camera and the open tab in step with the page
 * in view. Opening and closing both go through SlideTo, which stops the slide under way before it
 * starts another. Purchases and rewards are left to ShopManager.
 */
namespace Ombrasel.Game;

/// <summary>The shop's screen, which slides up under the character.</summary>
public sealed class ShopUIController : BaseUI
{
    private const float OffScreen = -1500;

    public UiRect _shopPanel = null!;
    public ShopPagesController _shopPagesController = null!;
    public ScrollSnap _horizontalScrollSnap = null!;
    public Button _closeButton = null!;
    public Label _rewardedAdCoinTMP = null!;
    public Button rewardedAdButton = null!;
    public UiParticles coinParticle = null!;

    public override CanvasType CanvasType => CanvasType.Shop;

    private static ShopManager Shop => ShopManager.Required;

    public override void Open()
    {
        SetCamera();
        // The panel is put below the screen before the base class opens it, so that it does not
        // appear in its old place before the slide.
        _shopPanel.AnchoredPosition = new Vector2(0, OffScreen);
        base.Open();
        ResetPageScroll();
        SlideTo(0).WithDelay(0.1f);
        Shop.ReloadItemViews();
        PlayerManager.Required.RotateForCustomization(false);
        _closeButton.Get<Image>().Enabled = true;
    }

    public override void Close()
    {
        _closeButton.Get<Image>().Enabled = false;
        // The base class closes the screen only when the one-second slide has ended; closing it at
        // once would cut the slide off.
        SlideTo(OffScreen).OnComplete(base.Close);
        PlayerManager.Required.RotateForCustomization(true);
    }

    public void OnClickExit()
    {
        Close();
        Screens.Open(CanvasType.MainMenu);
        CameraManager.Required.SetCameraState(CameraStates.Start);
    }

    public void OnClickRewardedAd()
    {
        VibrationServiceManager.Play(HapticType.LightImpact);
        Shop.ShowRewardAd();
    }

    /// <summary>
    /// The page number serves as the tab index too, so pages and tabs must keep one order.
    /// </summary>
    public void OnPageChanged(int pageIndex)
    {
        Shop.OpenTab(pageIndex);
        SetCamera();
    }

    protected override void OnFirstFrame() => _rewardedAdCoinTMP.ShowNumber(Shop.config.rewardedAdCoin);

    /// <summary>
    /// Page 0, the tattoos, has a camera state of its own; the other pages share one.
    /// </summary>
    private void SetCamera() => CameraManager.Required.SetCameraState(
        _horizontalScrollSnap.CurrentPage == (int)ShopItemType.Tattoo ? CameraStates.Shop_Tattoo : CameraStates.Shop);

    private void ResetPageScroll() =>
        Tween.After(
            this, 0.1f, () => _shopPagesController.shopPages.ForEach(page => page.scrollRect.VerticalPosition = 1));

    private Tween SlideTo(float y)
    {
        // A slide out that is still under way would close a shop that has been opened again.
        Tween.StopAll(_shopPanel);
        return _shopPanel.TweenAnchoredY(y, 1).WithEase(Ease.OutExpo);
    }
}
