// The colour of a point of a surface. Either stage may ask: see LightingRate.
uniform sampler2DShadow shadowMap;
uniform sampler2D noise;

struct Surface
{
    vec4 albedo;
    vec3 place, normal;
    float glow, gloss, flash, covers, sunlight;
};

vec3 inShadowMap(vec3 place, vec3 normal)
{
    vec3 at = (sunMatrix * vec4(place + normal * (0.025 + sunColor.w * 2.0), 1.0)).xyz * 0.5 + 0.5;
    return vec3(at.xy, min(at.z - groundFill.w, 1.0));
}

float sunlightAt(vec3 at, float receivesShadows)
{
#ifdef THRIFTY
    float lit = textureLod(shadowMap, at, 0.0);
#else
    vec3 a = vec3(0.9, 0.4, 0.0) * rimColor.w, b = vec3(-0.4, 0.9, 0.0) * rimColor.w;
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    return mix(1.0, lit, receivesShadows * clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 25.0, 0.0, 1.0));
}

vec3 fill(Surface s)
{
    vec3 sum = mix(groundFill.rgb, skyFill.rgb, s.normal.y * 0.5 + 0.5);
#ifdef LAMPS
    for (int i = 0; i < MAX_LIGHTS; i++)
    {
        vec3 to = lightPlaces[i].xyz - s.place;
        float squared = dot(to, to) + 1e-4, reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        sum += lightColors[i].rgb * (reach * reach * max(dot(s.normal, to) * inversesqrt(squared) * 0.65 + 0.35, 0.0));
    }
#endif
    return sum;
}

vec3 towardsEye(Surface s) { return normalize(eye.xyz - s.place * eye.w); }

// Shade deepens a colour instead of greying it.
vec3 deepened(vec3 color) { return color * (0.84 + 0.16 * color / max(max(color.r, color.g), max(color.b, 0.01))); }

float sunOn(Surface s) { return smoothstep(-0.15, 0.7, dot(s.normal, toSun.xyz)) * s.sunlight; }

#if defined(CLOUD)
vec4 lit(Surface s)
{
    // The light is soft and the outline pale, so that neighbouring puffs melt together.
    float edge = 1.0 - clamp(dot(s.normal, towardsEye(s)), 0.0, 1.0);
    vec3 light = mix(skyFill.rgb, vec3(1.0), 0.68) + sunColor.rgb * vec3(0.32, 0.3, 0.25) * smoothstep(-0.2, 0.9, dot(s.normal, toSun.xyz));
    return vec4(mix(s.albedo.rgb * light, skyFill.rgb + sunColor.rgb * 0.9, edge * 0.55), s.albedo.a * smoothstep(1.05, 0.55, edge));
}
#elif defined(WATER)
vec4 lit(Surface s)
{
    vec4 one = textureLod(noise, s.place.xz * 0.035 + seconds * vec2(0.006, 0.004), 0.0);
    vec4 two = textureLod(noise, s.place.xz * 0.027 - seconds * vec2(0.005, -0.003), 0.0);
    float crest = smoothstep(0.045, 0.0, abs(one.b - two.a)) * smoothstep(0.35, 0.75, two.g);
    float surf = s.glow + (one.g - 0.5) * 0.2 + 0.07 * sin(seconds * 1.2 + two.r * 9.0);
    float foam = smoothstep(0.62, 0.68, surf) + 0.55 * smoothstep(0.06, 0.02, abs(surf - 0.42)) * step(0.05, s.glow);
    vec3 color = mix(s.albedo.rgb * (0.93 + 0.14 * one.r), vec3(1.0), min(crest * 0.3 + foam * 0.9, 1.0));
    color *= mix(fill(s), vec3(0.8), 0.3) + sunColor.rgb * 0.85 * s.sunlight;
    return vec4(color + smoothstep(0.68, 0.76, one.a * two.b) * sunColor.rgb * 1.5, max(s.albedo.a, min(foam, 1.0)));
}
#elif defined(GROUND)
vec4 lit(Surface s)
{
    vec2 mottle = textureLod(noise, s.place.xz * 0.021, 0.0).rg;
    float dapple = smoothstep(0.54, 0.6, mottle.y) - smoothstep(0.38, 0.32, mottle.y), sun = sunOn(s);
    vec3 color = s.albedo.rgb * (1.0 + (mottle.x - 0.5) * vec3(0.17, 0.09, 0.04) + dapple * vec3(0.035, 0.024, 0.015));
    return vec4(mix(mix(deepened(color), color, sun) * (fill(s) + sunColor.rgb * sun), color, s.glow), s.albedo.a);
}
#else
vec4 lit(Surface s)
{
    vec3 toEye = towardsEye(s), deep = deepened(s.albedo.rgb);
    float edge = 1.0 - clamp(dot(s.normal, toEye), 0.0, 1.0), sun = sunOn(s);
    vec3 color = mix(deep, s.albedo.rgb, sun) * (fill(s) + sunColor.rgb * sun);

    // Light thrown back by the sunlit ground keeps shaded walls and faces warm.
    color += deep * sunColor.rgb * (0.3 * (1.0 - sun) * (1.0 - edge) * (1.0 - max(s.normal.y, 0.0)));

    float mirrored = max(dot(s.normal, normalize(toEye + toSun.xyz)), 0.0);
    float highlight = max(1.0 - (1.0 - mirrored) * (3.0 + 17.0 * s.gloss), 0.0);
    color += highlight * highlight * highlight * highlight * s.gloss * (0.25 + 0.5 * sun);
    color += rimColor.rgb * (edge * edge * edge * (0.6 + 0.4 * s.normal.y));
    return vec4(mix(color, s.albedo.rgb, s.glow), s.albedo.a);
}
#endif

// Premultiplied.
vec4 shade(Surface s)
{
    vec4 color = lit(s);
    float haze = clamp((dot(depthPlane, vec4(s.place, 1.0)) - hazeRange.x) * hazeRange.y, 0.0, 1.0) * hazeColor.a;
    return vec4(mix(mix(min(color.rgb, 1.0), vec3(1.0), s.flash), hazeColor.rgb * s.covers, haze), s.covers) * color.a;
}
