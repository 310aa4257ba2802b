/*
 * Sets up a lobby scene around a dressed rocker. OnStage and OnPodium lay the floor he stands on
 * and hand it to the shared AddTo, which adds the core managers, the rocker, his wardrobe, the
 * music and lastly the world, and returns them as one record. The two then add what differs: on
 * stage a guitar in his hands, with both hands and a foot tied to targets, and on the podium a
 * guitar on his back. That comes after AddTo because the rocker and the key light are taken from
 * its result.
 */
namespace Ombrasel.Content;

/// <summary>What the lobby's scenes share: a place, music, and the rocker as the player has dressed him.</summary>
public sealed record Venue(
    Atmosphere Atmosphere, RockerFigure Rocker, MusicManager Music, OutfitManager Outfits, GuitarTattooManager Guitars)
{
    public Camera Camera => Atmosphere.Camera;

    /// <summary>
    /// Falls back to the first guitar for sale when none is equipped. The fallback is read even
    /// when there is a match, so the list must not be empty. The Content prefix keeps the name
    /// apart from this record's own Guitars.
    /// </summary>
    private static GuitarModel EquippedGuitar => Content.Guitars.ForSale.FirstOrDefault(
        guitar => PlayerCustomization.IsEquippedGuitar(guitar.Title), Content.Guitars.ForSale[0]);

    /// <summary>The rocker plays his guitar toward -z.</summary>
    public static Venue OnStage(Scene scene, string theme, bool withCrowd)
    {
        var stage = StageRig.AddTo(scene);
        stage.MoveTo(Vector3.Zero, Quaternion.Identity);
        stage.Crowd.SetActive(withCrowd);
        var venue = AddTo(scene, stage.Root, theme, stage.GuitarStand);
        LightFromTheFront(stage, venue.Atmosphere.KeyLight);

        var rocker = venue.Rocker;
        rocker.GuitarInHands.SceneObject.AddModel(EquippedGuitar.Mesh);
        rocker.Root.With(new IKLeftHand { ThisAnimator = rocker.Animator, LeftHand = rocker.LeftHandTarget })
            .With(new IKRightHand { ThisAnimator = rocker.Animator, RightHand = rocker.RightHandTarget })
            .With(new IKRightFoot { ThisAnimator = rocker.Animator, RightFoot = stage.Root.AddFoothold(side: 1) });
        rocker.Root.Add(new Cue(0, () => rocker.Animator.SetBool("PlayGuitar", true)));
        return venue;
    }

    /// <summary>The rocker stands at ease, to be looked at from all sides.</summary>
    public static Venue OnPodium(Scene scene, string theme)
    {
        var podium = scene.Add("Podium");
        podium.AddModel(Showroom.Podium);
        podium.AddChild("Lamp", new Vector3(0.8f, 2.4f, -2)).Add(new PointLight { Color = Palette.Snow * 0.6f });
        var venue = AddTo(scene, podium, theme, podium.AddGuitarStand(new Vector3(0.78f, 0, 0.2f)));
        venue.Rocker.GuitarOnBack.SceneObject.AddModel(EquippedGuitar.Mesh);
        return venue;
    }

    /// <summary>The stage's own lamps are made for one small figure in the dark; they bleach whoever stands near them.</summary>
    private static void LightFromTheFront(StageRig stage, SceneObject keyLight)
    {
        // Inactive objects are searched too, or a lamp under a hidden part would shine once that
        // part is shown. The key light hangs from the scene, not the stage, so this loop leaves it
        // on.
        foreach (var lamp in stage.Root.FindAllInTree<PointLight>(includeInactive: true))
            lamp.Enabled = false;
        var key = keyLight.Turned(pitch: 30, yaw: 28).Get<KeyLight>();
        (key.Color, key.RimColor) = (new Color(0.76f, 0.66f, 0.54f), Palette.Pink * 0.4f);
    }

    private static Venue AddTo(Scene scene, SceneObject floor, string theme, Transform guitarStand)
    {
        scene.AddCore();
        var rocker = floor.AddRocker();
        rocker.Root.Transform.LocalPosition = Vector3.Up * 0.04f;
        rocker.Root.Transform.LocalEuler = new Vector3(0, 180, 0);
        // Takes the first design for sale that is equipped; with none, the rocker gets no
        // PlayerCustomization here.
        if (Tattoos.ForSale.FirstOrDefault(design => PlayerCustomization.IsEquippedTattoo(design.Title)) is { } tattoo)
            rocker.Root.Add(new PlayerCustomization { _humanMeshRenderer = rocker.Body }).EquipTattoo(tattoo.Texture);

        var (outfits, guitars) = scene.AddWardrobe(rocker, guitarStand);
        var music = scene.AddMusic();
        music.EnableAudioSource(SettingsMenuUIController.PlayerPref_SOUND_ACTIVE);
        return new Venue(AddWorld(scene, floor, Themes.Named(theme)), rocker, music, outfits, guitars);
    }

    private static Atmosphere AddWorld(Scene scene, SceneObject floor, Theme theme)
    {
        var atmosphere = Atmosphere.AddTo(scene, mistUnder: floor);
        // The colour schemes are keyed by theme name, so the theme has to be one of Themes.All.
        atmosphere.Colors.ApplyColors(theme.Name);
        atmosphere.Camera.Background = theme.Sky;
        // The volume starts out with the cinematic profile, hence the switch.
        atmosphere.Volume.Get<VolumeController>().SwitchToProfileInGame();

        var world = scene.Add("World");
        var avenue = world.Add(new Spline { Points = [new(0, 0, -60), new(0, 0, -30), Vector3.Zero] });
        world.AddScenery(avenue, theme);
        return atmosphere;
    }
}
