// A glossy toy. It brings its own light, so that a pickup is as easy to tell at night as at noon.
#include "prelude.glsl"
#include "tower-light.glsl"

VARYING vec3 vColor;
VARYING vec3 vNormal;
VARYING float vFog;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vColor = aColor.rgb;
    vNormal = worldNormal();
    vFog = towerFog(world) * 0.6;
    gl_Position = toClip(world);
}
#else
void main()
{
    vec3 light = normalize(uCameraUp * 0.8 - uCameraRight * 0.55 - uCameraForward * 0.7);
    float facing = dot(normalize(vNormal), light);
    vec3 color = deepened(vColor, 1.0 - smoothstep(-0.3, 0.55, facing));
    color = lightened(color, 0.45 * smoothstep(0.6, 0.95, facing));
    color = mix(color, vec3(1.0), 0.55 * smoothstep(0.965, 0.985, facing));
    oColor = vec4(mix(color, _GlobalFogColor.rgb, vFog), 1.0);
}
#endif
