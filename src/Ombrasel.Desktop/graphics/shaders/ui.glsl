// The UI's quads. Each variant hands on only what it uses, as every varying costs on a software renderer.

VARYING vec4 tint;              // premultiplied, like the textures
#if defined(PICTURE) || defined(TEXT)
VARYING vec2 uv;
#endif
#if defined(ROUNDED) || defined(TEXT)
flat VARYING vec3 edge;
#endif
#ifdef ROUNDED
VARYING vec2 fromMiddle;
flat VARYING vec2 straight;     // half the size of the box inside the corner arcs
flat VARYING vec4 outline;
#endif

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 outlineColor;
layout(location = 4) in vec4 box;
layout(location = 5) in vec3 cornerEdge;

uniform vec2 windowSize;

void main()
{
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
    tint = vec4(color.rgb * color.a, color.a);
#if defined(PICTURE) || defined(TEXT)
    uv = cornerUv;
#endif
#if defined(ROUNDED) || defined(TEXT)
    edge = cornerEdge;
#endif
#ifdef ROUNDED
    fromMiddle = box.xy;
    straight = box.zw;
    outline = vec4(outlineColor.rgb * outlineColor.a, outlineColor.a);
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec3 adjustment;        // the hue's cosine and sine, each times the saturation; the lightness

out vec4 result;

void main()
{
    result = tint;
#ifdef TEXT
    result *= clamp(texture(picture, uv).a * edge.x + edge.y, 0.0, 1.0);
#endif
#ifdef PICTURE
    result *= texture(picture, uv);
#endif
#ifdef ROUNDED
    vec2 beyond = abs(fromMiddle) - straight;
    float depth = edge.x - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
    result = mix(outline, result, clamp((depth - edge.y) * edge.z + 0.5, 0.0, 1.0));
    result *= smoothstep(-0.5, 0.5, depth * edge.z);
#endif
#ifdef ADJUSTED
    float grey = dot(result.rgb, vec3(0.3, 0.59, 0.11));
    vec3 chroma = result.rgb - grey;
    result.rgb = (grey + chroma * adjustment.x + cross(vec3(0.57735), chroma) * adjustment.y) * adjustment.z;
#endif
}
#endif
