namespace Ombrasel.Content;

/// <summary>The screens of a level, from its menu to its rewards.</summary>
public sealed record GameScreens(UIManagerV2 Manager, MenuScreen Menu, RunOverlay Overlay)
{
    public static GameScreens AddTo(Scene scene, PlayerRig player)
    {
        var overlay = RunOverlay.AddTo(scene, player);
        var menu = MenuScreen.AddTo(scene);
        Upgrades.AddTo(menu, overlay.Mana, player);
        var levelEnd = LevelEndScreen.AddTo(scene, player);
        var solo = SoloScreen.AddTo(scene, coinsFlyTo: levelEnd._collectedCoinText.UiRect);
        var manager = scene.Add("Screens").Add(new UIManagerV2
        {
            _baseUIList =
            [
                menu.Controller, overlay.Controller, solo._canvas.Get<BaseUI>(), levelEnd,
                SettingsScreen.AddTo(scene, pause: menu.Controller._pauseButton!.Get<Button>()),
            ],
        });
        RewardScreen.AddTo(scene, sharesScreen: true);
        return new GameScreens(manager, menu, overlay);
    }

    /// <summary>Lets the game open and close one more screen by its type.</summary>
    public void Register(BaseUI screen) => Manager._baseUIList.Add(screen);
}
