// Meshes and quads. The key light is worked out at the corners; point lights and fog for each pixel.

VARYING vec4 shade;     // the lit colour, and its opacity
VARYING vec4 place;     // relative to the eye; w is the glow
#ifdef TEXTURED
VARYING vec2 uv;
VARYING vec3 sheen;     // light that the texture does not colour
#endif
#ifdef LAMPS
VARYING vec3 facing;
VARYING vec3 albedo;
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
    vec3 toEye = normalize(eye - world);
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
    shade = vec4(own.rgb * mix(vec3(1.0), light, lit) * (1.0 - flash.a), own.a);
    place = vec4(world - eye, max(glow, flash.a * 0.5));
#ifdef TEXTURED
    uv = cornerUv;
    sheen = shine;
#else
    shade.rgb += shine;
#endif
#ifdef LAMPS
    facing = n;
    albedo = (own.rgb * 0.85 + 0.15) * lit;
#endif
}
#endif

#ifdef FRAGMENT
uniform vec3 blending;  // 1 for solid; 1 if it hides what is behind it; 1 for fogged
uniform sampler2D baseMap;
uniform float textRim;

layout(location = 0, index = 0) out vec4 added;
layout(location = 0, index = 1) out vec4 hidden;

void main()
{
    vec3 color = shade.rgb;
#ifdef LAMPS
    vec3 lamplight = vec3(0.0);
    for (int i = 0; i < MaxLamps; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place.xyz;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float near = max(1.0 - squared * lampPlaces[i].w, 0.0);
        lamplight += lampColors[i].rgb * (near * near * max(dot(facing, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
    }
    color += albedo * lamplight;
#endif

    float opacity = max(shade.a, blending.x);
    color *= opacity;
    float shining = place.w;
#ifdef TEXTURED
    vec4 painted = texture(baseMap, uv);
#ifdef TEXT
    // The alpha is a distance, a half on the letters' edge; the dark rim lies just outside it.
    float perPixel = clamp(length(vec2(dFdx(painted.a), dFdy(painted.a))), 1e-3, 0.3);
    vec2 covered = clamp((painted.a - 0.5 + vec2(0.0, textRim)) / perPixel + 0.5, 0.0, 1.0);
    painted = covered.xxxy;
#endif
    opacity *= max(painted.a, blending.x);

    // On a solid surface, a texel of half alpha shines by itself.
    float emitted = (1.0 - painted.a) * 2.0 * blending.x;
    shining = max(shining, emitted);
    color = mix(color, vec3(2.0), emitted) * painted.rgb + sheen * opacity;
#endif

    float squared = dot(place.xyz, place.xyz);
    float nearness = inversesqrt(squared);
    float away = squared * nearness;
    float rise = place.y * nearness;
    float clear = clamp(fogCurve.x - fogCurve.y * away, 0.0, 1.0) * exp2(-away * (fogCurve.z + fogCurve.w * away));

    // What glows shows from further away.
    float fog = (1.0 - clear) * (1.0 - clear * place.w) * blending.z;
    float mist = mistAt(rise, away) * blending.z;
    float cover = opacity * blending.y;
    color = mix(mix(color, skyColor(rise) * cover, fog), mistColor.rgb * cover, mist);

    float glow = shining * opacity * (1.0 - fog) * (1.0 - mist);
    added = vec4(color, mix(cover, glow, alphaIsGlow));
    hidden = vec4(cover);
}
#endif
