// Finds the stairs of each edge in a picture and turns them into a slope.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main() { gl_Position = vec4(aPosition, 1.0); }
#else
uniform sampler2D _MainTex;
uniform vec2 uTargetSize;
out vec4 oColor;

const float LeastContrast = 0.04;
const int LongestReach = 20; // pixels
const float ThinLineShare = 0.5; // of the stronger side's contrast that the weaker side has across a thin line

vec3 at(ivec2 pixel) { return texelFetch(_MainTex, clamp(pixel, ivec2(0), ivec2(uTargetSize) - 1), 0).rgb; }
float contrast(vec3 difference) { return dot(abs(difference), vec3(0.35, 0.45, 0.2)); }

// Follows an edge one way until it steps. Each look takes the mean of a pixel on the edge and its neighbour across it,
// read as two fetches: the same as one smoothed read between them, which a software renderer makes far more slowly.
// x: how far that is; y: above 0 if the other side's colour takes over there.
vec2 findStep(ivec2 start, ivec2 along, ivec2 across, vec3 middle, vec3 towards)
{
    int reach = 0;
    float change = 0.0;
    while (abs(change) < 0.25 && reach < LongestReach)
    {
        reach += 1 + reach * 2 / 5;
        ivec2 place = start + along * reach;
        change = dot(0.5 * (at(place) + at(place + across)) - middle, towards);
    }

    return vec2(float(reach) - 0.5, change - 0.25);
}

vec3 smoothed(ivec2 pixel, vec3 centre)
{
    vec3 left = at(pixel - ivec2(1, 0));
    vec3 right = at(pixel + ivec2(1, 0));
    vec3 below = at(pixel - ivec2(0, 1));
    vec3 above = at(pixel + ivec2(0, 1));
    vec3 rising = at(pixel + 1) - at(pixel - 1);
    vec3 falling = at(pixel + ivec2(-1, 1)) - at(pixel + ivec2(1, -1));
    float levelness = contrast(rising + falling) + 2.0 * (contrast(above - centre) + contrast(below - centre));
    float steepness = contrast(rising - falling) + 2.0 * (contrast(right - centre) + contrast(left - centre));
    bool level = levelness >= steepness;

    vec3 before = (level ? below : left) - centre;
    vec3 after = (level ? above : right) - centre;
    bool isAfter = contrast(after) > contrast(before);
    vec3 difference = isAfter ? after : before;
    if (contrast(difference) < LeastContrast) return centre;

    // A line one or two pixels wide, such as an outline, has an edge on either side, and each step of one would pull the
    // line's pixels towards the colour beside it: the line would break into dots. It keeps its stairs instead.
    ivec2 along = level ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 across = along.yx * (isAfter ? 1 : -1);
    vec3 other = isAfter ? before : after;
    if (contrast(other) < LeastContrast) other = at(pixel - 2 * across) - centre;
    if (dot(other, difference) > 0.0 && contrast(other) >= ThinLineShare * contrast(difference)) return centre;

    vec3 middle = centre + 0.5 * difference;
    vec3 towards = difference / dot(difference, difference);
    vec2 ahead = findStep(pixel, along, across, middle, towards);
    vec2 behind = findStep(pixel, -along, across, middle, towards);
    vec2 nearer = ahead.x < behind.x ? ahead : behind;
    return nearer.y > 0.0 ? centre + difference * (0.5 - nearer.x / (ahead.x + behind.x)) : centre;
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 color = at(pixel);
#ifdef MARK
    // Two reads find an edge: the derivatives compare this pixel with its own block of four,
    // and one diagonal neighbour stands for the blocks next to it.
    vec3 outside = at(pixel + (pixel & 1) * 2 - 1);
    gl_FragDepth = step(LeastContrast, contrast(fwidth(color) + abs(outside - color)));
#else
    color = smoothed(pixel, color);
#endif
    oColor = vec4(color, 1.0);
}
#endif
