// Marks parts of the target as nearer than anything, so that what is drawn after leaves them alone. Writes no colour.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main() { gl_Position = vec4(aPosition.xy, -1.0, 1.0); }
#else
out vec4 oColor;

void main() { oColor = vec4(0.0); }
#endif
