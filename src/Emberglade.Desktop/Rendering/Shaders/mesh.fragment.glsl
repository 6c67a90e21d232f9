#ifdef SHADOW
void main() {}
#else
in vec4 albedo;
in vec4 placeAndGlow;
in vec4 normalAndGloss;
flat in vec3 flashAndFlags;
uniform sampler2DShadow shadowMap;
uniform sampler2D noise;
out vec4 result;

float sunlight(vec3 place, vec3 n)
{
    vec3 at = (sunMatrix * vec4(place + n * (0.025 + sunColor.w * 2.0), 1.0)).xyz * 0.5 + 0.5;
    at.z = min(at.z - groundFill.w, 1.0);
    vec3 a = vec3(0.9, 0.4, 0.0) * rimColor.w, b = vec3(-0.4, 0.9, 0.0) * rimColor.w;
    float lit = texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b);
    vec2 fromMiddle = abs(at.xy - 0.5);
    return mix(1.0, lit * 0.25, flashAndFlags.y * clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 25.0, 0.0, 1.0));
}

vec3 lamplight(vec3 place, vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(skyFill.w); i++)
    {
        vec3 to = lightPlaces[i].xyz - place;
        float squared = dot(to, to) + 1e-4, reach = max(1.0 - squared * lightPlaces[i].w, 0.0);
        sum += lightColors[i].rgb * (reach * reach * max(dot(n, to) * inversesqrt(squared) * 0.65 + 0.35, 0.0));
    }
    return sum;
}

void main()
{
    vec3 place = placeAndGlow.xyz, base = albedo.rgb;
    vec3 n = normalize(gl_FrontFacing ? normalAndGloss.xyz : -normalAndGloss.xyz);
    vec3 toEye = normalize(eye.xyz - place * eye.w);
    float alpha = albedo.a, edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, n.y * 0.5 + 0.5);

#if defined(CLOUD)
    vec3 shaded = base * (mix(fill, vec3(1.0), 0.45) + sunColor.rgb * smoothstep(-0.3, 1.0, dot(n, toSun.xyz)) * vec3(0.5, 0.5, 0.35));
    alpha *= smoothstep(0.98, 0.42, edge);
#elif defined(WATER)
    vec4 one = texture(noise, place.xz * 0.035 + seconds * vec2(0.006, 0.004));
    vec4 two = texture(noise, place.xz * 0.027 - seconds * vec2(0.005, -0.003));
    float crest = smoothstep(0.045, 0.0, abs(one.b - two.a)) * smoothstep(0.35, 0.75, two.g);
    float surf = placeAndGlow.w + (one.g - 0.5) * 0.2 + 0.07 * sin(seconds * 1.2 + two.r * 9.0);
    float foam = smoothstep(0.62, 0.68, surf) + 0.55 * smoothstep(0.06, 0.02, abs(surf - 0.42)) * step(0.05, placeAndGlow.w);
    base = mix(base * (0.93 + 0.14 * one.r), vec3(1.0), min(crest * 0.3 + foam * 0.9, 1.0));
    alpha = max(alpha, min(foam, 1.0));
    vec3 shaded = base * (mix(fill, vec3(0.8), 0.3) + sunColor.rgb * 0.85 * sunlight(place, n) + lamplight(place, n));
    shaded += smoothstep(0.68, 0.76, one.a * two.b) * sunColor.rgb * 1.5;
#else
#ifdef GROUND
    vec2 mottle = texture(noise, place.xz * 0.021).rg;
    float dapple = smoothstep(0.54, 0.6, mottle.y) - smoothstep(0.38, 0.32, mottle.y);
    base *= 1.0 + (mottle.x - 0.5) * vec3(0.17, 0.09, 0.04) + dapple * vec3(0.035, 0.024, 0.015);
#endif
    float sun = smoothstep(-0.15, 0.7, dot(n, toSun.xyz)) * sunlight(place, n);

    // Shade deepens a colour instead of greying it.
    vec3 deep = base * (0.84 + 0.16 * base / max(max(base.r, base.g), max(base.b, 0.01)));
    vec3 shaded = mix(deep, base, sun) * (fill + sunColor.rgb * sun + lamplight(place, n));
#ifndef GROUND
    // Light thrown back by the sunlit ground keeps shaded walls and faces warm.
    shaded += deep * sunColor.rgb * (0.3 * (1.0 - sun) * (1.0 - edge) * (1.0 - max(n.y, 0.0)));
    float gloss = normalAndGloss.w, mirrored = max(dot(n, normalize(toEye + toSun.xyz)), 0.0);
    shaded += pow(mirrored, 14.0 + 70.0 * gloss) * gloss * (0.25 + 0.5 * sun);
    shaded += rimColor.rgb * (edge * edge * edge * (0.6 + 0.4 * n.y));
#endif
    shaded = mix(shaded, base, placeAndGlow.w);
#endif

    float haze = clamp((dot(depthPlane, vec4(place, 1.0)) - hazeRange.x) * hazeRange.y, 0.0, 1.0) * hazeColor.a;
    shaded = mix(mix(shaded, vec3(1.0), flashAndFlags.x), hazeColor.rgb * flashAndFlags.z, haze);
    result = vec4(min(shaded, 1.0), flashAndFlags.z) * alpha;
}
#endif
