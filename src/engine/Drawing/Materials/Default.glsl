uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0); // Scale, then offset.
uniform vec4 _Color = vec4(1.0);

VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    uv = aUV * _MainTex_ST.xy + _MainTex_ST.zw;
    tint = premultiply(aColor * _Color);
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    fragColor = texture(_MainTex, uv) * tint;
}
#endif
