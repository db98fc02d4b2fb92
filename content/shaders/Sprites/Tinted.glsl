// Quads: the texture times the vertex colour times one tint.
uniform sampler2D _MainTex;
uniform vec4 _TintColor = vec4(1.0);

VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    uv = aUV;
    tint = premultiply(aColor * _TintColor);
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    fragColor = texture(_MainTex, uv) * tint;
}
#endif
