/*
 * Turns a picture of colour and depth into its final form by drawing full-screen triangles.
 * FinishToWindow picks effects from the running volume, has SpreadGlow fill the halos and Soften
 * fill the soft picture, and Compose then reads both beside the sharp one. RunExtensions comes
 * earlier, straight after a camera's world, and may write back into its picture. Cameras share the
 * small targets, whose content lasts only until the next refill. Passes leave unit 0 active and
 * blending off.
 */
using Silk.NET.OpenGL;

namespace Ombrasel.Desktop;

/// <summary>
/// Finishes a drawn picture. Whatever is blurred is blurred at a quarter of the size or less; a single pass at full
/// size then smooths the edges and lays all effects on.
/// </summary>
internal sealed class PostPass(GL gl, ShaderLinking linking, FullScreenTriangle triangle) : IDisposable
{
    /// <summary>The halo is halved down to this many pixels across, so that it is as wide in any window.</summary>
    private const int SmallestHalo = 40;

    private readonly ShaderVariants<Filter> filters = new(gl, linking, "fullscreen", "filter");
    private readonly ShaderVariants<Finish> finishes = new(gl, linking, "fullscreen", "finish");
    /// <summary>
    /// The first is a quarter of the picture's size, so five allow at most four halvings.
    /// </summary>
    private readonly RenderTarget[] halos = [new(gl), new(gl), new(gl), new(gl), new(gl)];
    private readonly RenderTarget shrunk = new(gl), soft = new(gl);
    private readonly Dictionary<string, RenderTarget> temporaries = [];
    private readonly uint unfiltered = CreateUnfilteredSampler(gl);

    private enum Filter { Copy, BlackAndWhite, Blur, Glow, Unfocused }

    [Flags]
    private enum Finish { Plain = 0, Smooth = 1, Bloom = 2, Focus = 4 }

    private static bool FullLook => Screen.QualityLevel > 0;

    /// <summary>Makes the copies that the pipeline's extensions ask for.</summary>
    public void RunExtensions(Camera camera, RenderTarget picture)
    {
        foreach (var copy in RenderPipeline.CopiesFor(camera))
        {
            // A null material, or one with any other shading, gives a plain copy.
            var filter = copy.Material?.Shading == Shading.BlackAndWhite ? Filter.BlackAndWhite : Filter.Copy;
            Apply(filter, Resolve(copy.Source, picture), Resolve(copy.Destination, picture));
        }
    }

    /// <summary>
    /// The destination must have the picture's size, since the picture is sampled without
    /// filtering.
    /// </summary>
    public void FinishInto(RenderTarget destination, RenderTarget picture)
    {
        destination.Begin();
        Compose(picture, stretched: false, FullLook ? Finish.Smooth : Finish.Plain, Vector2.Zero, 0, 0);
    }

    /// <summary>Fills the window with the picture, under the effects of the first running volume.</summary>
    public void FinishToWindow(RenderTarget picture, Camera camera)
    {
        // With no volume running the profile is null, which turns off bloom, focus and vignette
        // alike.
        var profile = PostVolume.Running is [var volume, ..] ? volume.Profile : null;
        var finish = FullLook ? Finish.Smooth : Finish.Plain;
        var (bloom, focus) = (0f, Vector2.Zero);
        if (FullLook && profile?.Find<Bloom>() is { Active: true, Intensity: > 0 } halo)
        {
            SpreadGlow(picture);
            (finish, bloom) = (finish | Finish.Bloom, halo.Intensity);
        }
        // An orthographic camera stores depth that is linear in distance, which the formula in
        // FocusCurve does not fit.
        if (FullLook && camera.OrthographicSize is null
            && profile?.Find<DepthOfField>() is { Active: true, FocalLength: > 0 } lens)
        {
            (finish, focus) = (finish | Finish.Focus, FocusCurve(camera, lens));
            Soften(picture, focus);
        }
        // SpreadGlow and Soften bind their own targets, so the window is bound only once they are
        // done.
        gl.DrawInto(0, Screen.Width, Screen.Height);
        // Unlike bloom and focus, this needs no pass of its own, and it applies at quality level 0
        // too.
        var darkening = profile?.Find<Vignette>() is { Active: true } vignette ? vignette.Intensity : 0;
        Compose(picture, stretched: Screen.Resolution != (Screen.Width, Screen.Height), finish,
            focus, bloom, darkening);
    }

    /// <summary>
    /// Strengths are zero, as only the shaders and the state they are drawn with matter. With a
    /// picture of 270 by 480 the first halo is 67 by 120, above SmallestHalo, so Blur is drawn both
    /// shrinking and blended.
    /// </summary>
    public void Rehearse(RenderTarget picture, bool withFocus)
    {
        SpreadGlow(picture);
        if (withFocus)
            Soften(picture, Vector2.Zero);
        gl.DrawInto(0, 1, 1);
        Compose(picture, stretched: false,
            Finish.Smooth | Finish.Bloom | (withFocus ? Finish.Focus : 0), Vector2.Zero, 0, 0);
    }

    /// <summary>Makes the driver compile the finish of a camera's texture.</summary>
    public void RehearseFinishInto(RenderTarget destination, RenderTarget picture)
    {
        destination.Begin();
        Compose(picture, stretched: false, Finish.Smooth, Vector2.Zero, 0, 0);
    }

    public void Dispose()
    {
        filters.Dispose();
        finishes.Dispose();
        gl.DeleteSampler(unfiltered);
        foreach (var target in halos.Concat(temporaries.Values).Append(shrunk).Append(soft))
            target.Dispose();
    }

    private static uint CreateUnfilteredSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    /// <summary>The blur is 1 - focus / distance times the lens's strength: a straight line in stored depth.</summary>
    private static Vector2 FocusCurve(Camera camera, DepthOfField lens)
    {
        // Things a little behind the focus stay sharp.
        var (sharpUpTo, strength) = (lens.FocusDistance * 1.3f, lens.FocalLength / 50);
        // X + Y * depth gives the blur, because 1 / distance falls evenly from 1 / near at depth 0
        // to 1 / far at depth 1. With near 0.5, far 100, focus distance 10 and focal length 50,
        // sharpUpTo is 13 and the result (-25, 25.87): depth 1 gives 0.87, which is 1 - 13 / 100.
        return new Vector2(1 - sharpUpTo / camera.Near, sharpUpTo * (1 / camera.Near - 1 / camera.Far)) * strength;
    }

    /// <summary>Shrinks what glows step by step, then mixes the steps back up: a bright core in a wide haze.</summary>
    private void SpreadGlow(RenderTarget picture)
    {
        halos[0].Resize(picture.Width / 4, picture.Height / 4);
        Apply(Filter.Glow, picture, halos[0]);
        var last = 0;
        // A 1080 by 1920 picture gives short sides of 270, 135, 67 and 33, where it stops with
        // last at 3.
        for (; last + 1 < halos.Length && Math.Min(halos[last].Width, halos[last].Height) > SmallestHalo; last++)
        {
            halos[last + 1].Resize(halos[last].Width / 2, halos[last].Height / 2);
            Apply(Filter.Blur, halos[last], halos[last + 1]);
        }
        gl.Enable(EnableCap.Blend);
        // Each step up keeps 0.32 of the larger halo and adds 0.68 of the smaller. With last at 3
        // the four halos weigh about 0.32, 0.22, 0.15 and 0.31, which sum to 1, so the mixing
        // itself does not brighten.
        gl.BlendColor(0, 0, 0, 0.68f);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        for (; last > 0; last--)
            Apply(Filter.Blur, halos[last], halos[last - 1], reach: 0.6f);
        gl.Disable(EnableCap.Blend);
    }

    private void Soften(RenderTarget picture, Vector2 focus)
    {
        shrunk.Resize(picture.Width / 4, picture.Height / 4);
        soft.Resize(shrunk.Width, shrunk.Height);
        var program = Prepare(Filter.Unfocused, shrunk, picture.Texel);
        gl.Uniform2(program["focus"], focus);
        // Depth is bound first so that unit 0 is the active one afterwards.
        Bind(program["depth"], 1, picture.Depth);
        Bind(program["source"], 0, picture.Color);
        triangle.Draw();
        Apply(Filter.Blur, shrunk, soft, reach: 0.5f);
    }

    private void Apply(Filter filter, RenderTarget source, RenderTarget destination, float reach = 1)
    {
        var program = Prepare(filter, destination, source.Texel * reach);
        Bind(program["source"], 0, source.Color);
        triangle.Draw();
    }

    /// <summary>
    /// Uniforms go to the program in use, so Use comes before them; the caller still has to bind
    /// the source and draw.
    /// </summary>
    private ShaderProgram Prepare(Filter filter, RenderTarget destination, Vector2 reach)
    {
        destination.Begin();
        var program = filters.Use(filter);
        gl.Uniform2(program["reach"], reach);
        return program;
    }

    /// <summary>
    /// Draws into whichever target the caller has bound.
    /// </summary>
    private void Compose(
        RenderTarget picture, bool stretched, Finish finish, Vector2 focus, float bloom, float vignette)
    {
        var program = finishes.Use(finish);
        gl.Uniform2(program["texel"], picture.Texel);
        gl.Uniform2(program["focus"], focus);
        gl.Uniform1(program["bloom"], bloom);
        gl.Uniform1(program["vignette"], vignette);
        Bind(program["halo"], 3, halos[0].Color);
        Bind(program["soft"], 2, soft.Color);
        Bind(program["depth"], 1, picture.Depth);
        Bind(program["picture"], 0, picture.Color);

        // Unfiltered samples cost a software driver a third as much, and serve unless the picture is stretched.
        gl.BindSampler(0, stretched ? 0 : unfiltered);
        triangle.Draw();
        // A bound sampler overrides a texture's own filters, so it is taken off before other
        // passes draw from unit 0.
        gl.BindSampler(0, 0);
    }

    private void Bind(int sampler, int unit, uint texture)
    {
        gl.Uniform1(sampler, unit);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private RenderTarget Resolve(PassImage image, RenderTarget picture)
    {
        if (image.TemporaryName is not { } name)
            return picture;
        if (!temporaries.TryGetValue(name, out var temporary))
            temporaries[name] = temporary = new RenderTarget(gl);
        // Temporaries are kept by name across frames and cameras, so each use fits them to the
        // current picture.
        temporary.Resize(picture.Width, picture.Height);
        return temporary;
    }
}
