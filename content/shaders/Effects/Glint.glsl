// A four-pointed star with hollow sides, sharp at any size.

VARYING vec2 fromCenter;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    fromCenter = aUV * 2.0 - 1.0;
    tint = premultiply(aColor);
    gl_Position = toClip(aPosition);
}
#else
const float HOLLOWNESS = 0.55; // 1 would be a diamond.

void main()
{
    vec2 reach = pow(abs(fromCenter) + 1e-4, vec2(HOLLOWNESS));
    float inside = 1.0 - reach.x - reach.y;
    fragColor = tint * clamp(inside / max(fwidth(inside), 1e-4) + 0.5, 0.0, 1.0);
}
#endif
