// Softens the stairs of the scene's edges: where the brightness changes sharply, the pixel takes the mean of the pixels along the edge
// through it, so a stair's step fades out over the length of the step, as a pixel's share of each side would have it.
uniform sampler2D scene;
uniform vec2 texel;     // a pixel's size, in texture units
out vec4 result;

// Below this change of brightness, in either a fixed amount or a share of the brightest neighbour, nothing is softened.
const float LeastStep = 0.04, LeastShare = 0.1;

float brightness(vec4 color) { return dot(color.rgb, vec3(0.3, 0.59, 0.11)); }

vec4 pixel(vec2 place, vec2 pixels) { return textureLod(scene, place + pixels * texel, 0.0); }

// The neighbours are read texel by texel, which a rasteriser on the processor does more cheaply than a smooth sample.
float lightAt(ivec2 texel, int x, int y) { return brightness(texelFetch(scene, texel + ivec2(x, y), 0)); }

void main()
{
    vec2 place = gl_FragCoord.xy * texel;
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 centre = texelFetch(scene, at, 0);
    float c = brightness(centre);
    float n = lightAt(at, 0, 1), s = lightAt(at, 0, -1), e = lightAt(at, 1, 0), w = lightAt(at, -1, 0);
    float high = max(max(max(n, s), max(e, w)), c), low = min(min(min(n, s), min(e, w)), c);
    if (high - low < max(LeastStep, high * LeastShare))
    {
        result = centre;
        return;
    }

    float ne = lightAt(at, 1, 1), nw = lightAt(at, -1, 1), se = lightAt(at, 1, -1), sw = lightAt(at, -1, -1);
    // The slope finds an edge between two fields, the bend a line one pixel wide, across which the slope vanishes. Each adds to a
    // measure of how the brightness changes by direction, whose largest direction lies across the edge or line.
    vec2 slope = vec2(ne + 2.0 * e + se - nw - 2.0 * w - sw, nw + 2.0 * n + ne - sw - 2.0 * s - se) * 0.25;
    float xx = e + w - 2.0 * c, yy = n + s - 2.0 * c, xy = (ne + sw - nw - se) * 0.25;
    float a = slope.x * slope.x + xx * xx + xy * xy, d = slope.y * slope.y + yy * yy + xy * xy;
    float b = slope.x * slope.y + xy * (xx + yy);
    float spread = sqrt((a - d) * (a - d) + 4.0 * b * b);
    vec2 across = a >= d ? vec2(a - d + spread, 2.0 * b) : vec2(2.0 * b, d - a + spread);
    vec2 along = vec2(-across.y, across.x) / max(length(across), 1e-6);
    // The stairs of an edge within 30 degrees of level or upright run along the rows or the columns, so the mean is taken along
    // them, texel by texel; the pixels at a stair's step measure as a steeper edge than it is.
    if (abs(along.x) > 0.85) along = vec2(1.0, 0.0);
    else if (abs(along.y) > 0.85) along = vec2(0.0, 1.0);

    // Along a stair a pixel is like the centre or like one of the pixels on either side of the edge. Going out from the centre, the
    // first that is like none of them ends the edge on that side, so that a small detail, such as an eye, is not smeared.
    vec2 side = vec2(-along.y, along.x);
    float one = brightness(pixel(place, side)), other = brightness(pixel(place, -side));
    vec3 kin = vec3(c, one, other);
    float likeness = max(2.0 * LeastStep, 0.25 * (high - low));
    vec4 sum = centre;
    float count = 1.0;
    for (float way = -1.0; way <= 1.0; way += 2.0)
    {
        // Three pixels each way: a stair's step up to seven pixels long fades out over its length.
        for (int i = 1; i <= 3; i++)
        {
            vec4 next = pixel(place, way * float(i) * along);
            float light = brightness(next);
            vec3 unlike = abs(kin - light);
            if (min(min(unlike.x, unlike.y), unlike.z) > likeness) break;
            sum += next;
            count += 1.0;
        }
    }
    result = sum / count;
}
