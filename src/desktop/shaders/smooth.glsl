// Smooths the stair steps along edges, in a picture of one sample a pixel, as it is copied to the window.
// FIND copies every pixel, and marks in the depth those whose neighbours differ sharply in brightness; BLEND then runs only
// where that mark lies. It finds which way the pixel's edge runs, follows the edge both ways to where it steps, and blends
// the pixel with its neighbour across the edge: by half next to a step, by nothing half-way between two, so that a stair
// becomes a slope. A step a pixel long, or a speck, is blended with the pixels around it instead.

#ifdef VERTEX

layout(location = 0) in vec3 corner;

void main()
{
    gl_Position = vec4(corner.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
out vec4 pixel;

// Differences in brightness under which nothing is smoothed: the least, and the least as a share of the brightest.
const float LEAST = 0.0833, LEAST_SHARE = 0.166;

// At most how much of its neighbour a speck takes.
const float SPECKS = 0.75;

// The steps taken along an edge, in pixels, each from the one before.
const int STEPS = 6;
const int STRIDES[STEPS] = int[](1, 1, 2, 2, 4, 8);

float brightness(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

// The picture's edge repeats beyond it.
vec3 colorAt(ivec2 place) { return texelFetch(picture, clamp(place, ivec2(0), textureSize(picture, 0) - 1), 0).rgb; }

float at(ivec2 place) { return brightness(colorAt(place)); }

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec4 middle = texelFetch(picture, place, 0);
    float m = brightness(middle.rgb);
    float n = at(place + ivec2(0, 1)), s = at(place - ivec2(0, 1)), e = at(place + ivec2(1, 0)), w = at(place - ivec2(1, 0));
    float high = max(max(max(n, s), max(e, w)), m), low = min(min(min(n, s), min(e, w)), m), range = high - low;

#ifdef FIND
    // The alpha is how much the pixel may be smoothed: the interface's pictures, sharp already, take it away.
    pixel = vec4(middle.rgb, 1.0);
    gl_FragDepth = middle.a > 0.0 && range >= max(LEAST, high * LEAST_SHARE) ? 1.0 : 0.0;
#else
    float ne = at(place + ivec2(1, 1)), nw = at(place + ivec2(-1, 1)), se = at(place + ivec2(1, -1)), sw = at(place - ivec2(1, 1));
    float acrossRows = abs(nw + ne - 2.0 * n) + 2.0 * abs(w + e - 2.0 * m) + abs(sw + se - 2.0 * s);
    float acrossColumns = abs(nw + sw - 2.0 * w) + 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e);
    bool runsAlongRows = acrossColumns >= acrossRows;

    // A speck, or a step one pixel long, stands out from all eight neighbours rather than from one side.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = clamp(abs(around - m) / range, 0.0, 1.0);
    speck = speck * speck * (3.0 - 2.0 * speck);
    speck = speck * speck * SPECKS;

    // The neighbour across the edge is the one that differs more.
    float before = runsAlongRows ? s : w, after = runsAlongRows ? n : e;
    bool towardsAfter = abs(after - m) >= abs(before - m);
    float other = towardsAfter ? after : before, edge = (m + other) / 2.0, contrast = abs(other - m) / 4.0;
    ivec2 across = (runsAlongRows ? ivec2(0, 1) : ivec2(1, 0)) * (towardsAfter ? 1 : -1);
    ivec2 along = runsAlongRows ? ivec2(1, 0) : ivec2(0, 1);

    // Follow the edge, between the pixel and that neighbour, both ways until its brightness changes.
    int backward = 0, forward = 0;
    float endBackward = 0.0, endForward = 0.0;
    bool backwardOn = true, forwardOn = true;
    for (int i = 0; i < STEPS && (backwardOn || forwardOn); i++)
    {
        if (backwardOn)
        {
            backward += STRIDES[i];
            ivec2 end = place - along * backward;
            endBackward = (at(end) + at(end + across)) / 2.0 - edge;
            backwardOn = abs(endBackward) < contrast;
        }
        if (forwardOn)
        {
            forward += STRIDES[i];
            ivec2 end = place + along * forward;
            endForward = (at(end) + at(end + across)) / 2.0 - edge;
            forwardOn = abs(endForward) < contrast;
        }
    }

    // Only the step at the nearer end, if it steps towards this pixel's side, slopes the edge here.
    float nearerEnd = backward < forward ? endBackward : endForward;
    bool stepsHere = (m - edge < 0.0) != (nearerEnd < 0.0);
    float slope = stepsHere ? 0.5 - float(min(backward, forward)) / float(backward + forward) : 0.0;
    vec3 neighbour = colorAt(place + across);
    pixel = vec4(mix(middle.rgb, neighbour, max(slope, speck) * middle.a), 1.0);
#endif
}

#endif
