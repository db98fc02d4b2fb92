// Text. With a keyword, the label's alpha brings the characters in one after another.
#pragma keywords ALPHASCALEFX ALPHAARISESCALEFX

uniform sampler2D _MainTex;
uniform float _AlphaColor = 1.0;

VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
const float Stagger = 0.8;  // How much later than the first character the last may start, in lengths of one's entry.
const float Falloff = 0.15; // The delay levels off along a line, so that any length is whole at an alpha of 1.
const float Swell = 18.0;
const float Rise = 44.0;

void main()
{
    float shown = clamp(_AlphaColor, 0.0, 1.0);
    vec2 shift = vec2(0.0);

#if defined(ALPHASCALEFX) || defined(ALPHAARISESCALEFX)
    // The normal points from the glyph's centre to this corner; its z is the character's place in its line.
    float delay = Stagger * (1.0 - exp(-Falloff * aNormal.z));
    shown = clamp(shown * (1.0 + Stagger) - delay, 0.0, 1.0);
    float away = (1.0 - shown) * (1.0 - shown);
    shift = aNormal.xy * Swell * away;
#ifdef ALPHAARISESCALEFX
    shift.y -= Rise * away;
#endif
#endif

    uv = aUV;
    tint = premultiply(aColor) * shown;
    gl_Position = toClip(movedBy(shift));
}
#else
void main()
{
    fragColor = tint * texture(_MainTex, uv).a;
}
#endif
