// The flat picture. aUV is the incenter of a vertex's piece, and aNormal.y how far the piece is filled.
uniform vec4 _Color = vec4(1.0);
uniform vec4 _Source;    // The centre of the wave, in picture units.
uniform float _Progress; // Its radius.

VARYING vec4 tint;

#ifdef VERTEX
const float WaveWidth = 330.0;
const vec2 WaveFade = vec2(1050.0, 1250.0); // The radius is left at about 1270, where nothing may show.
const float Dip = 0.16;                     // How much a piece shrinks as the wave lifts it.
const float EmptyAlpha = 0.18;

// From 0 to 1, the same for a piece's three corners: no two neighbours catch the light alike.
float sparkle() { return fract(sin(aNormal.x * 12.9898) * 437.585); }

// Rises quickly as the wave's front reaches the piece, and sinks slowly behind it.
float wave()
{
    float passed = (_Progress - distance(aUV, _Source.xy) - 50.0 * sparkle()) / WaveWidth;
    return smoothstep(0.0, 0.25, passed) * (1.0 - smoothstep(0.25, 1.0, passed))
        * (1.0 - smoothstep(WaveFade.x, WaveFade.y, _Progress));
}

void main()
{
    float lift = wave();
    vec4 empty = vec4(vec3(dot(aColor.rgb, vec3(0.3, 0.5, 0.2))), aColor.a * EmptyAlpha);
    vec4 color = mix(empty, aColor, clamp(aNormal.y, 0.0, 1.0));
    color.rgb = mix(color.rgb, vec3(1.0), lift * mix(0.2, 0.6, sparkle()));
    tint = premultiply(color * _Color);
    gl_Position = toClip(movedBy((aUV - aLocal) * lift * Dip));
}
#else
void main()
{
    fragColor = tint;
}
#endif
