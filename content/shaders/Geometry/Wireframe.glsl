// Outlines of an even width. aNormal.xy is a vertex's move for a line one unit wide; a negative aUV hides it.
uniform vec4 _Color = vec4(1.0);
uniform float _LineWidth = 1.0;

VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    tint = aUV.x < 0.0 ? vec4(0.0) : premultiply(aColor * _Color);
    gl_Position = toClip(movedBy(aNormal.xy * _LineWidth));
}
#else
void main()
{
    fragColor = tint;
}
#endif
