// A round speck with a soft rim or, under the keyword RIBBON, a band with soft sides. It needs no texture.
#include "surface.glsl"

uniform float _Softness = 0.6; // the share of the radius that fades

#ifdef VERTEX
void main() { placeSurface(); }
#else
void main()
{
#ifdef RIBBON
    float radius = abs(vUv.y * 2.0 - 1.0);
#else
    float radius = length(vUv * 2.0 - 1.0);
#endif
    // Never sharper than a pixel, or small specks would flicker.
    float rim = clamp(fwidth(radius), _Softness, 1.0);
    float cover = smoothstep(0.0, rim, 1.0 - radius);
    oColor = vec4(vColor.rgb, vColor.a * cover * (1.0 - fogAmount(vWorld)));
#ifdef PALE
    oColor.rgb = mix(oColor.rgb, vec3(1.0), 0.65);
#endif
}
#endif
