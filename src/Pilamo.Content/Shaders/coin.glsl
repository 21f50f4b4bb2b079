// Polished gold. It brings its own light, so that a coin shines as brightly at night as at noon.
#include "prelude.glsl"
#include "tower-light.glsl"

VARYING vec3 vColor;
VARYING vec2 vGleam; // the place in the band of light that crosses a face as it turns, and the band's strength

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec3 light = normalize(uCameraUp * 0.7 - uCameraRight * 0.4 - uCameraForward);
    vec3 gold = aColor.rgb * mix(vec3(0.8, 0.58, 0.3), vec3(1.05), smoothstep(-0.2, 0.75, dot(normal, light)));
    float fog = towerFog(world) * 0.7;
    vColor = mix(gold, _GlobalFogColor.rgb, fog);
    vGleam = vec2(dot(normal, uCameraRight) * 1.6 + aPosition.y * 1.5 + dot(world - uModel[3].xyz, uCameraRight) * 2.0, 0.55 * (1.0 - fog));
    gl_Position = toClip(world);
}
#else
void main()
{
    float gleam = smoothstep(0.24, 0.12, abs(vGleam.x + 0.6)) * vGleam.y;
    oColor = vec4(mix(vColor, vec3(1.0, 0.98, 0.86), gleam), 1.0);
}
#endif
