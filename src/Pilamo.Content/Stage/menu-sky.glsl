// The menu's sky: _Color1 at the horizon, _Color2 overhead, and a low sun whose rays wheel slowly behind the runner. It
// is drawn on a fan of rings round the sun, each corner of which works out the air and the glow, so that a pixel only
// finds on which side of a ray's edge it lies.
#include "prelude.glsl"

const vec3 Sunlight = vec3(1.0, 0.97, 0.86);
const float Rays = 11.0;
const float HalfTurn = 3.14159265;

uniform vec4 _Color1;
uniform vec4 _Color2;
uniform float _WhiteAmount; // 0 before sunrise, 1 after
uniform vec2 _Sun;          // in half heights of the window, from its middle
uniform float _GameTime;

VARYING vec3 vAir;
VARYING vec2 vGlow; // the glow without rays, and how strongly the rays show
VARYING float vAngle;

#ifdef VERTEX
// Each corner of the fan holds its distance from the sun and its angle round it.
void main()
{
    float away = aPosition.x;
    vAngle = aPosition.y;
    vec2 fromSun = away * vec2(cos(vAngle), sin(vAngle));
    vec2 place = _Sun + fromSun;

    // Blending the squares keeps the middle bright where warm and cool would make grey.
    float up = smoothstep(-0.35, 0.8, place.y + 0.2 * (away - 0.8));
    vAir = sqrt(mix(_Color1.rgb * _Color1.rgb, _Color2.rgb * _Color2.rgb, up * (2.0 - up))) * mix(0.7, 1.0, _WhiteAmount);
    vGlow = vec2(0.85 * exp(-3.2 * away * away), 0.16 * max(1.0 - 0.5 * away, 0.0));
    gl_Position = vec4(place * vec2(uHalfView.y / uHalfView.x, 1.0), 1.0, 1.0);
}
#else
void main()
{
    // A wave as steep as a sine where it crosses nought, which is all that the edge of a ray shows of it.
    float wave = HalfTurn / 2.0 - abs(mod(Rays * vAngle + 0.25 * _GameTime + HalfTurn / 2.0, 2.0 * HalfTurn) - HalfTurn);
    float ray = smoothstep(-0.12, 0.12, wave);
    float glow = vGlow.x + vGlow.y * ray;
    oColor = vec4(mix(vAir, Sunlight, glow * _WhiteAmount) + dither(), 1.0);
}
#endif
