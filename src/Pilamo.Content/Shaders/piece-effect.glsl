// What comes off a piece, in the piece's colour: solid debris or, under the keyword GHOST, a fading copy of its shape.
#include "prelude.glsl"
#include "palette.glsl"
#include "tower-light.glsl"

VARYING vec4 vColor;
VARYING float vHeight;

#ifdef VERTEX
void main()
{
    vec3 color = paletteColor(aColor);
    vec3 normal = worldNormal();
    vec3 world = worldPosition();
#ifdef GHOST
    // Drawn a little inwards, so that the piece hides it wherever the two overlap. Only its walls show.
    world -= normal * 0.02;
    vColor = vec4(mix(color, vec3(1.0), 0.2), 0.6 * step(abs(normal.y), 0.3) * (1.0 - towerFog(world)));
#else
    // Blue is 0 on the faces that lay inside the cube, which are paler.
    color = mix(color, vec3(1.0), 0.35 * (1.0 - aColor.b));
    vColor = vec4(mix(towerLit(color, normal), _GlobalFogColor.rgb, towerFog(world)), 1.0);
#endif
    vHeight = aPosition.y;
    gl_Position = toClip(world);
}
#else
void main()
{
#ifdef GHOST
    float left = 1.0 - fract(vHeight - 0.002);
    oColor = vec4(vColor.rgb, vColor.a * left * left);
#else
    oColor = vColor;
#endif
}
#endif
