// The last pass over a picture: smooth edges, depth of field, bloom and vignette.

#ifdef FRAGMENT
uniform sampler2D picture, depth, soft, halo;
uniform vec2 texel;
uniform vec2 focus;     // how blurred a pixel is: x + y times its stored depth
uniform float bloom, vignette;

out vec4 result;

vec4 pixelAt(float x, float y)
{
    return texture(picture, uv + vec2(x, y) * texel);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.35, 0.5, 0.15));
}

// Blends a pixel with its neighbours along an edge, which softens the steps and leaves the edge itself sharp.
vec4 smoothed()
{
    vec4 middle = pixelAt(0.0, 0.0);
    vec4 left = pixelAt(-1.0, 0.0), right = pixelAt(1.0, 0.0), below = pixelAt(0.0, -1.0), above = pixelAt(0.0, 1.0);
    vec4 farLeft = pixelAt(-2.0, 0.0), farRight = pixelAt(2.0, 0.0);
    vec4 farBelow = pixelAt(0.0, -2.0), farAbove = pixelAt(0.0, 2.0);
    float here = brightness(middle);
    float sideways = abs(brightness(left) - here) + abs(brightness(right) - here);
    float upward = abs(brightness(below) - here) + abs(brightness(above) - here);
    vec4 row = (left + right) * 0.35 + (farLeft + farRight) * 0.15;
    vec4 column = (below + above) * 0.35 + (farBelow + farAbove) * 0.15;
    float contrast = sideways + upward;
    vec4 along = mix(row, column, sideways / (contrast + 1e-4));
    return mix(middle, along, min(contrast * 8.0, 0.62));
}

void main()
{
#ifdef SMOOTH
    result = smoothed();
#else
    result = texture(picture, uv);
#endif
#ifdef FOCUS
    // What is in focus was left out of the soft picture, so it casts no halo; alpha says how much is there.
    vec4 blurred = texture(soft, uv);
    float blur = clamp(min(focus.x + focus.y * texture(depth, uv).r, blurred.a * 4.0), 0.0, 1.0);
    result.rgb = mix(result.rgb, blurred.rgb / max(blurred.a, 0.01), blur);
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
