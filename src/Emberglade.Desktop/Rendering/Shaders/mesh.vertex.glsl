layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndGloss;
layout(location = 6) in mat3x4 pose;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 finish;   // glow, gloss, sway, flash
layout(location = 11) in vec3 flags;    // receives shadows, covers what is behind, its first bone

#ifdef SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
uniform mat3x4 bones[MAX_BONES * SKINS_AT_ONCE];
#endif

#if defined(PERVERTEX)
out vec4 shaded;
#elif defined(MIXED)
out vec4 inSun;
out vec3 inShade;
out vec4 shadowPlace;   // w: receives shadows
#elif !defined(SHADOW)
out vec4 albedo;
out vec4 placeAndGlow;
out vec4 normalAndGloss;
flat out vec3 flashAndFlags;
#endif

void main()
{
    vec3 local = position, facing = normal;
#ifdef SKINNED
    float total = dot(boneWeights, vec4(1.0));
    if (total > 0.0)
    {
        ivec4 i = ivec4(boneIndices) + int(flags.z);
        vec4 w = boneWeights / total;
        mat3x4 skin = bones[i.x] * w.x + bones[i.y] * w.y + bones[i.z] * w.z + bones[i.w] * w.w;
        local = vec4(local, 1.0) * skin;
        facing = vec4(facing, 0.0) * skin;
    }
#endif
    vec3 place = vec4(local, 1.0) * pose;

#ifndef SHADOW
    vec3 origin = vec3(pose[0].w, pose[1].w, pose[2].w);
#ifdef CLOUD
    place += 0.16 * sin(seconds * vec3(0.43, 0.61, 0.37) + place.zxy * 0.55);
#else
    if (finish.z > 0.0)
    {
        float gust = sin(seconds * 1.3 + place.x * 0.23 + place.z * 0.17) + 0.4 * sin(seconds * 2.9 + origin.z * 1.7 + origin.x);
        place.xz += vec2(0.022, 0.011) * gust * finish.z * clamp(place.y - origin.y, 0.0, 6.0);
    }
#endif

    // Dividing by the squared scale keeps normals upright on a stretched model.
    vec3 squaredScale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    facing = normalize(vec4(facing / (squaredScale + 1e-8), 0.0) * pose + 1e-8);
    float glow = min(glowAndGloss.x + finish.x, 1.0), gloss = glowAndGloss.y + finish.y;
    Surface surface = Surface(color * tint, place, facing, glow, gloss, finish.w, flags.y, 1.0);
#if defined(PERVERTEX)
    surface.sunlight = sunlightAt(inShadowMap(place, facing), flags.x);
    shaded = shade(surface);
#elif defined(MIXED)
    inSun = shade(surface);
    surface.sunlight = 0.0;
    inShade = shade(surface).rgb;
    shadowPlace = vec4(inShadowMap(place, facing), flags.x);
#else
    albedo = surface.albedo;
    placeAndGlow = vec4(place, glow);
    normalAndGloss = vec4(facing, gloss);
    flashAndFlags = vec3(finish.w, flags.xy);
#endif
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}
