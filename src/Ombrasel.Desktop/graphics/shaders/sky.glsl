// The graded sky.

#ifdef FRAGMENT
uniform vec3 forward, right, up;

out vec4 result;

void main()
{
    vec3 direction = normalize(forward + right * (uv.x * 2.0 - 1.0) + up * (uv.y * 2.0 - 1.0));
    vec3 color = skyColor(direction.y);
    float mist = mistAt(depthInMist(direction.y, MistReach));

    // A trace of noise hides the bands of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(mix(color, mistColor.rgb, mist) + noise / 255.0, 1.0 - alphaIsGlow);
}
#endif
