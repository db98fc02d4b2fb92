// Bitmap fonts. GRADIENT shades each glyph from a second texture, at the place that the normal carries.
// PACKED takes a glyph from the one channel that its vertex colour selects.
#pragma keywords GRADIENT PACKED

uniform sampler2D _MainTex;
uniform sampler2D _GradientTex;
uniform vec4 _Color = vec4(1.0);

VARYING vec2 uv;
VARYING vec2 gradientUv;
VARYING vec4 color;

#ifdef VERTEX
void main()
{
    uv = aUV;
    gradientUv = aNormal.xy;
    color = aColor;
    gl_Position = toClip(aPosition);
}
#else
void main()
{
#ifdef PACKED
    fragColor = premultiply(_Color) * dot(texture(_MainTex, uv), color);
#else
    fragColor = premultiply(_Color * color) * texture(_MainTex, uv);
#endif
#ifdef GRADIENT
    fragColor *= texture(_GradientTex, gradientUv);
#endif
}
#endif
