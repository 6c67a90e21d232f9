layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 premultiplied;
layout(location = 3) in vec4 atlasPatch;
layout(location = 4) in vec4 clipBox;
layout(location = 5) in vec4 options;
uniform mat4 transform;
out vec2 uv;
out vec4 color;
flat out vec4 region;   // x, y, width and height in the atlas, in texels
flat out vec4 clip;     // left, bottom, right and top, in pixels
flat out vec4 style;    // clip softness x and y, glyph edge (below 0: a repeating picture), greyness

void main()
{
    uv = corner;
    color = premultiplied;
    region = atlasPatch;
    clip = clipBox;
    style = options;
    gl_Position = transform * vec4(position, 1.0);
}
