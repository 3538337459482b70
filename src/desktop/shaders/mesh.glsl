// Lit meshes. The light is worked out per vertex, once in the sun and once in the shade;
// a pixel only looks up its shadow and blends the two, which keeps a software renderer fast.
// A TEXTURED mesh is a vast level sheet, evenly lit, so there the fog alone is left to the pixel.
// A SOLID mesh hides what is behind it, so it passes on no alpha, and the edge smoothing may blend all of it.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

#ifdef SOLID
#define SUNLIT vec3
#else
#define SUNLIT vec4
#endif
#ifdef TEXTURED
flat PASSED SUNLIT sunlit;
flat PASSED vec3 shaded, fogColor;
PASSED vec3 uvAndFog;
#else
PASSED SUNLIT sunlit; // and alpha, if it can be seen through
PASSED vec3 shaded;
#endif
#ifndef INTERFACE
PASSED vec3 shadowPlace;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

uniform vec4 view[12];  // MeshPass.ViewValues
uniform vec4 object[7]; // MeshPass.ObjectValues

const vec3 SKY_FILL = vec3(0.69, 0.75, 0.88);
const vec3 GROUND_FILL = vec3(0.58, 0.54, 0.60);

void main()
{
    vec3 eye = view[8].xyz, toSun = view[9].xyz, sunColor = view[10].rgb;
    float fogStart = view[8].w, fogRate = view[9].w, shadowStrength = view[10].w;
    float glow = object[5].x, gloss = object[5].y, handedness = object[5].z, shadowLift = object[5].w;

    vec3 x = object[0].xyz, y = object[1].xyz, z = object[2].xyz;
    vec3 world = mat3(x, y, z) * position + object[3].xyz;
    vec3 n = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal) * handedness;
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * vec4(world, 1.0);

#ifdef INTERFACE
    vec3 toEye = vec3(0.0, 0.0, -1.0);
    float fullSun = 0.85;
#else
    vec3 toEye = normalize(eye - world);
    float fullSun = max(toSun.y, 0.5);
    shadowPlace = (mat4(view[4], view[5], view[6], view[7]) * vec4(world + n * shadowLift, 1.0)).xyz * 0.5 + 0.5;
#endif

    // Sun and sky add up to the plain colour on a level surface, so colours come out as they were picked.
    vec4 base = color * object[4];
    float facing = clamp((dot(n, toSun) + 0.1) / (fullSun + 0.1), 0.0, 1.15);
    vec3 deep = base.rgb * mix(vec3(1.0), base.rgb / max(max(base.r, base.g), max(base.b, 0.01)), 0.3);
    vec3 fill = mix(GROUND_FILL, SKY_FILL, n.y * 0.5 + 0.5);
    vec3 shade = deep * fill;
    vec3 sun = (base.rgb * sunColor - deep * SKY_FILL) * facing;

    // Level surfaces get neither rim nor highlight: on a large floor, per-vertex shine would show its triangles.
    float curved = min((1.0 - n.y * n.y) * 6.0, 1.0) * gloss;
    float rim = 1.0 - max(dot(n, toEye), 0.0);
    float shine = max(dot(n, normalize(toSun + toEye)), 0.0);
    shine *= shine; shine *= shine; shine *= shine; shine *= shine;
    shade += vec3(0.30, 0.36, 0.44) * (rim * rim * rim * curved);
    sun += vec3(0.55 * shine * curved);

#ifdef SOLID
    sunlit = mix(shade + sun, base.rgb, glow);
#else
    sunlit = vec4(mix(shade + sun, base.rgb, glow), base.a);
#endif
    shaded = mix(shade + sun * (1.0 - shadowStrength), base.rgb, glow);

    float fog = (gl_Position.w - fogStart) * fogRate;
#if defined(TEXTURED)
    uvAndFog = vec3(world.xz * object[6].z + object[6].xy, fog);
    fogColor = view[11].rgb;
#elif !defined(INTERFACE)
    sunlit.rgb = mix(sunlit.rgb, view[11].rgb, clamp(fog, 0.0, 1.0));
    shaded = mix(shaded, view[11].rgb, clamp(fog, 0.0, 1.0));
#endif
}

#else

uniform sampler2DShadow shadows;
uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef SOLID
    vec4 lit = vec4(sunlit, 1.0);
#else
    vec4 lit = sunlit;
#endif
#ifdef INTERFACE
    pixel = lit;
#else
    pixel = vec4(mix(shaded, lit.rgb, textureLod(shadows, shadowPlace, 0.0)), lit.a);
#ifdef TEXTURED
    pixel.rgb = mix(pixel.rgb * texture(picture, uvAndFog.xy).rgb, fogColor, clamp(uvAndFog.z, 0.0, 1.0));
#endif
#endif
}

#endif
