#version 330
// The interface's rarer needs: draining colour, and shaped masks. All else goes through the plain shader, which is cheaper.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform sampler2D shape;
uniform vec4 options;   // grey, whether there is a mask, whether it is inverted, whether it has a picture
uniform vec4 toMaskX;   // a pixel's place across the mask, from 0 to 1, is dot(xyz, (pixel, 1))
uniform vec4 toMaskY;
uniform vec4 borders;   // the mask's unstretched edges as shares of the mask: left, bottom, right, top
uniform vec4 cuts;      // the same as shares of its picture
uniform vec4 window;    // the picture within its texture: corner and size

out vec4 finalColor;

float cover()
{
    vec3 pixel = vec3(gl_FragCoord.xy, 1.0);
    vec2 at = vec2(dot(toMaskX.xyz, pixel), dot(toMaskY.xyz, pixel));
    vec2 inside = step(0.0, at) * step(at, vec2(1.0));
    vec2 uv = cuts.xy * clamp(at / max(borders.xy, 1e-5), 0.0, 1.0)
        + (1.0 - cuts.xy - cuts.zw) * clamp((at - borders.xy) / max(1.0 - borders.xy - borders.zw, 1e-5), 0.0, 1.0)
        + cuts.zw * clamp((at - 1.0 + borders.zw) / max(borders.zw, 1e-5), 0.0, 1.0);
    uv = window.xy + window.zw * uv;
    float covered = inside.x * inside.y * mix(1.0, texture(shape, vec2(uv.x, 1.0 - uv.y)).a, options.w);
    return mix(covered, 1.0 - covered, options.z);
}

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * fragColor;
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), options.x);
    finalColor = color * mix(1.0, cover(), options.y);
}
