// A loose piece, in its own colour. A dark one may carry an outline: a ring of light vertices, whose aUV is the move that
// widens it by one unit.
#pragma keywords DRAW_SHADOW

uniform float _Outline = 1.0;

VARYING vec4 tint;

#ifdef VERTEX
const float OutlineWidth = 2.4;
const float OutlineAlpha = 0.5;
const float LongestMitre = 4.0; // Or a sharp corner would grow a spike.
const vec3 OutlineColor = vec3(227.0, 226.0, 241.0);
const float Shade = 0.25;

void main()
{
    // A piece has its number in aNormal.x, and the ring has 1: only the colour tells the ring from the first piece.
    bool isRing = aNormal.x == 1.0 && distance(aColor.rgb * 255.0, OutlineColor) < 0.5;
    vec2 mitre = aUV * min(1.0, LongestMitre / max(length(aUV), 1.0));
    tint = premultiply(aColor) * (isRing ? OutlineAlpha * _Outline : 1.0);
#ifdef DRAW_SHADOW
    if (!isRing) tint.rgb *= 1.0 - Shade * aUV.x;
#endif
    gl_Position = toClip(isRing ? movedBy(mitre * OutlineWidth) : aPosition);
}
#else
void main()
{
    fragColor = tint;
}
#endif
