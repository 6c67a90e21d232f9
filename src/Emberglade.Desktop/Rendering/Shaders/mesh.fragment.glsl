#if defined(SHADOW)
void main() {}
#elif defined(PER_VERTEX)
in vec4 shaded;
out vec4 result;

void main() { result = shaded; }
#else
in vec4 albedo;
in vec4 placeAndGlow;
in vec4 normalAndGloss;
flat in vec3 flashAndFlags;
out vec4 result;

void main()
{
    vec3 normal = normalize(gl_FrontFacing ? normalAndGloss.xyz : -normalAndGloss.xyz);
    result = shade(Surface(albedo, placeAndGlow.xyz, normal, placeAndGlow.w, normalAndGloss.w, flashAndFlags.x, flashAndFlags.y, flashAndFlags.z));
}
#endif
