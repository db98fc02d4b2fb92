// Sprites: the texture times the vertex colour.
uniform sampler2D _MainTex;

VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    uv = aUV;
    tint = premultiply(aColor);
    gl_Position = toClip(aPosition);
}
#else
// Leans to the larger mipmap. Unbiased, the blend with the smaller one blurs thin strokes in a small window.
const float Sharpening = -0.75;

void main()
{
    fragColor = texture(_MainTex, uv, Sharpening) * tint;
}
#endif
