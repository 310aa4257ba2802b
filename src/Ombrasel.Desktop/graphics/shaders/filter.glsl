// One picture copied to another: as it is, without colour, blurred, or blurred with only what glows left.

#ifdef FRAGMENT
uniform sampler2D source;
uniform vec2 reach;

out vec4 result;

vec4 tap(float x, float y)
{
    vec4 color = texture(source, uv + vec2(x, y) * reach);
#ifdef GLOW
    color.rgb *= color.a;
#endif
    return color;
}

void main()
{
#if defined(BLUR) || defined(GLOW)
    result = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25;
#else
    result = texture(source, uv);
#endif
#ifdef BLACKANDWHITE
    result.rgb = vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
#endif
