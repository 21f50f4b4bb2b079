// Lays the interface's kept picture over the window. It has the window's size and premultiplied colours.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main() { gl_Position = vec4(aPosition, 1.0); }
#else
uniform sampler2D _MainTex;
out vec4 oColor;

void main() { oColor = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0); }
#endif
