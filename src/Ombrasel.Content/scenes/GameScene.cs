/*
 * Assembles the main game scene from shared rigs, in an order set by what each step needs: the
 * player and stage come before the track, and the track before the game flow.
 */
namespace Ombrasel.Content;

/// <summary>The game proper: the ten levels, the solo after each, and the menu and shop between them.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddCore();
        var player = PlayerRig.AddTo(scene);
        var atmosphere = Atmosphere.AddTo(scene, mistUnder: player.Follower.SceneObject);
        var stage = StageRig.AddTo(scene);
        var track = new TrackRig(scene, player, stage);
        scene.AddCanStacks();
        scene.AddGameFlow(player, track, atmosphere);
        scene.AddCameras(atmosphere, player.Follower.Transform);
        var (outfits, _) = scene.AddWardrobe(player.Rocker, stage.GuitarStand);
        var screens = GameScreens.AddTo(scene, player);
        screens.Register(scene.AddShop());
        // Needs the outfits from the wardrobe and the menu from the screens, so it follows both.
        screens.Menu.AddOutfitArrows(outfits);
        scene.AddMusic();
        scene.AddAnalytics();
        scene.AddDeviceServices(screens.Overlay.DebugInfo);
    }
}
