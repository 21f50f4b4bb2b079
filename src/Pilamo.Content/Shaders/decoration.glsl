// Small living things, lit for each vertex. Under the keyword GROWING only what lies below _YStart is drawn.
#include "prelude.glsl"

uniform vec4 _Color = vec4(1.0);
uniform float _GameTime;
uniform float _Haze;     // share of the fog's colour
uniform float _Glow;     // 1 shines by itself
uniform float _Bob;      // how far the whole thing rises and sinks
uniform float _Flap;     // how far wings beat, one unit out
uniform float _FlapRate;
uniform float _Sway;     // how far a tail swings, one unit down
uniform vec4 _Fall;      // x: speed downwards; y: the drop after which it starts again
uniform float _YStart;

VARYING vec3 vColor;
VARYING float vHeight;

#ifdef VERTEX
void main()
{
    float phase = dot(uModel[3].xz, vec2(0.7, 0.9));
    vec3 local = aPosition;
    local.y += sin(_GameTime * _FlapRate + phase - abs(local.x)) * _Flap * abs(local.x);
    local.xz += sin(_GameTime * 1.8 + phase + local.y * 1.6 + vec2(0.0, 1.3)) * _Sway * max(-local.y, 0.0);

    vec3 world = (uModel * vec4(local, 1.0)).xyz;
    world.y += sin(_GameTime * 0.45 + phase) * _Bob;
    world.y -= mod(_GameTime * _Fall.x, max(_Fall.y, 1.0));

    vec3 color = aColor.rgb * _Color.rgb;
    vColor = mix(mix(shaded(color, worldNormal()), color, _Glow), _GlobalFogColor.rgb, _Haze);
#ifdef GROWING
    vColor = fogged(vColor, world);
#endif
    vHeight = world.y;
    gl_Position = toClip(world);
}
#else
void main()
{
#ifdef GROWING
    if (vHeight > _YStart) discard;
#endif
    oColor = vec4(vColor, 1.0);
}
#endif
