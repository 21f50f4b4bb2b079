// Stretches a smaller picture over the whole target, smoothly. A software renderer runs this faster than its own scaled copy.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
out vec2 vUv;

void main()
{
    vUv = aPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(aPosition, 1.0);
}
#else
uniform sampler2D _MainTex;
in vec2 vUv;
out vec4 oColor;

void main() { oColor = vec4(texture(_MainTex, vUv).rgb, 1.0); }
#endif
