// The fill of a progress bar: round at both ends, however far it is filled.
uniform vec4 _Size; // Of the whole bar.

VARYING vec2 fromLeft;
VARYING vec2 reach;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    fromLeft = (aUV - vec2(0.0, 0.5)) * _Size.xy;

    // Both parts are 0 at the left end and grow alike, so that their ratio is the filled length everywhere.
    reach = vec2(fromLeft.x, aUV.x > 0.0 ? 1.0 : 0.0);
    tint = premultiply(aColor);
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    float radius = _Size.y / 2.0;
    float filled = reach.x / max(reach.y, 1e-6);
    vec2 spine = vec2(clamp(fromLeft.x, radius, max(radius, filled - radius)), 0.0);
    float inside = radius - distance(fromLeft, spine);
    fragColor = tint * clamp(inside / fwidth(fromLeft.y) + 0.5, 0.0, 1.0);
}
#endif
