// The colour of a surface: the material's, times the vertex colour unless under the keyword PLAIN, times the texture
// under the keyword TEXTURED.
#include "prelude.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1.0, 1.0, 0.0, 0.0);

VARYING vec3 vWorld;
VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
void placeSurface()
{
    vWorld = worldPosition();
#ifdef PLAIN
    vColor = _Color;
#else
    vColor = aColor * _Color;
#endif
    vUv = tiled(aUv, _MainTex_ST);
    gl_Position = toClip(vWorld);
}
#else
vec4 surfaceColor()
{
#ifdef TEXTURED
    return vColor * texture(_MainTex, vUv);
#else
    return vColor;
#endif
}
#endif
