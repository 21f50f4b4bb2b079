// A surface in its own colour. Under the keyword GLOW it fades away in the fog, as fog added to fog would shine.
#include "surface.glsl"

uniform float _Fog = 1.0;

#ifdef VERTEX
void main() { placeSurface(); }
#else
void main()
{
    vec4 surface = surfaceColor();
    float fog = fogAmount(vWorld) * _Fog;
#ifdef GLOW
    oColor = vec4(surface.rgb, surface.a * (1.0 - fog));
#else
    oColor = vec4(mix(surface.rgb, _GlobalFogColor.rgb, fog), surface.a);
#endif
}
#endif
