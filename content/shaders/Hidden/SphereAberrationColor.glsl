// Lays a picture over the screen with its red drawn towards a centre and its blue away from it, as a cheap lens would.
uniform sampler2D _MainTex;
uniform float _ChromaticAberration;
uniform vec4 _Center = vec4(0.5);
uniform float _LightMode;

VARYING vec2 uv;
VARYING vec2 shift;

#ifdef VERTEX
const float Reach = 0.35; // The share of the aberration that red, and blue, is moved by.

void main()
{
    uv = aUV;
    shift = (aUV - _Center.xy) * _ChromaticAberration * Reach;
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    vec4 red = texture(_MainTex, uv + shift);
    vec4 green = texture(_MainTex, uv);
    vec4 blue = texture(_MainTex, uv - shift);

    // Blending knows one alpha, not three. Where a channel covers less than the others, it gets the ground's lightness back.
    vec3 cover = vec3(red.a, green.a, blue.a);
    float alpha = max(max(cover.r, cover.g), cover.b);
    fragColor = vec4(vec3(red.r, green.g, blue.b) + (alpha - cover) * mix(0.14, 0.96, _LightMode), alpha);
}
#endif
