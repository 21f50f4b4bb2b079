// A film of shade or light on the tower, in its vertex colour. It thins out in the fog.
#include "prelude.glsl"
#include "tower-light.glsl"

uniform float _LowestHeight = -1.0; // nothing is drawn below it

VARYING vec4 vColor;
VARYING float vAbove;

#ifdef VERTEX
// Drawn this much nearer along the line of sight, a film wins the depth test yet keeps to the pixels of its face.
const float Lift = 0.03;

void main()
{
    vec3 world = worldPosition();
    vColor = vec4(aColor.rgb, aColor.a * (1.0 - towerFog(world)));
    vAbove = world.y - _LowestHeight;
    gl_Position = toClip(world + Lift * normalize(uCameraPosition - world));
}
#else
void main() { oColor = vec4(vColor.rgb, vColor.a * step(0.0, vAbove)); }
#endif
