// Lays a kept picture of what lies behind everything over the pixels that nothing nearer has filled.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main() { gl_Position = vec4(aPosition.xy, 1.0, 1.0); }
#else
uniform sampler2D _MainTex;
out vec4 oColor;

void main() { oColor = vec4(texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb, 1.0); }
#endif
