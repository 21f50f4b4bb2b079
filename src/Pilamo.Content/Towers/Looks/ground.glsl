// The ground, in the tower's own light and air. All is worked out per vertex, as it fills much of the window.
#include "prelude.glsl"
#include "tower-light.glsl"

// Level ground takes less light than a piece's top, so that the pieces and the runner stand out on it.
const float Flatness = 0.45;

VARYING vec3 vColor;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec3 color = mix(towerLit(aColor.rgb, normal), aColor.rgb, Flatness * max(normal.y, 0.0));
    vColor = mix(color, _GlobalFogColor.rgb, 0.8 * towerFog(world));
    gl_Position = toClip(world);
}
#else
void main() { oColor = vec4(vColor, 1.0); }
#endif
