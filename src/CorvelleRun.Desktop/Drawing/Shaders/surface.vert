layout(location = POSITION_AT) in vec3 position;
layout(location = NORMAL_AT) in vec3 normal;
layout(location = PAINT_AT) in vec4 paint;
layout(location = UV_AT) in vec2 uv;
layout(location = FINISH_AT) in vec3 finish; // outline width, shine, joint

// Four rows for each placement: three of its matrix, and its tint.
#ifdef MANY
uniform vec4 places[4 * MAX_PLACES];
#else
uniform vec4 places[4];
#endif

uniform mat4 viewProjection;
uniform vec3 eye, gaze, towardsSun;
uniform vec2 halfHeight; // of the view: at the eye, and more for each unit of depth
uniform vec4 tint;
uniform vec4 bend;       // x and y for each squared unit away, the z from which that is measured, and the horizon
uniform vec3 fogRange;   // start, end, density
uniform vec4 effects;    // grey, violet glow, speed, unused
uniform vec4 speedColor;

out vec4 color;
out vec4 light; // sun, rim, highlight, fog
out float shine;
out vec2 pictureAt;
out vec3 modelAt;
out float shown;        // the share of an opaque surface that is drawn, as a pattern of pixels

void main() {
#ifdef MANY
    int row = 4 * (gl_InstanceID + int(finish.z));
#else
    const int row = 0;
#endif
    vec4 x = places[row], y = places[row + 1], z = places[row + 2], local = vec4(position, 1.0);
    vec3 at = vec3(dot(x, local), dot(y, local), dot(z, local));
    vec3 facing = vec3(dot(x.xyz, normal), dot(y.xyz, normal), dot(z.xyz, normal));
    float scale = length(facing), depth = dot(at - eye, gaze);
    facing /= max(scale, 1e-6);

    // An outline is partly a share of its model and partly a share of the screen, so that it is neither lost far off nor fat up close.
    float onScreen = 0.002 * (halfHeight.x + halfHeight.y * clamp(depth, 0.0, 110.0));
    at += facing * finish.x * (0.028 * scale + onScreen * min(scale * 4.0, 1.0));
    float away = abs(at.z - bend.z), beyond = max(away - bend.w, 0.0);
    at.xy += bend.xy * away * away;
    at.y += bend.y * 24.0 * beyond * beyond;

    vec3 toEye = normalize(eye - at);
    float level = facing.y * facing.y, rim = (1.0 - dot(facing, toEye)) * (1.0 - level * level);
    float fog = smoothstep(fogRange.x, fogRange.y, depth) * fogRange.z;
    light = vec4(dot(facing, towardsSun), rim, dot(facing, normalize(towardsSun + toEye)), fog);
    color = paint;
    shine = finish.y;
#ifdef EFFECTS
    color.rgb = mix(color.rgb, speedColor.rgb, effects.z * speedColor.a * level);
    float brightness = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    color.rgb = mix(color.rgb, brightness * vec3(0.96, 0.96, 1.08), effects.x);
    float crept = clamp(effects.y * 2.0 - 0.5 - 0.5 * sin(at.y * 1.3 + at.x), 0.0, 1.0);
    color.rgb = mix(color.rgb, vec3(0.45, 0.2, 0.85) * (0.55 + brightness) + rim * 0.25, crept);
    shine = mix(shine, -1.0, crept * 0.7);
#endif
    color *= tint * places[row + 3];
    shown = places[row + 3].a;
    pictureAt = vec2(uv.x, 1.0 - uv.y);
    modelAt = position;
    gl_Position = viewProjection * vec4(at, 1.0);
#ifdef DISSOLVE
    // The outline would show through the holes as a dark lining.
    if (finish.x > 0.0) gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
#endif
}
