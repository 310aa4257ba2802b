// The camera, light and air of one view. Places are relative to the eye.

const int MaxLamps = 4;

layout(std140) uniform Scene
{
    mat4 viewProjection;
    vec3 eye;
    float alphaIsGlow;          // 1 on the screen, 0 in a camera's texture
    vec3 toKey, keyColor, rimColor, ambientAbove, ambientBelow;
    vec3 horizon, overhead;
    vec4 fogCurve;              // what shows at distance d is (x - y d) / 2^(z d + w d d)
    vec4 mistColor;
    vec4 mistRange;             // the height of its top, and one over its depth
    vec4 lampPlaces[MaxLamps];  // w is one over the squared range
    vec4 lampColors[MaxLamps];
};

// Beyond this distance mist is no thicker, which gives it a soft edge against the sky.
const float MistReach = 60.0;

// Fog has this colour too, so that far things melt into the sky behind them.
vec3 skyColor(float rise)
{
    float low = 1.0 - clamp(rise * 1.6, 0.0, 1.0);
    return mix(overhead, horizon, low * low * low);
}

// 0 at the mist's top, 1 where it is thickest.
float depthInMist(float rise, float away)
{
    return (mistRange.x - rise * min(away, MistReach)) * mistRange.y;
}

float mistAt(float depth)
{
    return smoothstep(0.0, 1.0, depth) * mistColor.a;
}
