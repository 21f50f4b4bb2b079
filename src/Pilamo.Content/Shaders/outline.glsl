// The back faces of a mesh, swollen a little: a line round it. Under POP it is a halo of any width, in a colour that may fade.
#include "prelude.glsl"

uniform vec4 _Color;
uniform float _Width = 0.006;
uniform float _Outline;       // under POP: the halo's width, in world units
uniform vec4 _OutlineColor;   // under POP: its colour
uniform vec2 _PixelRange = vec2(1.2, 2.2); // any thinner and the line breaks up
uniform float _SetBack = 0.09; // keeps the line out of shallow creases

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 ray = world - uCameraPosition;
    float pixel = 2.0 * dot(ray, uCameraForward) * uHalfView.y / uTargetSize.y;
#ifdef POP
    float width = _Outline;
#else
    float width = clamp(_Width, pixel * _PixelRange.x, pixel * _PixelRange.y);
#endif
    gl_Position = toClip(world + worldNormal() * width + normalize(ray) * _SetBack);
}
#else
#ifdef POP
void main() { oColor = _OutlineColor; }
#else
void main() { oColor = _Color; }
#endif
#endif
