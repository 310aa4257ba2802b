// One picture copied to another: as it is, without colour, blurred, or blurred with only
// what glows, or what is out of focus, left.

#ifdef FRAGMENT
uniform sampler2D source, depth;
uniform vec2 reach;
uniform vec2 focus;     // how blurred a pixel is: x + y times its stored depth

out vec4 result;

vec4 tap(float x, float y)
{
    vec2 at = uv + vec2(x, y) * reach;
    vec4 color = texture(source, at);
#ifdef GLOW
    color.rgb *= color.a;
#endif
#ifdef UNFOCUSED
    color = vec4(color.rgb, 1.0) * clamp((focus.x + focus.y * texture(depth, at).r) * 4.0, 0.0, 1.0);
#endif
    return color;
}

void main()
{
#if defined(BLUR) || defined(GLOW) || defined(UNFOCUSED)
    result = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25;
#else
    result = texture(source, uv);
#endif
#ifdef BLACKANDWHITE
    result.rgb = vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
#endif
