in vec2 uv;
in vec4 color;
flat in vec4 region;
flat in vec4 clip;
flat in vec4 style;
uniform sampler2D atlas;
uniform sampler2D glyphs;
out vec4 result;

void main()
{
    result = color;
    if (style.z > 0.0)
    {
        float field = textureLod(glyphs, uv, 0.0).r;
        result *= clamp((field - style.z) / max(length(vec2(dFdx(field), dFdy(field))), 1e-4) + 0.5, 0.0, 1.0);
    }
    else if (region.z > 0.0)
    {
        // Staying half a texel inside keeps the neighbours in the atlas from bleeding in.
        vec2 texel = clamp((style.z < 0.0 ? fract(uv) : uv) * region.zw, vec2(0.5), region.zw - 0.5);
        result *= textureLod(atlas, (region.xy + texel) / float(ATLAS_SIZE), 0.0);
    }

    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), style.w);
    vec2 inside = clamp((min(gl_FragCoord.xy - clip.xy, clip.zw - gl_FragCoord.xy) + 0.5) / max(style.xy, 1.0), 0.0, 1.0);
    result *= inside.x * inside.y;
}
