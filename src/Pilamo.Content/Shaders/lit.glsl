// A matt toy in daylight, fading into the fog.
#include "surface.glsl"

uniform float _Sheen = 0.16;

VARYING vec3 vNormal;

#ifdef VERTEX
void main()
{
    placeSurface();
    vNormal = worldNormal();
}
#else
void main()
{
    vec4 surface = surfaceColor();
    vec3 normal = normalize(vNormal);
    float grazing = 1.0 - abs(dot(normal, normalize(uCameraPosition - vWorld)));
    vec3 color = shaded(surface.rgb, normal);
    color = mix(color, _GlobalFogColor.rgb, _Sheen * grazing * grazing * grazing);
    oColor = vec4(fogged(color, vWorld), surface.a);
}
#endif
