// The light and the air around the tower, for whatever is drawn as part of it. Include the prelude first.

const float TowerRadius = 5.3;
const float FarSideHaze = 0.5;
const vec2 DepthFade = vec2(3.5, 13.0); // rows below the point that the camera looks at

// Shade deepens a colour and cools it a little, instead of greying it.
vec3 deepened(vec3 color, float amount)
{
    vec3 hue = color / max(max(color.r, color.g), max(color.b, 0.01));
    return color * mix(vec3(1.0), mix(hue, vec3(1.0), 0.4) * vec3(0.74, 0.62, 0.76), amount);
}

vec3 lightened(vec3 color, float amount)
{
    vec3 bright = 1.0 - (1.0 - color) * (1.0 - color);
    return mix(color, mix(bright, vec3(1.0, 0.98, 0.92), 0.3), amount);
}

// From the axis to the camera, on the level.
vec2 towardsCamera() { return uCameraPosition.xz / max(length(uCameraPosition.xz), 0.001); }

// The light goes round with the camera, so that every side of the tower is its best one.
vec3 towerLit(vec3 color, vec3 normal)
{
    vec2 toLight = normalize(towardsCamera() - 0.4 * uCameraRight.xz);
    float facing = dot(normal.xz, toLight);
    float shade = 0.75 * (1.0 - smoothstep(-0.2, 1.0, facing));
    vec3 upright = lightened(deepened(color, shade), 0.16 * smoothstep(0.82, 1.0, facing));
    return mix(upright, normal.y > 0.0 ? lightened(color, 0.75) : deepened(color, 1.0), abs(normal.y));
}

// How much of a point is fog: the far side is hazy, and the depths vanish.
float towerFog(vec3 world)
{
    float behind = -dot(world.xz, towardsCamera()) / TowerRadius;
    float haze = FarSideHaze * smoothstep(-0.75, 0.9, behind);
    float toWall = max(length(uCameraPosition.xz) - TowerRadius, 0.0);
    float focus = uCameraPosition.y + toWall * uCameraForward.y / max(length(uCameraForward.xz), 0.5);
    float depth = smoothstep(DepthFade.x, DepthFade.y, focus - world.y);
    return 1.0 - (1.0 - haze) * (1.0 - depth);
}
