// A photo's facets. aNormal.x is a piece's number from 1; the pieces light up in that order as _Filled rises to 1.
uniform float _Filled = 1.0;
uniform float _NumberOfPolygons = 1.0;

VARYING vec4 tint;

#ifdef VERTEX
const float Band = 0.45;    // The share of all pieces that are on their way at one time.
const float Scatter = 0.15; // No two neighbours arrive together.

void main()
{
    float turn = mix(aNormal.x / _NumberOfPolygons, fract(sin(aNormal.x * 12.9898) * 437.585), Scatter);
    float arrived = clamp((_Filled * (1.0 + Band) - turn) / Band, 0.0, 1.0);
    tint = premultiply(vec4(mix(vec3(1.0), aColor.rgb, arrived), smoothstep(0.0, 0.4, arrived)));
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    fragColor = tint;
}
#endif
