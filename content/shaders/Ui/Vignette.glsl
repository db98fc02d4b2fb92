// The ground, the curtain and the splash: a soft light in the middle, fading between the themes.
// Every pixel of every frame comes through here, so whatever can be worked out per vertex is.
uniform float _GroundShade;
uniform vec4 _LightCenter;
uniform vec4 _LightEdge;
uniform vec4 _DarkCenter;
uniform vec4 _DarkEdge;

VARYING vec2 fromMiddle;
flat VARYING vec4 edge;
flat VARYING vec3 glow;

#ifdef VERTEX
void main()
{
    // 0 is the dark theme and 1 the light one. The background leads it ahead of the words, which take their colour at once.
    vec3 rim = mix(_DarkEdge.rgb, _LightEdge.rgb, _GroundShade);
    edge = vec4(rim, aColor.a);
    glow = mix(_DarkCenter.rgb, _LightCenter.rgb, _GroundShade) - rim;
    fromMiddle = (aUV - 0.5) * vec2(1.25, 1.55); // The corners are at about 1.
    gl_Position = toClip(aPosition);
}
#else
void main()
{
    float light = 1.0 - dot(fromMiddle, fromMiddle);

    // So shallow a slope would show as rings. One step of evenly spread noise dissolves them.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    fragColor = premultiply(vec4(edge.rgb + glow * light * light + dither / 255.0, edge.a));
}
#endif
