// What every shader may use. The renderer sets the uniforms that start with "u".

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uCameraPosition;
uniform vec3 uCameraRight;
uniform vec3 uCameraUp;
uniform vec3 uCameraForward;
uniform vec2 uHalfView;   // half the width and height seen one unit ahead
uniform vec2 uTargetSize; // pixels
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyAmbient;
uniform vec3 uGroundAmbient;
uniform vec2 uFogRange;   // where fog starts, and how much each unit adds
uniform vec4 _GlobalFogColor;

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

vec3 worldPosition() { return (uModel * vec4(aPosition, 1.0)).xyz; }

// Dividing by the squared scale keeps normals upright on stretched objects.
vec3 worldNormal()
{
    mat3 m = mat3(uModel);
    return normalize(m * (aNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]))));
}

vec4 toClip(vec3 world) { return uViewProjection * vec4(world, 1.0); }
#else
#define VARYING in
out vec4 oColor;

// Less than one step of an 8-bit channel: breaks up the bands of a slow gradient.
float dither() { return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0; }
#endif

vec2 tiled(vec2 uv, vec4 scaleAndOffset) { return uv * scaleAndOffset.xy + scaleAndOffset.zw; }

// Sunlight wraps some way round into the shade, so that no face goes dark and round things stay soft.
vec3 daylight(vec3 normal)
{
    float sun = smoothstep(-0.35, 1.0, dot(normal, uToSun));
    return mix(uGroundAmbient, uSkyAmbient, normal.y * 0.5 + 0.5) + uSunColor * sun;
}

// Shade deepens a colour instead of greying it.
vec3 shaded(vec3 color, vec3 normal)
{
    vec3 light = daylight(normal);
    vec3 hue = color / max(max(color.r, color.g), max(color.b, 0.01));
    return color * light * mix(hue, vec3(1.0), min(light.g + 0.1, 1.0));
}

float fogAmount(vec3 world)
{
    float depth = clamp((distance(world, uCameraPosition) - uFogRange.x) * uFogRange.y, 0.0, 1.0);
    return depth * (2.0 - depth);
}

vec3 fogged(vec3 color, vec3 world) { return mix(color, _GlobalFogColor.rgb, fogAmount(world)); }
