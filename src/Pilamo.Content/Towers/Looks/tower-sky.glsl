// The air behind a tower, from the fog up to the zenith, with a halo round the sun. It is worked out at the corners of a
// coarse grid, so that a pixel costs next to nothing. Under BLENDING the new zenith sweeps down over the old one.
#include "prelude.glsl"

uniform vec4 _Color1;
uniform vec4 _Color2;
uniform float _Amount; // 1 shows _Color2, -1 shows _Color1
uniform vec4 _SkyGlow;
uniform vec4 _Halo;
uniform vec3 _Orb;     // place and radius, in half heights of the window

VARYING vec3 vColor;

#ifdef VERTEX
void main()
{
    vec2 place = aPosition.xy * vec2(uHalfView.x / uHalfView.y, 1.0);
    vec3 zenith = _Color1.rgb;
#ifdef BLENDING
    zenith = mix(_Color2.rgb, zenith, smoothstep(-1.0, 1.0, place.y - 2.0 * _Amount));
#endif
    vec3 low = mix(_GlobalFogColor.rgb, _SkyGlow.rgb, smoothstep(-0.2, 0.25, place.y));
    vec3 air = mix(low, zenith, smoothstep(0.02, 1.0, place.y));
    float away = distance(place, _Orb.xy) / (0.3 + _Orb.z);
    vColor = mix(air, _Halo.rgb, _Halo.a * exp(-away * away));
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
#else
void main() { oColor = vec4(vColor + dither(), 1.0); }
#endif
