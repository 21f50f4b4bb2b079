// A figure. It takes only part of its light from the scene and has a bright rim, so that it stands out by night as by day.
#include "surface.glsl"

uniform float _SceneLight = 0.3;
uniform vec4 _RimColor = vec4(0.75, 0.86, 1.0, 0.36);

VARYING vec3 vNormal;
// The same for every corner, worked out once a corner rather than once a pixel.
flat VARYING vec3 vKey;
flat VARYING vec3 vRimSide;

#ifdef VERTEX
void main()
{
    placeSurface();
    vNormal = worldNormal();
    vKey = normalize(uCameraUp * 0.65 - uCameraRight * 0.45 - uCameraForward * 0.65);
    vRimSide = uCameraUp * 0.7 + uCameraRight * 0.7;
}
#else
void main()
{
    vec3 surface = surfaceColor().rgb;
    vec3 normal = normalize(vNormal);
    vec3 shade = surface * mix(vec3(0.68, 0.69, 0.82), surface, 0.18);
    vec3 color = mix(shade, surface * 1.04 + 0.025, smoothstep(-0.1, 0.75, dot(normal, vKey)));
    color = mix(color, shaded(surface, normal), _SceneLight);

    float grazing = 1.0 - max(dot(normal, normalize(uCameraPosition - vWorld)), 0.0);
    float rim = smoothstep(0.35, 0.9, grazing) * (0.6 + 0.4 * dot(normal, vRimSide));
    color += (1.0 - color) * _RimColor.rgb * _RimColor.a * rim;
    oColor = vec4(color, 1.0);
}
#endif
