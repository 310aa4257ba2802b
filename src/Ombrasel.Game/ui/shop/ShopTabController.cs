/*
 * Hands its index to ShopManager.OpenTab on a click, which switches the former tab off and this
 * one on through SetActive. The index must therefore be the tab's own position in shopTabs.
 */
namespace Ombrasel.Game;

/// <summary>The tab of one of the shop's pages.</summary>
public sealed class ShopTabController : Component
{
    private const float ChangeSeconds = 0.5f;

    public int index;
    public Color _activeColor;
    public Color _inactiveColor;
    public Button _tabButton = null!;
    public RoundedImage _tabButtonMPImage = null!;
    public Label _tabNameText = null!;

    public string TabName
    {
        get => _tabNameText.Text;
        set => _tabNameText.Text = value;
    }

    public void OnClick() => ShopManager.Required.OpenTab(index);

    public void SetActive(bool active)
    {
        _tabButtonMPImage.OutlineWidth = active ? 10 : 0;
        _tabButtonMPImage.FadeTo(active ? _activeColor : _inactiveColor, ChangeSeconds);
        // The open tab takes no clicks, so it cannot be chosen again by a tap.
        _tabButton.Interactable = !active;
        Tween.StopAll(Transform);
        Transform.TweenScale(active ? 1.2f : 1, ChangeSeconds);
    }
}
