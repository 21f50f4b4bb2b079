// Stretches a smaller picture over the whole target. A plain smooth read would spread each step between two of its
// pixels over as many of the target's as the picture is enlarged, a blur that grows as the picture narrows; here the
// step between two pixels takes one pixel of the target wherever it falls, and each pixel's own colour fills the rest,
// so edges that the edge filter has smoothed stay as clean as they were, only larger. One smoothed read at a moved
// place does it: a software renderer pays for a pixel of this no more than for a plain copy.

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
uniform vec2 uTargetSize;
in vec2 vUv;
out vec4 oColor;

void main()
{
    vec2 size = vec2(textureSize(_MainTex, 0));
    vec2 enlarged = max(uTargetSize / size, vec2(1.0));
    vec2 place = vUv * size - 0.5;
    vec2 below = floor(place);
    vec2 across = clamp((place - below - 0.5) * enlarged + 0.5, 0.0, 1.0);
    oColor = vec4(texture(_MainTex, (below + across + 0.5) / size).rgb, 1.0);
}
#endif
