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
const float LineWidth = 0.016;

const float SeamShade = 0.1;
const vec2 ToLight = vec2(-0.45, 0.89); // on the screen

// How far this point lies inside a band along the outline: the vector points at the outline, and grows from 0 to 1.
vec2 intoBand(float width, vec2 rims, float notch)
{
    vec2 into = max(1.0 - (0.5 - abs(vPlace)) / width, 0.0);
    vec2 fromCorner = 1.0 - into;
    float reach = max(length(fromCorner), 0.001);
    return into * rims + notch * fromCorner * max(1.0 / reach - 1.0, 0.0);
}

void main()
{
    vec2 high = step(0.0, vPlace);
    vec2 rims = mix(vRims.xy, vRims.zw, high);
    vec2 notches = mix(vNotches.xy, vNotches.wz, high.y);
    vec2 rim = intoBand(RimWidth, rims, mix(notches.x, notches.y, high.x)) * (2.0 * high - 1.0);
    float slope = length(rim);

    vec2 acrossPixel = dFdx(vPlace);
    vec2 upPixel = dFdy(vPlace);
    vec2 onScreen = vec2(dot(rim, acrossPixel), dot(rim, upPixel)) / max(slope, 0.001);
    float pixel = max(length(onScreen), 0.0001);
    float facing = dot(onScreen, ToLight) / pixel;
    float line = clamp(((slope - 1.0) * RimWidth + LineWidth) / pixel + 0.5, 0.0, 1.0) * min(slope * 2.0, 1.0);

    vec2 seams = clamp(1.0 - (0.5 - abs(vPlace)) / (abs(acrossPixel) + abs(upPixel) + 0.008), 0.0, 1.0) * (1.0 - rims);
    float bevel = smoothstep(0.0, 0.85, slope) * (facing + 0.1);
    vec3 color = mix(vBody, vGlint, clamp(bevel, 0.0, 1.0));
    float shade = max(-0.5 * bevel, SeamShade * max(seams.x, seams.y));
    oColor = vec4(mix(color, vShade, max(shade, line * clamp(0.75 - 0.85 * facing, 0.0, 1.0))), 1.0);
}
#endif
