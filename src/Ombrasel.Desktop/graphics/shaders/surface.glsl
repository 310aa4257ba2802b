// Meshes and quads. All that can be is worked out at the corners, the key light and the fog included; only point
// lights, textures and the edge of the mist are left for each pixel. Colours are premultiplied by opacity.

VARYING vec4 shade;     // the lit and fogged colour, and how much of what is behind it is hidden
VARYING vec4 traits;    // what goes into the alpha channel; the depth in the mist; what the fog leaves; 1 for solid
#ifdef TEXTURED
VARYING vec2 uv;
VARYING vec3 sheen;     // light and fog, which the texture does not colour
#endif
#ifdef LAMPS
VARYING vec3 place, facing, albedo;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 extras;    // glow, two bones and the second one's share, each out of 255
layout(location = 5) in mat3x4 instance;

uniform vec4 baseColor;
uniform vec4 flash;
uniform vec3 shading;   // glow; 1 for unlit; 1 for two-sided
uniform vec3 blending;  // 1 for solid; 1 if it hides what is behind it; 1 for fogged
#ifdef SKINNED
uniform mat3x4 bones[32];
#endif

void main()
{
#ifdef SKINNED
    float share = extras.w / 255.0;
    mat3x4 pose = bones[int(extras.y)] * (1.0 - share) + bones[int(extras.z)] * share;
#else
    mat3x4 pose = instance;
#endif
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = viewProjection * vec4(world, 1.0);

    // Dividing by the squared scale keeps normals upright on a stretched mesh.
    vec3 stretch = (pose[0] * pose[0] + pose[1] * pose[1] + pose[2] * pose[2]).xyz;
    vec3 n = vec4(normal / max(stretch, 1e-12), 0.0) * pose;
    n *= inversesqrt(max(dot(n, n), 1e-20));
    float away = max(distance(eye, world), 1e-4);
    vec3 toEye = (eye - world) / away;
    n *= shading.z > 0.0 && dot(n, toEye) < 0.0 ? -1.0 : 1.0;

    float glow = min(extras.x / 255.0 + shading.x, 1.0);
    float lit = (1.0 - glow) * (1.0 - shading.y);
    float key = dot(n, toKey);
    vec3 light = mix(ambientBelow, ambientAbove, n.y * 0.5 + 0.5) + keyColor * max(key * 0.85 + 0.15, 0.0);

    // Level ground is always seen at a grazing angle, and would be all rim.
    float grazing = 1.0 - max(dot(n, toEye), 0.0);
    float rim = grazing * grazing * grazing * (1.0 - 0.85 * n.y * n.y);
    float glint = max(dot(n, normalize(toKey + toEye)), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint *= glint * clamp(key * 4.0, 0.0, 1.0);

    vec4 own = color * baseColor;
    vec3 shine = (rimColor * rim + keyColor * (own.rgb * 0.25 + 0.08) * glint) * lit;
    shine = mix(shine, flash.rgb * (0.8 + 0.5 * grazing), flash.a);

    // What glows shows from further away.
    glow = max(glow, flash.a * 0.5);
    float clear = clamp(fogCurve.x - fogCurve.y * away, 0.0, 1.0) * exp2(-away * (fogCurve.z + fogCurve.w * away));
    float fog = (1.0 - clear) * (1.0 - clear * glow) * blending.z;
    float opacity = max(own.a, blending.x);
    float cover = opacity * blending.y;
    float showing = opacity * (1.0 - fog);
    vec3 veil = shine * showing + skyColor(-toEye.y) * (cover * fog);

    shade = vec4(own.rgb * mix(vec3(1.0), light, lit) * ((1.0 - flash.a) * showing), cover);
    traits = vec4(
        mix(cover, glow * showing, alphaIsGlow), depthInMist(-toEye.y, away) * blending.z, showing, blending.x);
#ifdef TEXTURED
    uv = cornerUv;
    sheen = veil;
#else
    shade.rgb += veil;
#endif
#ifdef LAMPS
    place = world - eye;
    facing = n;
    albedo = (own.rgb * 0.85 + 0.15) * (lit * showing);
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D baseMap;
uniform float textRim;
#ifdef LAMPS
uniform int lampCount;  // how many of the lamps reach what is drawn
uniform ivec4 lampSlots;
#endif

layout(location = 0, index = 0) out vec4 added;
layout(location = 0, index = 1) out vec4 hidden;

void main()
{
    vec4 color = vec4(shade.rgb, traits.x);
    float cover = shade.a;
#ifdef LAMPS
    vec3 lamplight = vec3(0.0);
    for (int k = 0; k < lampCount; k++)
    {
        int i = lampSlots[k];
        vec3 toLamp = lampPlaces[i].xyz - place;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float near = max(1.0 - squared * lampPlaces[i].w, 0.0);
        lamplight +=
            lampColors[i].rgb * (near * near * max(dot(facing, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
    }
    color.rgb += albedo * lamplight;
#endif

#ifdef TEXTURED
    vec4 painted = texture(baseMap, uv);
#ifdef TEXT
    // The alpha is a distance, a half on the letters' edge; the dark rim lies just outside it.
    float perPixel = clamp(length(vec2(dFdx(painted.a), dFdy(painted.a))), 1e-3, 0.3);
    vec2 covered = clamp((painted.a - 0.5 + vec2(0.0, textRim)) / perPixel + 0.5, 0.0, 1.0);
    painted = covered.xxxy;
#endif
    float there = max(painted.a, traits.w);
    cover *= there;

    // On a solid surface, a texel of half alpha shines by itself.
    float emitted = (1.0 - painted.a) * 2.0 * traits.w;
    color.rgb = mix(color.rgb, vec3(2.0 * traits.z), emitted) * painted.rgb + sheen * there;
    color.a = max(color.a * there, emitted * traits.z);
#endif

    added = mix(color, vec4(mistColor.rgb, 1.0 - alphaIsGlow) * cover, mistAt(traits.y));
    hidden = vec4(cover);
}
#endif
