// The graded sky, under an optional panorama.

#ifdef FRAGMENT
uniform vec3 forward, right, up;
uniform sampler2D panorama;
uniform vec4 baseColor;
uniform float glow;

out vec4 result;

const float Pi = 3.14159265;

void main()
{
    vec3 direction = normalize(forward + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
    vec3 color = skyColor(direction.y);
    float shine = 0.0;
#ifdef TEXTURED
    vec2 bearing = vec2(atan(direction.x, direction.z) / (2.0 * Pi), asin(direction.y) / Pi);
    vec4 painted = textureLod(panorama, bearing + 0.5, 0.0) * baseColor.a;
    color = color * (1.0 - painted.a) + painted.rgb * baseColor.rgb;
    shine = painted.a * glow;
#endif
    float mist = mistAt(depthInMist(direction.y, MistReach));

    // A trace of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(mix(color, mistColor.rgb, mist) + noise / 255.0, mix(1.0, shine * (1.0 - mist), alphaIsGlow));
}
#endif
