in vec4 color;
in vec4 light; // sun, rim, highlight, fog
in float shine;
in vec2 pictureAt;
in vec3 modelAt;
in float shown;

uniform vec3 bands[3]; // shade, half light, full light
uniform vec3 fogColor;
uniform vec4 slice;    // amount, line width, line repeats, whether there is a guide
uniform vec4 effects;
uniform float cover;   // 0 for light that is only added
uniform sampler2D picture, sliceGuide, sliceLine;

out vec4 pixel;

float band(float edge, float value) { return clamp((value - edge) * 16.0, 0.0, 1.0); }

// A place in a four by four pattern that lets through an even share of pixels at every level.
float pattern() {
    ivec2 at = ivec2(gl_FragCoord.xy) & 3;
    int across = at.x ^ at.y;
    return (float(((across & 1) << 3) | ((at.y & 1) << 2) | (across & 2) | ((at.y >> 1) & 1)) + 0.5) / 16.0;
}

void main() {
#ifndef BLENDED
    if (shown < 1.0 && shown <= pattern()) discard;
#endif
    vec4 surface = color;
#ifdef PICTURE
    vec4 texel = texture(picture, pictureAt);
#ifdef EFFECTS
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), effects.x);
#endif
#ifdef BLENDED
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    surface.rgb *= texel.rgb + (1.0 - texel.a);
#endif
#endif

#ifdef SHADOW
    vec2 fromCentre = abs(pictureAt * 2.0 - 1.0), squared = fromCentre * fromCentre;
    float reach = mix(length(fromCentre), sqrt(sqrt(length(squared * squared))), shine);
    surface.a *= clamp((1.0 - reach) * 3.6, 0.0, 1.0);
#endif

#ifdef LIT
    vec3 falling = mix(mix(bands[0], bands[1], band(0.02, light.x)), bands[2], band(0.42, light.x));
    vec3 lit = surface.rgb * falling + band(0.68, light.y) * vec3(0.10, 0.10, 0.07) * bands[2]
        + band(0.93, light.z) * max(shine, 0.0) * 0.5;
    surface.rgb = mix(lit, surface.rgb, max(-shine, 0.0));
#endif

#ifdef DISSOLVE
    vec2 across = (modelAt.xy + modelAt.z * vec2(0.6, 0.45)) * 0.08;
    vec3 ripple = sin(modelAt * 0.9 + 1.7 * sin(modelAt.yzx * 0.6));
    float lasts = mix(0.5 + (ripple.x + ripple.y + ripple.z) / 6.0, texture(sliceGuide, across).r, slice.w);
    float margin = lasts - mix(-slice.y, 1.001, slice.x);
    if (margin < 0.0) discard;
    if (margin < slice.y) surface.rgb = texture(sliceLine, vec2(margin / slice.y, across.x * slice.z)).rgb;
#endif

#ifdef BLENDED
    // What only adds light fades out in fog, rather than turning into it.
    vec3 seen = mix(surface.rgb, fogColor * cover, light.w);
    pixel = vec4(seen, cover) * min(surface.a, 1.0);
#else
    pixel = vec4(mix(surface.rgb, fogColor, light.w), 1.0);
#endif
}
