// Light inside a piece, strongest along its edges. The corners' UVs are (0, 1), (0, 0) and (1, 0).
uniform float _Alpha;

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = aUV;
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    float fromEdge = min(min(uv.x, uv.y), 1.0 - uv.x - uv.y);
    fragColor = vec4(clamp(_Alpha, 0.0, 1.0) * mix(0.85, 0.3, smoothstep(0.0, 0.25, fromEdge)));
}
#endif
