// A gradient behind everything, for Shapes.Backdrop. It meets the fog at the horizon, so the ground has no edge.
#include "prelude.glsl"

uniform vec4 _Horizon;
uniform vec4 _Zenith;
uniform float _Height = 0.42; // sine of the elevation at which the zenith's colour is reached

VARYING vec3 vRay;

#ifdef VERTEX
void main()
{
    vRay = uCameraForward + uCameraRight * (aPosition.x * uHalfView.x) + uCameraUp * (aPosition.y * uHalfView.y);
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
#else
void main()
{
    float up = normalize(vRay).y / _Height;
    float t = smoothstep(0.0, 1.0, up);

    // Blending the squares keeps the middle bright where warm and cool would make grey.
    vec3 air = sqrt(mix(_Horizon.rgb * _Horizon.rgb, _Zenith.rgb * _Zenith.rgb, t * (2.0 - t)));
    vec3 color = mix(_GlobalFogColor.rgb, air, smoothstep(-0.02, 0.12, up));
    oColor = vec4(color + dither(), 1.0);
}
#endif
