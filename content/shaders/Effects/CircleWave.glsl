// A ripple near the rim of a quad. It bends its texture; as a preview it is only light and shade, over whatever is there.
#pragma keywords PREVIEW

uniform sampler2D _MainTex;
uniform float _DisplacementPower;

VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
void main()
{
    uv = aUV;
    tint = premultiply(aColor);
    gl_Position = toClip(aPosition);
}
#else
const float CREST = 0.85;
const float HALF_WIDTH = 0.15;

void main()
{
    vec2 outward = uv * 2.0 - 1.0;
    float across = clamp((length(outward) - CREST) / HALF_WIDTH, -1.0, 1.0);
    float height = 1.0 - across * across;
    float slope = 3.0 * across * height * height * _DisplacementPower;
#ifdef PREVIEW
    fragColor = vec4(vec3(step(0.0, slope)), 1.0) * min(abs(slope), 1.0) * tint;
#else
    fragColor = texture(_MainTex, uv + outward * slope * HALF_WIDTH) * tint * height;
#endif
}
#endif
