// The last pass over a picture: smooth edges, depth of field, bloom and vignette.

#ifdef FRAGMENT
uniform sampler2D picture, depth, soft, halo;
uniform vec2 texel;
uniform vec2 focus;     // how blurred a pixel is: x + y times its stored depth
uniform float bloom, vignette;

out vec4 result;

float brightnessAt(float x, float y)
{
    return dot(texture(picture, uv + vec2(x, y) * texel).rgb, vec3(0.35, 0.5, 0.15));
}

// Blends along an edge and never across it; where there is no edge, both samples fall on the pixel itself.
vec4 smoothed()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float steepest = max(size.x, size.y);
    vec2 offset = along * texel * (0.7 / max(steepest, 0.08));
    return (texture(picture, uv + offset) + texture(picture, uv - offset)) * 0.5;
}

void main()
{
#ifdef SMOOTH
    result = smoothed();
#else
    result = texture(picture, uv);
#endif
#ifdef FOCUS
    result = mix(result, texture(soft, uv), clamp(focus.x + focus.y * texture(depth, uv).r, 0.0, 1.0));
#endif
#ifdef BLOOM
    vec3 light = texture(halo, uv).rgb * (bloom * 1.8);
    result.rgb += light / (1.0 + light) * (1.0 - 0.7 * result.rgb);
#endif
    vec2 outward = uv * 2.0 - 1.0;
    float corner = dot(outward, outward) * 0.5;
    result.rgb *= 1.0 - vignette * corner * (0.6 + corner * (1.4 - corner));
}
#endif
