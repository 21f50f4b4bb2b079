// The menu's sky: _Color1 at the horizon, _Color2 overhead, and a low sun whose rays wheel slowly behind the runner.
#include "prelude.glsl"

const vec3 Sunlight = vec3(1.0, 0.97, 0.86);
const float Rays = 11.0;

uniform vec4 _Color1;
uniform vec4 _Color2;
uniform float _WhiteAmount; // 0 before sunrise, 1 after
uniform vec2 _Sun;          // in half heights of the window, from its middle
uniform float _GameTime;

VARYING vec2 vPlace;

#ifdef VERTEX
void main()
{
    vPlace = aPosition.xy * vec2(uHalfView.x / uHalfView.y, 1.0);
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
#else
void main()
{
    vec2 fromSun = vPlace - _Sun;
    float away = length(fromSun);

    // Blending the squares keeps the middle bright where warm and cool would make grey.
    float up = smoothstep(-0.35, 0.8, vPlace.y + 0.2 * (away - 0.8));
    vec3 air = sqrt(mix(_Color1.rgb * _Color1.rgb, _Color2.rgb * _Color2.rgb, up * (2.0 - up)));

    float ray = smoothstep(-0.12, 0.12, sin(Rays * atan(fromSun.y, fromSun.x) + 0.25 * _GameTime));
    float glow = 0.85 * exp(-3.2 * away * away) + 0.16 * ray * max(1.0 - 0.5 * away, 0.0);
    vec3 color = mix(air * mix(0.7, 1.0, _WhiteAmount), Sunlight, glow * _WhiteAmount);
    oColor = vec4(color + dither(), 1.0);
}
#endif
