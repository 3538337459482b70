// A rectangle of the interface: FLAT colour, a PLAIN picture, or a picture cut off at an angle (RADIAL).

#ifdef VERTEX

layout(location = 0) in vec3 corner;
uniform vec4 object[8]; // QuadPass.Values
flat out vec4 tint;
out vec2 uv;
#ifdef RADIAL
out vec3 placeAndAmount;
#endif

void main()
{
    vec2 place = mix(object[4].xy, object[4].zw, corner.xy);
    gl_Position = mat4(object[0], object[1], object[2], object[3]) * vec4(place, 0.0, 1.0);
    uv = mix(object[5].xy, object[5].zw, corner.xy);
    tint = vec4(object[6].rgb * object[6].a, object[6].a);
#ifdef RADIAL
    placeAndAmount = vec3(place, object[7].x);
#endif
}

#else

uniform sampler2D picture;
flat in vec4 tint;
in vec2 uv;
#ifdef RADIAL
in vec3 placeAndAmount;
#endif
out vec4 pixel;

void main()
{
    pixel = tint;
#ifndef FLAT
    pixel *= textureLod(picture, uv, 0.0);
#endif
#ifdef RADIAL
    float turn = fract(atan(placeAndAmount.x, placeAndAmount.y) / 6.2831853);
    pixel *= clamp((placeAndAmount.z - turn) * 3.1415926 * length(placeAndAmount.xy), 0.0, 1.0);
#endif
}

#endif
