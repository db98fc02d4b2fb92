// Stands before every shader.

vec4 premultiply(vec4 color) { return vec4(color.rgb * color.a, color.a); }

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 aPosition; // In the world.
layout(location = 1) in vec4 aColor;    // Not premultiplied.
layout(location = 2) in vec2 aUV;
layout(location = 3) in vec3 aNormal;   // The mesh's own data, untouched.
layout(location = 4) in vec2 aLocal;    // In the mesh.
layout(location = 5) in vec4 aBasis;

uniform mat4 _WorldToClip;

vec4 toClip(vec3 world) { return _WorldToClip * vec4(world, 1.0); }

// This vertex in the world, after a move in the mesh's own x and y.
vec3 movedBy(vec2 local) { return aPosition + vec3(aBasis.xy * local.x + aBasis.zw * local.y, 0.0); }
#else
#define VARYING in

out vec4 fragColor; // Premultiplied. An alpha of 0 adds light.
#endif
