// A slanted streak of light that crosses the unit square as _Offset goes from 1 to -1, over a shine of the whole mesh.
uniform float _Offset = -1.0;
uniform float _Shine;

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = aUV;
    gl_Position = toClip(aPosition);
}
#else
const float Width = 0.3;

void main()
{
    float across = uv.y - uv.x - _Offset * (1.0 + Width);
    float streak = 1.0 - smoothstep(0.0, Width, abs(across));
    fragColor = vec4(max(0.8 * streak, 0.6 * _Shine));
}
#endif
