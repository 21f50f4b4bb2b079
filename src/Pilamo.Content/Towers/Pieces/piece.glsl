// A piece of the tower: a matt toy block with a rounded rim.
// Nothing depends on the object that a face belongs to, so a piece looks the same once it is merged into a floor line.
// Light, fog and the one texture read are all per vertex, which keeps pixels cheap.
#include "prelude.glsl"
#include "palette.glsl"
#include "tower-light.glsl"

uniform sampler2D _MainTex;

VARYING vec2 vPlace;        // on the face, from -0.5 to 0.5
flat VARYING vec4 vRims;    // 1 for each side on the piece's outline: -u, -v, +u, +v
flat VARYING vec4 vNotches; // 1 for each side that ends, anticlockwise, in an inner corner
VARYING vec3 vBody;
VARYING vec3 vGlint;
VARYING vec3 vShade;

#ifdef VERTEX
const float SideShade = 0.45;

void readOutline()
{
    vec2 onGrid = fract(aUv) * vec2(textureSize(_MainTex, 0));
    vec4 sides = texelFetch(_MainTex, ivec2(onGrid), 0);
    vPlace = step(0.5, fract(onGrid)) - 0.5;
    vRims = step(0.75, sides);
    vNotches = step(0.25, sides) - vRims;
}

// The normals of tops, bottoms and sides lean towards the front or the back; this takes the lean out.
vec3 litFace(vec3 color, vec3 world)
{
    vec3 normal = worldNormal();
    vec3 outward = normalize(vec3(world.x - uModel[3].x, 0.0, world.z - uModel[3].z));
    float lean = dot(normal, outward);
    if (abs(lean) > 0.9) return towerLit(color, normal);

    normal = normalize(normal - outward * lean);
    return deepened(towerLit(color, normal), SideShade * (1.0 - abs(normal.y)));
}

void main()
{
    vec3 world = worldPosition();
    vec3 color = litFace(paletteColor(aColor), world);
    float fog = towerFog(world);
    readOutline();
    vBody = mix(color, _GlobalFogColor.rgb, fog);
    vGlint = mix(lightened(color, 0.9), _GlobalFogColor.rgb, fog);
    vShade = mix(deepened(0.92 * color, 1.15), _GlobalFogColor.rgb, fog);
    gl_Position = toClip(world);
}
#else
// In cubes.
const float RimWidth = 0.12;
const float LineWidth = 0.014;
const float SeamWidth = 0.008;

const float SeamShade = 0.1;
const vec2 ToLight = vec2(-0.45, 0.89); // on the screen

// Points from this pixel at the nearest outline; its length is 0 on the flat and 1 on the outline.
vec2 rimSlope(vec2 high, vec2 rims)
{
    vec2 notches = mix(vNotches.xy, vNotches.wz, high.y);
    float notch = mix(notches.x, notches.y, high.x);
    vec2 into = max(1.0 - (0.5 - abs(vPlace)) / RimWidth, 0.0);
    vec2 fromCorner = 1.0 - into;
    vec2 roundNotch = fromCorner * max(1.0 / max(length(fromCorner), 0.001) - 1.0, 0.0);
    return (into * rims + notch * roundNotch) * (2.0 * high - 1.0);
}

// The faint lines between the cubes of one piece, by which a player counts columns.
float seam(vec2 rims, vec2 pixelSize)
{
    vec2 near = clamp(1.0 - (0.5 - abs(vPlace)) / (pixelSize + SeamWidth), 0.0, 1.0) * (1.0 - rims);
    return max(near.x, near.y);
}

void main()
{
    vec2 high = step(0.0, vPlace);
    vec2 rims = mix(vRims.xy, vRims.zw, high);
    vec2 rim = rimSlope(high, rims);
    float slope = length(rim);

    vec2 acrossPixel = dFdx(vPlace);
    vec2 upPixel = dFdy(vPlace);
    vec2 onScreen = vec2(dot(rim, acrossPixel), dot(rim, upPixel)) / max(slope, 0.001);
    float pixel = max(length(onScreen), 0.0001);
    float facing = dot(onScreen, ToLight) / pixel;

    // A rim seen so flat that it is only a pixel or two wide would break up into dashes.
    float strength = clamp(1.4 - 1.7 * pixel / RimWidth, 0.0, 1.0);
    float bevel = strength * smoothstep(0.0, 0.85, slope) * (facing + 0.1);

    // The line is never finer than a pixel, and alike on both sides of a joint, so that it stays whole at a low resolution.
    float onLine = clamp(1.0 - (1.0 - slope) * RimWidth / (LineWidth + 1.2 * pixel), 0.0, 1.0) * min(slope * 2.0, 1.0);
    float line = strength * onLine * (0.85 - 0.55 * max(onScreen.y / pixel, 0.0));

    float shade = max(max(-0.5 * bevel, line), SeamShade * seam(rims, abs(acrossPixel) + abs(upPixel)));
    oColor = vec4(mix(mix(vBody, vGlint, clamp(bevel, 0.0, 1.0) * (1.0 - line)), vShade, shade), 1.0);
}
#endif
