#if defined(SHADOW)
void main() {}
#elif defined(PERVERTEX)
in vec4 shaded;
out vec4 result;

void main() { result = shaded; }
#elif defined(MIXED)
in vec4 inSun;
in vec3 inShade;
in vec4 shadowPlace;
out vec4 result;

void main() { result = vec4(mix(inShade, inSun.rgb, sunlightAt(shadowPlace.xyz, shadowPlace.w)), inSun.a); }
#else
in vec4 albedo;
in vec4 placeAndGlow;
in vec4 normalAndGloss;
flat in vec3 flashAndFlags;
out vec4 result;

void main()
{
    vec3 normal = normalize(gl_FrontFacing ? normalAndGloss.xyz : -normalAndGloss.xyz);
    float sunlight = sunlightAt(inShadowMap(placeAndGlow.xyz, normal), flashAndFlags.y);
    result = shade(Surface(albedo, placeAndGlow.xyz, normal, placeAndGlow.w, normalAndGloss.w, flashAndFlags.x, flashAndFlags.z, sunlight));
}
#endif
