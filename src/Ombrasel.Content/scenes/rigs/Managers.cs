/*
 * Adds manager components to a scene, each group under host objects of its own. AddCore needs
 * nothing but the scene, whereas AddWardrobe must be given a finished rocker, whose clothes it
 * dresses, and AddGameFlow a finished player, track and atmosphere. The last two return their
 * managers so that the caller can connect them further.
 */
namespace Ombrasel.Content;

/// <summary>The managers that have no place in the world and no face on the screen.</summary>
public static class Managers
{
    extension(Scene scene)
    {
        /// <summary>What every scene holds. The managers outlive the scene, and give way to an earlier copy.</summary>
        public void AddCore()
        {
            scene.Add("Housekeeping").Add<Housekeeping>();
            scene.Add("Logger").Add<CoreMGR>();
            scene.Add("Level logic").Add<GameLogicManager>();
            scene.Add("Saved progress").Add(new PlayerPrefsManager
            {
                StorePlayerPrefsCollections = true,
                StorePlayerPrefsProgression = true,
                StorePlayerPrefsCurrency = true,
                StorePlayerPrefsSettings = true,
            });
        }

        /// <summary>The outfits, guitars and tattoos that the player has collected, worn by that rocker.</summary>
        public (OutfitManager Outfits, GuitarTattooManager Guitars) AddWardrobe(
            RockerFigure rocker, params List<Transform> guitarStands)
        {
            // Built once and used twice, so that the owned outfit is the very object listed in the
            // catalogue. The first entry is what a player owns from the start, so the catalogue
            // must not be empty.
            var catalogue = Wardrobe.AllOutfits();
            var outfits = scene.Add("Outfits").Add(new OutfitManager
            {
                allOutfits = catalogue,
                ownedOutfits = [catalogue[0]],
                skinnedMeshRenderer = rocker.Clothes,
            });
            // WornOutfit takes the manager as an argument, so it can only be added once that
            // exists.
            outfits.SceneObject.Add(new WornOutfit(outfits));
            var guitars = scene.Add("Guitars and tattoos").Add(new GuitarTattooManager
            {
                allGuitars = Wardrobe.AllGuitars(),
                guitarAnchors = guitarStands,
                bodyMaterial = Tattoos.BodyMaterial,
                blackTexture = Tattoos.Black,
                tattooList = [.. Tattoos.ForSlots.Select(tattoo => tattoo.Title)],
                tattooBaseTexNames = [.. Tattoos.SlotBaseProperties],
                tattooEmisTexNames = [.. Tattoos.SlotEmissionProperties],
            });
            return (outfits, guitars);
        }

        public GameInstanceManager AddGameFlow(PlayerRig player, TrackRig track, Atmosphere atmosphere)
        {
            // The state machine and the notices are on the host before the manager joins them.
            var host = scene.Add("Game flow").With(new GameInstanceFSM()).With(new NoticeGameInstanceManager());
            return host.Add(new GameInstanceManager
            {
                PlayerObject = player.Follower.SceneObject,
                currentTrack = track.Track,
                DirectionalLight = atmosphere.KeyLight,
                StorePlayerPrefsCollections = true,
                StorePlayerPrefsSettings = true,
            });
        }
    }
}
