// What is the same for every mesh of a pass. FrameUniforms mirrors this block.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 sunMatrix;
    vec4 eye;           // homogeneous, so that it serves any projection
    vec4 depthPlane;    // dot with a position: its distance in front of the camera
    vec4 toSun;         // w: seconds
    vec4 sunColor;      // w: the width of a shadow texel in the world
    vec4 skyFill;       // w: how many of the point lights are lit
    vec4 groundFill;    // w: the depth bias of shadows
    vec4 rimColor;      // w: the blur of shadows, as a share of the map
    vec4 hazeColor;
    vec4 hazeRange;     // start, 1 / length
    vec4 lightPlaces[MAX_LIGHTS];   // w: 1 / range squared
    vec4 lightColors[MAX_LIGHTS];
};

#define seconds toSun.w
