// The light behind a pickup: a pale disc with slowly turning rays. Under the keyword TRAP, a throbbing glow.
#include "prelude.glsl"
#include "tower-light.glsl"

uniform vec4 _Color;
uniform float _Seconds;

VARYING vec2 vPlace;
VARYING float vClear;

#ifdef VERTEX
void main()
{
    vec3 centre = uModel[3].xyz;
    vec3 corner = (uCameraRight * aPosition.x + uCameraUp * aPosition.y) * length(uModel[0].xyz);
    vPlace = aUv * 2.0 - 1.0;
    vClear = 1.0 - towerFog(centre);
    gl_Position = toClip(centre + corner + normalize(centre - uCameraPosition) * 0.5);
}
#else
void main()
{
    float outwards = length(vPlace);
#ifdef TRAP
    oColor = vec4(_Color.rgb, smoothstep(0.95, 0.25, outwards) * (0.65 + 0.25 * sin(_Seconds * 7.0)) * vClear);
#else
    float rays = smoothstep(-0.15, 0.15, sin(atan(vPlace.y, vPlace.x) * 10.0 + _Seconds * 4.0)) * smoothstep(1.0, 0.55, outwards);
    float disc = smoothstep(0.78, 0.35, outwards);
    vec3 color = mix(lightened(_Color.rgb, 0.8), vec3(1.0), 0.25 + 0.7 * disc);
    oColor = vec4(color, min(disc * 0.8 + rays * 0.7, 0.92) * vClear);
#endif
}
#endif
