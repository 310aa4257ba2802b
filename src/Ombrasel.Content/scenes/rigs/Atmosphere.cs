/*
 * Assembles what a scene is seen through: sky, camera, key light, mist, post-processing and colour
 * schemes. AddTo creates them in one pass and keeps the four that callers adjust later; the mist
 * is reached through the ColorChanger, which holds it as its volumetric fog. No theme is applied
 * here: the caller does that through Colors, and picks a post-processing profile through the
 * VolumeController beside the volume.
 */
namespace Ombrasel.Content;

/// <summary>The camera that draws a scene, with its light, air, colour schemes and post-processing.</summary>
public sealed record Atmosphere(Camera Camera, SceneObject KeyLight, PostVolume Volume, ColorChanger Colors)
{
    /// <param name="mistUnder">What the mist stays below, up hill and down.</param>
    public static Atmosphere AddTo(Scene scene, SceneObject mistUnder)
    {
        RenderSettings.Current.Skybox = new Material("Sky");
        // The far plane lies past the linear fog's end at 100, so scenery is wholly fogged before
        // it is cut off at 110.
        var camera = scene.Add("Camera").Add(new Camera { Far = 110 });
        var light = scene.Add("Key light");
        light.Transform.Euler = new Vector3(48, 25, 0);
        light.Add<KeyLight>();

        var mist = mistUnder.AddChild("Mist", Vector3.Down * 1.5f).Add<VolumetricFog>();
        var volume = AddPostProcessing(scene);
        return new Atmosphere(camera, light, volume, AddColors(scene, mist).With(new SceneStyleSelector()));
    }

    private static PostVolume AddPostProcessing(Scene scene)
    {
        var inGame = new PostProfile(
            new Bloom(), new Vignette(), new DepthOfField { Active = false, FocusDistance = 11, FocalLength = 80 });
        var cinematic = new PostProfile(
            new Bloom { Intensity = 1.2f },
            new Vignette { Intensity = 0.45f },
            new DepthOfField { Active = false, FocusDistance = 7, FocalLength = 70 });
        var host = scene.Add("Post-processing");
        // The same profile object serves as the starting profile and as the controller's cinematic
        // one, so a change to it shows in both.
        var volume = host.Add(new PostVolume { Profile = cinematic });
        host.Add(new VolumeController { volume = volume, profileInGame = inGame, profileCinematics = cinematic });
        return volume;
    }

    /// <summary>
    /// Makes one configuration per theme, named after it, so a theme added to Themes.All needs no
    /// entry here.
    /// </summary>
    private static ColorChanger AddColors(Scene scene, VolumetricFog mist) => scene.Add("Colours").Add(new ColorChanger
    {
        configurations = [.. Themes.All.Select(theme => new ColorChanger.Config
        {
            configName = theme.Name,
            fogColor = theme.Fog,
            volumetricFogColor = theme.Mist,
            envColor1 = theme.Sky,
            materialColor1 = theme.Trim,
            materialColor2 = theme.Road,
        })],
        materials = [Materials.Trim],
        materials2 = [Materials.Road, Materials.RoadUnderStage],
        materialsFog = [Materials.Silhouette],
        fogMode = FogMode.Linear,
        linearFogStart = 18,
        linearFogEnd = 100,
        volumetricFog = mist,
    });
}
