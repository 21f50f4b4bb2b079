// A finished picture as an old screen would show it: few shades, with a weave of dots between them.
// Under PIXELATED only what lies within the bounds is changed, and only made coarse: the weave would show the bounds as a
// box on a smooth sky.
#include "prelude.glsl"

const float Shades = 9.0;
const float Columns = 256.0;

uniform sampler2D _MainTex;
uniform vec4 _Bounds = vec4(0.0, 0.0, 1.0, 1.0);

#ifdef VERTEX
void main() { gl_Position = vec4(aPosition.xy, 0.0, 1.0); }
#else
// The threshold of a two-by-two ordered dither, from 0 to 1.
float weave(vec2 cell) { return fract(0.5 * cell.x + 0.75 * mod(cell.y, 2.0)) + 0.125; }

void main()
{
    vec2 size = vec2(textureSize(_MainTex, 0));
    vec2 place = gl_FragCoord.xy / size;
#ifdef PIXELATED
    if (any(lessThan(place, _Bounds.xy)) || any(greaterThan(place, _Bounds.zw)))
    {
        oColor = texture(_MainTex, place);
        return;
    }

    float cellSize = max(1.0, round(size.x / Columns));
    vec2 block = floor(gl_FragCoord.xy / cellSize);
    oColor = vec4(texture(_MainTex, (block + 0.5) * cellSize / size).rgb, 1.0);
#else
    vec2 cell = floor(gl_FragCoord.xy);
    vec3 color = texture(_MainTex, (cell + 0.5) / size).rgb;
    oColor = vec4(floor(color * Shades + mix(0.5, weave(cell), 0.6)) / Shades, 1.0);
#endif
}
#endif
