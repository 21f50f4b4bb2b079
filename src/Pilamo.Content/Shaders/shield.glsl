// A soap bubble: clear in the middle, bright at the rim. Under the keyword HALO, only the glow round it.
#include "prelude.glsl"

uniform vec4 _HaloColor;
uniform sampler2D _HaloFalloff;
uniform vec4 _Pulse; // seconds, and the flash of a hit from 1 down to 0

VARYING vec3 vWorld;
VARYING vec3 vNormal;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    gl_Position = toClip(vWorld);
}
#else
void main()
{
    vec3 normal = normalize(vNormal);
    float facing = clamp(dot(normal, normalize(uCameraPosition - vWorld)), 0.0, 1.0);
    float outwards = sqrt(1.0 - facing * facing);
#ifdef HALO
    oColor = vec4(_HaloColor.rgb, texture(_HaloFalloff, vec2(clamp(outwards, 0.01, 0.99), 0.5)).a);
#else
    vec2 disc = vec2(dot(normal, uCameraRight), dot(normal, uCameraUp));
    float swirl = 0.5 + 0.5 * sin(disc.y * 3.5 + sin(disc.x * 3.0 + _Pulse.x * 1.3) * 1.5 - _Pulse.x * 2.0);
    vec3 film = mix(_HaloColor.rgb, vec3(0.62, 0.45, 1.0), swirl * 0.6);

    float rim = smoothstep(0.94, 0.985, outwards);
    float gleam = smoothstep(0.07, 0.04, abs(outwards - 0.78)) * smoothstep(0.88, 0.94, dot(disc, vec2(-0.6, 0.8)) / max(length(disc), 0.01));
    float white = max(max(rim * 0.75, gleam), _Pulse.y * 0.8);
    float cover = 0.07 + 0.6 * pow(outwards, 6.0) + 0.3 * rim + 0.7 * gleam + 0.4 * _Pulse.y;
    oColor = vec4(mix(film, vec3(1.0), white), min(cover, 0.95));
#endif
}
#endif
