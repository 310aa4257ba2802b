/*
 * Gathers what the shaders need to know of one camera's view into a struct of plain vectors, which
 * WorldPass copies as it stands into a uniform buffer, so the order and sizes of the fields have
 * to match the block. The values come from the camera, the render settings and the first running
 * key light and fog. The lamps are chosen last, because their places are stored relative to Eye,
 * and LampsReaching then narrows them down for one box.
 */
using System.Runtime.CompilerServices;

namespace Ombrasel.Desktop;

/// <summary>The camera, light and air of one view, as the block in <c>scene.glsl</c> has and explains them.</summary>
internal struct SceneUniforms
{
    /// <summary>
    /// WorldPass passes exactly four slots to the shader, so a change here needs one there and in
    /// the block.
    /// </summary>
    public const int MaxLamps = 4;

    public Matrix4x4 ViewProjection;
    public Vector4 Eye;
    public Vector4 ToKey, KeyColor, RimColor, AmbientAbove, AmbientBelow;
    public Vector4 Horizon, Overhead, FogCurve;
    public Vector4 MistColor, MistRange;
    public PerLamp LampPlaces, LampColors;

    public static SceneUniforms For(Camera camera, bool hasSky)
    {
        var settings = RenderSettings.Current;

        // OpenGL's depth runs from -1 to 1.
        var toClip = camera.View * camera.Projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
        // Fields not set here stay zero: without a key light its colors are black, while ToKey
        // still has unit length.
        var uniforms = new SceneUniforms
        {
            ViewProjection = toClip,
            Eye = new Vector4(camera.Transform.Position, camera.Target is null ? 1 : 0),
            ToKey = Vector4.UnitY,
            AmbientAbove = settings.AmbientLight.ToVector(),
            AmbientBelow = settings.AmbientLight.ToVector() * (settings.AmbientMode == AmbientMode.Graded ? 0.45f : 1),
            Horizon = settings.FogColor.ToVector(),
            Overhead = (hasSky ? camera.Background : settings.FogColor).ToVector(),
            FogCurve = FogCurveOf(settings),
        };
        if (KeyLight.Running is [var key, ..])
        {
            uniforms.ToKey = new Vector4(-key.Transform.Forward, 0);
            (uniforms.KeyColor, uniforms.RimColor) = (key.Color.ToVector(), key.RimColor.ToVector());
        }
        if (VolumetricFog.Running is [var mist, ..])
        {
            uniforms.MistColor = mist.Albedo.ToVector();
            uniforms.MistRange =
                new Vector4(mist.Transform.Position.Y - uniforms.Eye.Y, 1 / Math.Max(mist.Depth, 0.01f), 0, 0);
        }
        uniforms.ChooseLamps(camera);
        return uniforms;
    }

    /// <summary>The point lights that reach into the box, one bit for each of <see cref="LampPlaces"/>.</summary>
    public readonly int LampsReaching(in Bounds box)
    {
        var reaching = 0;
        for (var i = 0; i < MaxLamps; i++)
        {
            var place = LampPlaces[i];
            // From the lamp to the nearest point of the box, zero inside it. W is 1 / range², so a
            // range of 5 gives 0.04: a gap of 4 yields 0.64 and reaches, one of 6 yields 1.44 and
            // does not. An empty slot has W = 0 and is left out.
            var gap = Vector3.Max(Vector3.Abs((place + Eye).AsVector3() - box.Center) - box.Extents, Vector3.Zero);
            if (place.W > 0 && gap.LengthSquared() * place.W < 1)
                reaching |= 1 << i;
        }
        return reaching;
    }

    private static Vector4 FogCurveOf(RenderSettings settings)
    {
        // This is 1 / ln 2, which turns a power of e into a power of two.
        const float ToBaseTwo = 1.442695f;
        // Fog from 10 to 50 gives X = 1.25 and Y = 0.025, so X - Y * distance falls from 1 at the
        // start to 0 at the end. The minimum keeps equal distances from dividing by zero.
        var span = Math.Max(settings.FogEndDistance - settings.FogStartDistance, 0.01f);
        return settings.FogMode switch
        {
            _ when !settings.Fog => new Vector4(1, 0, 0, 0),
            FogMode.Linear => new Vector4(settings.FogEndDistance / span, 1 / span, 0, 0),
            FogMode.Exponential => new Vector4(1, 0, settings.FogDensity * ToBaseTwo, 0),
            _ => new Vector4(1, 0, 0, settings.FogDensity * settings.FogDensity * ToBaseTwo),
        };
    }

    /// <summary>Keeps the nearest of the point lights that shine into the view.</summary>
    private void ChooseLamps(Camera camera)
    {
        var frustum = camera.Frustum;
        Span<float> distances = stackalloc float[MaxLamps];
        distances.Fill(float.MaxValue);
        foreach (var lamp in PointLight.Running)
        {
            // Empty slots hold float.MaxValue and so are filled first; after that a lamp has to be
            // nearer than the farthest one kept to replace it. The slots end up in no order of
            // distance.
            var farthest = 0;
            for (var i = 1; i < MaxLamps; i++)
                farthest = distances[i] > distances[farthest] ? i : farthest;

            var offset = lamp.Transform.Position - Eye.AsVector3();
            var shows = lamp.Range > 0 && frustum.Meets(new Bounds(lamp.Transform.Position, new Vector3(lamp.Range)));
            if (!shows || offset.Length() >= distances[farthest])
                continue;
            distances[farthest] = offset.Length();
            LampPlaces[farthest] = new Vector4(offset, 1 / (lamp.Range * lamp.Range));
            LampColors[farthest] = lamp.Color.ToVector();
        }
    }

    [InlineArray(MaxLamps)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
