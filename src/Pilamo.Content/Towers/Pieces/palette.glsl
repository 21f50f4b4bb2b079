// The vertex colour of a piece is an index, not a colour: 2 * red + green picks one of the look's four.

uniform vec4 _Color = vec4(1.0, 0.541, 0.357, 1.0);
uniform vec4 _Color2 = vec4(1.0, 0.784, 0.341, 1.0);
uniform vec4 _Color3 = vec4(0.31, 0.765, 0.71, 1.0);
uniform vec4 _Color4 = vec4(0.357, 0.498, 0.859, 1.0);

vec3 paletteColor(vec4 index)
{
    return mix(mix(_Color.rgb, _Color2.rgb, index.g), mix(_Color3.rgb, _Color4.rgb, index.g), index.r);
}
