// Flat cut-outs behind everything else, laid out in half heights of the window on a band that repeats sideways.
// Position: x, y and the layer. Uv: the x by which a shape wraps as a whole, and how fast it slides.
// Normal: how far it sinks, how fast it drifts, and its mist (under LIGHTS, how much it shimmers).
#include "prelude.glsl"

const float Band = 8.0;
const float LayerDepth = 2e-5;

uniform float _Turn;           // degrees that the camera has gone round, never wrapped
uniform float _Climb;          // 0 on the ground, nearing 1 far above it
uniform float _Presence = 1.0; // 0 while its look is not shown
uniform float _GameTime;

VARYING vec4 vColor;

#ifdef VERTEX
void main()
{
    float slide = aNormal.y * _GameTime - aUv.y * _Turn;
    vec2 place = aPosition.xy;
    place.x += slide - Band * round((aUv.x + slide) / Band);
    place.y -= aNormal.x * _Climb;

    float absence = 1.0 - _Presence;
#ifdef LIGHTS
    float wave = sin(aPosition.x * 3.1416 + _GameTime * 0.5) * sin(aPosition.x * 18.85 - _GameTime * 0.9);
    place.y += 0.02 * aNormal.z * sin(aPosition.x * 4.7124 + _GameTime * 0.6);
    place.y -= 0.6 * absence * absence * (1.0 - aNormal.z); // the sun and the moon rise and set
    vColor = vec4(aColor.rgb, aColor.a * _Presence * (1.0 + 0.4 * aNormal.z * wave));
#else
    // Scenery leaves the window the way its alpha says (1 down, -1 up), so it never needs to be see-through.
    place.y -= 1.4 * aColor.a * absence * absence * absence;
    vColor = vec4(aColor.rgb, mix(aNormal.z, 1.0, absence * absence));
#endif
    gl_Position = vec4(place.x * uHalfView.y / uHalfView.x, place.y, 1.0 - LayerDepth * aPosition.z, 1.0);
}
#elif defined(LIGHTS)
void main() { oColor = vColor; }
#else
void main() { oColor = vec4(mix(vColor.rgb, _GlobalFogColor.rgb, clamp(vColor.a, 0.0, 1.0)), 1.0); }
#endif
