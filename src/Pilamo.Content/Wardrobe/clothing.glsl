// One pass of the clothing composer: lays an item's picture over the character's texture within one region of its mask.
// A mask pixel belongs to the region when its colour lies within _Corelation of _MaskColor, with a blend _CorelWidth wide
// at that edge. White names no region: the pass is then confined by the picture's own opacity, which must exceed
// 1 - _Corelation, as a stamp is. SINGLE_COLOR_ON draws the picture in one tint; otherwise _Color tints it, _Color2 is
// added, and _Color3 shows where the picture is transparent.
#include "prelude.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _ItemTex;
uniform sampler2D _MaskTex;
uniform vec4 _MaskColor = vec4(1.0);
uniform vec4 _Color = vec4(1.0);
uniform vec4 _Color2 = vec4(0.0, 0.0, 0.0, 1.0);
uniform vec4 _Color3 = vec4(0.0, 0.0, 0.0, 1.0);
uniform vec4 _Area = vec4(0.0, 1.0, 0.0, 1.0);   // x from, x to, y from, y to
uniform vec4 _ST = vec4(0.0, 0.0, 1.0, 1.0);     // the picture's point for u is (u + xy) * zw
uniform vec4 _Center = vec4(0.0, 0.0, 0.0, 1.0);
uniform float _Rotation = 0.0;                   // degrees about _Center
uniform float _Corelation = 0.1;
uniform float _CorelWidth = 0.0;

const float StampEdge = 0.15;

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = vec4(aPosition, 1.0);
}
#else
void main()
{
    // The old content is the target's own, of its size: one plain read, where a smoothed one costs a software renderer four.
    vec4 old = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0);
    float angle = radians(_Rotation);
    vec2 turned = _Center.xy + mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * (vUv - _Center.xy);
    vec4 item = texture(_ItemTex, (turned + _ST.xy) * _ST.zw);
#ifdef SINGLE_COLOR_ON
    vec3 paint = item.rgb * _Color.rgb;
#else
    vec3 paint = mix(_Color3.rgb, item.rgb * _Color.rgb + _Color2.rgb, item.a);
#endif

    float share;
    if (all(greaterThan(_MaskColor.rgb, vec3(0.999))))
    {
        float least = 1.0 - _Corelation;
        share = smoothstep(least - StampEdge, least + StampEdge, item.a);
    }
    else
    {
        float away = distance(texture(_MaskTex, vUv).rgb, _MaskColor.rgb);
        share = _CorelWidth > 0.0 ? 1.0 - smoothstep(_Corelation - _CorelWidth, _Corelation, away) : step(away, _Corelation);
    }

    vec2 inside = step(_Area.xz, vUv) * step(vUv, _Area.yw);
    oColor = vec4(mix(old.rgb, paint, share * inside.x * inside.y), 1.0);
}
#endif
